using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.DebugPanel;

/// <summary>Builds the knob for the screen that carries it.</summary>
public static class BackdoorKnob
{
    static readonly Vector2 Size = new(3.4f, 2.4f);

    /// <param name="canvas">The knob's own, which has to sort above the screen's.</param>
    public static SceneObject Build(BackdoorKnobPosition position, Canvas canvas)
    {
        var button = new CanvasButton { Size = Size };
        var root = Group("VuBackdoorKnob",
            Group("view", Group("knob", Look.Text("", 0.8f, Palette.Cream).Fitted(Size.X - 1).As(out TextRenderer text)).With(button))
                .Scaled(VuCanvas.LookScale).As(out var view))
            .With(canvas);

        var knob = button.Object.Add(new VuBackdoorKnobScript { text = text, knobButton = button, viewPanel = view, canvas = canvas });
        button.Clicked = knob.OnClicked;
        knob.SetViewPanelPosition(position);
        return root;
    }
}
