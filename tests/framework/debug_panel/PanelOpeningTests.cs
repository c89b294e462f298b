/*
 * Follows the way into the debug panel: strokes on the knob, the password keyboard, the answer to
 * it, and the stored permission that makes later openings short. PanelSteps builds a screen with
 * only the services and the knob, and supplies the strokes and the panel lookups. The tests check
 * the panel's visibility, the knob's mark, the preference under AllowedKey, and the log and files
 * for traces of the password. The last test covers how long status texts stay on the open panel.
 */
using System.Text;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.DebugPanel;

public class PanelOpeningTests
{
    [Fact]
    public void A_long_swipe_on_the_knob_and_the_right_password_open_the_panel_which_the_password_leaves_no_trace_of()
    {
        using var game = PanelSteps.WithKnob();
        // Logging is turned up first, so that a password written to any of these logs would be
        // caught by the search at the end.
        Vu.Engine.EnableAllLogs(true);
        Vu.NativeHelper.LogEnabled = true;

        var strokes = game.SwipeKnobUntilAsked();
        Assert.True(strokes > 1, "A single stroke asked for the password.");
        Assert.Contains("Password", game.Texts);
        game.AnswerKeyboard(Play.DebugPassword);
        game.Step(2);

        Assert.True(game.SeesPanel());
        Assert.Contains("DEBUG PANEL", game.Texts);
        Assert.Equal(VuBackdoor.IsTrue, game.App.Preferences.GetInt(VuBackdoor.AllowedKey));
        Assert.Contains(game.Log, entry => entry.Line.Contains("Server Response: [Authorized]", StringComparison.Ordinal));
        // Quitting comes before the search so that files written on the way out are searched as
        // well.
        game.QuitAndRestart();
        AssertNowhere(game, Play.DebugPassword);
    }

    [Fact]
    public void A_wrong_password_leaves_the_panel_closed_and_marks_the_knob()
    {
        using var game = PanelSteps.WithKnob();
        game.SwipeKnobUntilAsked();
        game.AnswerKeyboard("open sesame!");
        game.Step(2);

        Assert.False(game.SeesPanel());
        Assert.Equal(" ~", game.Find<VuBackdoorKnobScript>().text.Text);
        Assert.Equal(VuBackdoor.IsFalse, game.App.Preferences.GetInt(VuBackdoor.AllowedKey));

        // After a refusal a single stroke must bring the keyboard back; the helper throws if it
        // takes more.
        game.SwipeKnobUntilAsked(mostStrokes: 1);
        game.AnswerKeyboard(Play.DebugPassword);
        game.Step(2);
        Assert.True(game.SeesPanel());
    }

    [Fact]
    public void Moves_both_ways_count_and_the_one_that_reaches_three_thousand_pixels_asks_for_the_password()
    {
        using var game = PanelSteps.WithKnob();
        var knob = game.Find<VuBackdoorKnobScript>();

        // Distances add up without their sign: 1500 + 1499 = 2999 stays just short, and one more
        // pixel makes 3000. A signed sum would stand at -1 here.
        knob.OnMoved(-1500);
        knob.OnMoved(1499);
        game.Step();
        Assert.False(game.Sees("keyboard"));
        knob.OnMoved(1);
        game.Step();

        Assert.True(game.Sees("keyboard"));
    }

    [Fact]
    public void The_knob_bears_one_mark_while_it_is_held()
    {
        using var game = PanelSteps.WithKnob();
        var knob = game.Find<VuBackdoorKnobScript>();
        var at = game.Find("knob").Position;

        game.FingerDown(at);
        game.Step();
        // A second press report while the finger is still down must not add a second mark.
        knob.OnPointerDown();
        Assert.Equal(VuBackdoorKnobScript.PointerDownString, knob.text.Text);
        game.FingerUp(at);
        game.Step();
        Assert.Equal("", knob.text.Text);
    }

    [Fact]
    public void Once_let_in_a_device_opens_the_panel_with_a_swipe_and_asks_no_server()
    {
        using var game = PanelSteps.WithKnob(setup => setup.WithServerAt("http://127.0.0.1:9"));
        // Set after the knob has been built, so the permission has to be looked up at the swipe
        // and not only at creation.
        game.App.Preferences.SetInt(VuBackdoor.AllowedKey, VuBackdoor.IsTrue);
        var knob = game.Find("knob").Position;

        // A drag of 1 unit is enough here, whereas the strokes that lead to the password are 5
        // units long and more than one is needed.
        game.Drag(knob, knob + new Vector2(1, 0));

        Assert.True(game.SeesPanel());
        Assert.False(game.Sees("keyboard"));
        game.Tap("btn_backdoor_close");
        Assert.False(game.SeesPanel());
    }

    [Fact]
    public void A_status_stays_four_seconds_after_the_last_one_and_waiting_dots_run_until_the_next()
    {
        using var game = PanelSteps.WithKnob();
        Vu.Backdoor.ShowBackdoor();
        var status = game.Panel().statusText;

        VuUtil.SendStatusToBackdoor("first");
        game.Wait(3);
        VuUtil.SendStatusToBackdoor("second");
        // Six seconds in, the first text's four seconds are over but the second is only three
        // seconds old. Its clearing must not be done by the first text's timer; after 1.1 s more
        // the second is due.
        game.Wait(3);
        Assert.Equal("second", status.Text);
        game.Wait(1.1);
        Assert.Equal("", status.Text);

        VuUtil.SendStatusWaitingToBackdoor();
        game.Wait(0.5);
        Assert.StartsWith("PLEASE WAIT .", status.Text);
        VuUtil.SendStatusToBackdoor("done");
        // Leaves the waiting dots time to write again, which would overwrite "done" if they were
        // still running.
        game.Wait(1);
        Assert.Equal("done", status.Text);
    }

    /// <summary>
    /// Fails if the secret occurs in a log line or in any file below the game's folder. Files are
    /// compared as UTF-8 bytes, so binary ones are searched too.
    /// </summary>
    static void AssertNowhere(Play game, string secret)
    {
        Assert.DoesNotContain(game.Log, entry => entry.Line.Contains(secret, StringComparison.Ordinal));
        var bytes = Encoding.UTF8.GetBytes(secret);
        foreach (var file in Directory.EnumerateFiles(game.Folder, "*", SearchOption.AllDirectories))
            Assert.False(File.ReadAllBytes(file).AsSpan().IndexOf(bytes) >= 0, $"{file} holds the password.");
    }
}
