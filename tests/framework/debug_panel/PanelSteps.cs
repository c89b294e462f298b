using Gritwheel.Device;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.DebugPanel;

/// <summary>A developer at the debug panel.</summary>
static class PanelSteps
{
    /// <summary>The framework's services, and a screen that carries nothing but the knob.</summary>
    public static Play WithKnob(Func<AppSetup, AppSetup>? setup = null) => Play.Scene(() =>
    {
        DesktopDevice.Install(App.Current);
        new SceneObject("VuRoot").Add(new VuRoot());
        BackdoorKnob.Build(BackdoorKnobPosition.BottomMiddle);
    }, setup);

    /// <summary>Strokes across the knob, one way and back, until the password is asked for. Answers how many it took.</summary>
    public static int SwipeKnobUntilAsked(this Play game, int mostStrokes = 30)
    {
        var knob = game.Find("knob").Position;
        for (var stroke = 1; stroke <= mostStrokes; stroke++)
        {
            var across = new Vector2(stroke % 2 == 0 ? -5 : 5, 0);
            game.Drag(knob, knob + across);
            if (game.Sees("keyboard")) return stroke;
        }

        throw new InvalidOperationException("The knob never asked for the password.");
    }

    public static VuBackdoorPanelScript Panel(this Play game) => game.Find<VuBackdoorPanelScript>();

    public static bool SeesPanel(this Play game) =>
        game.App.Scene.FindAll<VuBackdoorPanelScript>().Any(panel => panel.view.IsActiveInHierarchy);

    /// <summary>The rows from top to bottom: a title's or a button's text, and "" for a spacing.</summary>
    public static List<string> Rows(this Play game) =>
    [
        .. game.Panel().contentPanel.Children.Select(row =>
            row.Name == "VuBackdoorSpacing" ? "" : row.GetAllInTree<TextRenderer>().First().Text),
    ];
}
