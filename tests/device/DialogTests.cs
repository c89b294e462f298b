/*
 * Exercises the native dialogs as a player meets them: alerts, the keyboard, store pages,
 * installed apps, local notifications and the notice of a recovered save. A test opens a dialog
 * through its Instance or handle, lets frames pass with Step or Wait, answers it by tap or key,
 * and then checks which callback heard what. Callbacks come through later frames, so an assertion
 * made too early would see nothing.
 */
using Gritwheel.Device.Native;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Tests.Device;

public class DialogTests
{
    [Fact]
    public void Alerts_come_one_at_a_time_in_order_and_each_answer_reaches_its_own_question_once()
    {
        using var game = Play.Services();
        var answers = new List<string>();
        var alerts = game.App.Handles.Get<IAlerts>();
        alerts.Show(new Alert("First", "One button", null, "OK"), button => answers.Add($"first {button}"));
        alerts.Show(new Alert("Second", "Two buttons", "No", "Yes"), button => answers.Add($"second {button}"));
        // Has the same text as the alert already waiting, so it does not queue a third time but
        // takes over the first one's callback. That is why "first 0" is missing from the answers
        // below.
        alerts.Show(new Alert("First", "One button", null, "OK"), button => answers.Add($"first again {button}"));
        game.Step();
        Assert.Contains("First", game.Texts);
        Assert.DoesNotContain("Second", game.Texts);

        game.AnswerAlert();
        Assert.Contains("Second", game.Texts);
        // Escape gives the same answer as the "No" button, which is 0.
        game.Press(Key.Escape);
        game.Step();

        Assert.False(game.Sees("alert"));
        Assert.Equal(["first again 0", "second 0"], answers);
    }

    [Fact]
    public void The_framework_hears_an_alert_answer_a_moment_later_and_only_by_the_newest_callback()
    {
        using var game = Play.Services();
        var heard = new List<int>();
        VuNativeAlert.Instance.ShowAlert("Quit?", "Really?", "No", "Yes", heard.Add);
        game.Tap("alert_cancel");
        // Six frames are too few for the answer to arrive; the 0.2 s after them are enough.
        game.Step(6);
        Assert.Empty(heard);
        game.Wait(0.2);
        Assert.Equal([0], heard);

        VuNativeAlert.Instance.ShowAlert("Again?", "Really?", "No", "Yes", heard.Add);
        // An alert without a callback still replaces the one set before, so the answer to "Again?"
        // reaches nobody.
        VuNativeAlert.Instance.ShowAlert("Notice", "Nothing to answer", "OK");
        game.AnswerAlert();
        game.AnswerAlert();
        // Even a dismissal reported directly finds no callback left, and the list keeps its single
        // 0 from the first question.
        VuNativeAlert.Instance.OnAlertDismissed("yes");
        game.Wait(0.5);
        Assert.Equal([0], heard);
    }

    /// <summary>
    /// The number pad row shows the filter: the typed ", " is refused and of the pasted "1x" only
    /// the 1 is kept, so 2.0 becomes 2.01. In the multiline row Enter adds the newline at the end.
    /// </summary>
    [Theory]
    [InlineData(false, false, KeyboardType.Default, "Prefilled Text", "Prefilled Text, more")]
    [InlineData(true, false, KeyboardType.Default, "", "secret word")]
    [InlineData(false, true, KeyboardType.Default, "Dear maker", "Dear maker, more\n")]
    [InlineData(false, false, KeyboardType.NumberPad, "2.0", "2.01")]
    public void The_keyboard_takes_typing_and_a_paste_in_each_of_its_forms(
        bool secure, bool multiline, KeyboardType kind, string prefilled, string expected)
    {
        using var game = Play.Services();
        string? typed = null;
        game.Host.Clipboard = secure ? "word" : kind == KeyboardType.NumberPad ? "1x" : "more";
        VuNativeKeyboard.Instance.OpenKeyboard(prefilled, text => typed = text, kind, multiline: multiline, secure: secure);
        game.Step();

        game.Type(secure ? "secret " : ", ");
        game.Tap("keyboard_paste");
        if (multiline) game.Press(Key.Enter);
        // The text is on the screen in plain form unless the keyboard is secure. The secure row
        // starts empty, so it looks for the typed "secret" instead.
        Assert.Equal(!secure, game.Texts.Any(text => text.Contains(prefilled + (secure ? "secret" : ""))));
        // Enter is a character in a multiline text, so Tab is the key that finishes it.
        game.Press(multiline ? Key.Tab : Key.Enter);
        game.Step();

        Assert.Equal(expected, typed);
        Assert.False(game.Sees("keyboard"));
    }

