using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.DebugPanel;

/// <summary>Builds the knob for the screen that carries it.</summary>
public static class BackdoorKnob
{
    /// <summary>Over the screens of the game's own layer, and under its popups.</summary>
    const int KnobOrder = 500;

    static readonly Vector2 Size = new(3.4f, 2.4f);

    /// <summary>A knob on a canvas of its own, which a screen places among its children and so shows and hides with itself.</summary>
    public static SceneObject Build(BackdoorKnobPosition position) => Build(position, new Canvas(SortingLayers.UI, KnobOrder));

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
