/*
 * Photographs the developers' panel in a scene built by hand, with only the device, the root
 * object and the knob in it. The script works its way in as a person would, by rubbing the knob
 * and typing the password, and then handles the open panel's rows directly.
 */
using Gritwheel.Device;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;

namespace Gritwheel.Shots.Scripts;

/// <summary>The developers' panel: asked for on the knob, then its rows, scrolled, and a row's answer on the status line.</summary>
static class DebugPanelShots
{
    [Shot]
    static void Panel(Studio studio)
    {
        using var game = Play.Scene(() =>
        {
            DesktopDevice.Install(App.Current);
            new SceneObject("VuRoot").Add(new VuRoot());
            BackdoorKnob.Build(BackdoorKnobPosition.BottomMiddle);
        });
        var knob = game.Find("knob").Position;
        // Strokes go 5 right, then 5 left, from the same spot, until the keyboard opens; their
        // number is not fixed here.
        for (var stroke = 0; !game.Sees("keyboard"); stroke++) game.Drag(knob, knob + new Vector2(stroke % 2 == 0 ? 5 : -5, 0));
        game.Type("open sesame");
        studio.Snap(game, "password");
        game.Tap("keyboard_done");
        game.Wait(0.5);
        studio.Snap(game);

        var list = game.App.Scene.FindAll<VuBackdoorPanelScript>().First().contentPanel;
        var middle = list.Children.First(row => row.GetAllInTree<TextRenderer>().FirstOrDefault()?.Text == "[ VuAdMgr ]");
        var scroll = list.Parent!.Get<ScrollView>();
        // Moves the list up by the row's own depth: a row at -300 asks for 300, cut to the scroll
        // range so that the list can't be pushed past its ends.
        list.LocalY = Math.Clamp(-middle.LocalY, scroll.Range.Min, scroll.Range.Max);
        game.Step();
        game.Tap(list.Children.First(row => row.GetAllInTree<TextRenderer>().FirstOrDefault()?.Text == "Has  Banner").Position);
        game.Wait(0.3);
        studio.Snap(game, "scrolled");
        game.Wait(5);
        VuUtil.SendStatusWaitingToBackdoor();
        game.Wait(0.5);
        studio.Snap(game, "waiting");
    }
}