    [Fact]
    public void A_cancelled_or_replaced_keyboard_hands_its_text_to_nobody()
    {
        using var game = Play.Services();
        var received = new List<string>();
        VuNativeKeyboard.Instance.OpenKeyboard("first", text => received.Add($"1 {text}"));
        // Opening a second keyboard drops the first callback, and the cancel below then drops this
        // one.
        VuNativeKeyboard.Instance.OpenKeyboard("second", text => received.Add($"2 {text}"));
        game.Step();
        game.Tap("keyboard_cancel");
        game.Step(3);
        Assert.Empty(received);

        // A keyboard opened after a cancel works as usual, and the answer does not wake the two
        // earlier callbacks.
        VuNativeKeyboard.Instance.OpenKeyboard("third", text => received.Add($"3 {text}"));
        game.Step();
        game.Tap("keyboard_done");
        game.Step(3);
        Assert.Equal(["3 third"], received);
    }

    [Fact]
    public void A_store_page_sends_the_game_to_the_background_and_its_closing_is_told_once()
    {
        using var game = Play.Services();
        var closes = 0;
        VuNativeAppStore.Instance.onAppStoreCloseDelegate += () => closes++;

        VuNativeAppStore.Instance.OpenDeviceAppStore(null, VuConstantTech.SiblingPackageName);
        game.Step();
        Assert.True(game.App.IsPaused);
        Assert.Contains("Quarlmost Trial 2", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith(VuConstantTech.SiblingPackageName));
        // Closing the page resumes the app at once; no frame is needed in between.
        game.Tap("store_close");
        Assert.False(game.App.IsPaused);

        VuNativeAppStore.Instance.OpenInAppAppStore(null, "example.slowsill.snoozefern");
        game.Step();
        Assert.Contains("Snoozefern", game.Texts);
        game.Press(Key.Escape);
        game.Wait(0.5);
        // Leaving and returning with no page open is also a resume, and it must not be counted as
        // a closing: two pages give two closes.
        game.LeaveAndReturn();

        Assert.Equal(2, closes);
    }

    [Fact]
    public void Installed_apps_are_this_game_and_those_the_settings_name()
    {
        // The setting is a list separated by commas.
        using var game = Play.Services(setup => setup.WithSetting("InstalledApps", "example.ladleworks.noodlecomet, example.a.b"));
        var links = VuNativeDeepLink.Instance;

        // The game's own package counts as installed although the setting does not name it.
        Assert.True(links.DetectApp("gritwheel", VuConstantTech.AndroidPackageName));
        Assert.True(links.DetectApp("noodle", "example.ladleworks.noodlecomet"));
        Assert.False(links.DetectApp("quarl", VuConstantTech.SiblingPackageName));
        // Without a scheme the answer is no, even for a package that is installed.
        Assert.False(links.DetectApp(null, "example.ladleworks.noodlecomet"));

        links.OpenApp("noodle", "example.ladleworks.noodlecomet");
        game.Wait(0.5);
        Assert.Contains("Noodle Comet", game.Texts);
    }

    [Fact]
    public void A_local_notification_comes_as_a_toast_after_its_delay_in_real_seconds_also_in_the_background()
    {
        using var game = Play.Launch();
        game.Wait(1);
        Vu.Push.LogEnabled = true;
        VuPush.Instance.ShowLocalPushAfter("One more run?", 20);
        game.Wait(10);
        // The test object serves as the holder of the pause, and the same object is handed to
        // Resume.
        game.App.Pause(this);
        game.Wait(9.5);
        // 10 + 9.5 seconds is half a second short of the delay. The next second passes 20, with
        // the app still paused.
        Assert.DoesNotContain("One more run?", game.Texts);

        game.Wait(1);
        Assert.Contains("One more run?", game.Texts);
        game.App.Resume(this);
        game.Step(2);
        // The toast is seen while the app is paused; the callback in the log is looked for once
        // the app has resumed and run two frames.
        Assert.Contains(game.Log, entry => entry.Line == "<<<<< [CALLBACK] VuPush::didReceiveLocalNotification");
        Assert.Contains(game.Log, entry => entry.Line.StartsWith(">>>>> \"Notification due in 20"));
    }

    [Fact]
    public void A_save_that_had_to_be_recovered_is_told_to_the_player_once()
    {
        using var game = Play.WithSave(db => db.totalCoinsEarned = 50, setup: usual => usual.WithAds());
        // A proper quit first, so that a good save with 50 coins exists before the file is cut off
        // in the middle of a tag.
        game.QuitAndRestart();
        File.WriteAllText(game.Folder + "/Datastores/GameDb.xml", "<GameDb><totalCoinsEar");
        // A kill and not a quit, since a save on the way out would replace the broken file before
        // it is read.
        game.KillAndRestart();

        game.WaitUntil(() => game.Sees("alert"));
        Assert.Contains("Save Recovered", game.Texts);
        game.LeaveAndReturn();
        // Returning to the game while the alert is open must not raise a second one.
        Assert.Single(game.App.Scene.Objects, found => found.Name == "alert");
        game.AnswerAlert();
        Assert.False(game.Sees("alert"));

        game.QuitAndRestart();
        game.Wait(1);
        Assert.False(game.Sees("alert"));
        // The coins survived the broken file, so the recovery brought back real data and not an
        // empty save.
        Assert.Equal(50, game.Save.TotalCoins);
    }
}
