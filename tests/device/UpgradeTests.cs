/*
 * Runs whole games against remote configurations that name the latest version and the versions too
 * old to keep, and checks which update alert is on screen. Versions builds the configuration
 * fields, Play.Services starts a game with them, and Message reads the alert by its text. The
 * tests take 2.0 as the version the game has. From there they answer the alert, visit the store
 * page, or leave and return, because the check runs at the start and again on a return.
 */
using Gritwheel.Device.Native;
using Gritwheel.Framework.Core;

namespace Gritwheel.Tests.Device;

public class UpgradeTests
{
    /// <summary>
    /// Message matches on-screen texts against these two constants exactly, so a wording changed in
    /// the game alone makes a visible alert read as null here.
    /// </summary>
    const string Optional = "A new version is available for download. Update now?";
    const string Compulsory = "There is a new version available. Please update from app store.";

    /// <summary>
    /// The rows compare with 2.0. A latest of 2.1 is newer and gives the optional alert; {1.8} does
    /// not list 2.0, so 2.10 stays optional; {1.9,2.0} does, which makes it compulsory. A latest of
    /// 2.0 gives nothing, even with the unreadable entry "two".
    /// </summary>
    [Theory]
    [InlineData("2.0", "{}", null, null)]
    [InlineData("2.1", "{}", Optional, null)]
    [InlineData("2.10", "{1.8}", Optional, null)]
    [InlineData("2.1", "{1.9,2.0}", Compulsory, Compulsory)]
    [InlineData("2.0.1", "{}", null, null)]
    [InlineData("2.0", "{1.9,two}", null, null)]
    public void The_upgrade_alert_that_shows_at_the_start_and_on_a_return(string latest, string tooOld, string? atStart, string? onReturn)
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(Versions(latest, tooOld)));
        game.Wait(0.5);
        Assert.Equal(atStart, Message(game));
        // Declining the optional alert lets the return show that it stays away. The compulsory one
        // is left unanswered and must still be there.
        if (atStart == Optional) game.AnswerAlert(yes: false);
        // Only "2.0.1" has two dots. It shows no alert, but must leave a logged exception behind.
        if (latest.Count(letter => letter == '.') > 1) Assert.Contains(game.Errors, line => line.StartsWith("Exception caught: "));

        game.LeaveAndReturn(TimeSpan.FromMinutes(5));
        Assert.Equal(onReturn, Message(game));
    }

    [Fact]
    public void A_listed_version_is_sent_to_its_store_page_and_asked_again_after_each_return()
    {
        // Latest and current version are both 2.0 here, so the compulsory alert comes from the
        // list alone and needs no newer version.
        using var game = Play.Services(setup => setup.WithRemoteConfig(Versions("2.0", "{2.0}")));
        game.Wait(0.5);
        game.AnswerAlert();

        Assert.True(game.Sees("store_page"));
        Assert.Contains(game.Texts, text => text.StartsWith(VuConstantTech.AndroidPackageName));
        game.Tap("store_close");
        game.Wait(0.5);
        // Closing the store page already counts as a return, so the alert is back without
        // LeaveAndReturn.
        Assert.Equal(Compulsory, Message(game));
    }

    [Fact]
    public void A_wanted_update_opens_the_store_and_one_declined_is_not_asked_again()
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(Versions("2.1", "{}")));
        game.Wait(0.5);
        game.AnswerAlert(yes: true);
        Assert.True(game.Sees("store_page"));
        game.Tap("store_close");
        game.Wait(0.5);
        Assert.Null(Message(game));
    }

    [Fact]
    public void A_configuration_downloaded_after_the_start_that_lists_this_version_is_heard_at_the_next_return()
    {
        var document = $"<RemoteConfig><ConfigSource>live</ConfigSource><ConfigVersion>9</ConfigVersion>{Versions("2.0", "{2.0}")}</RemoteConfig>";
        // The configuration lies on the server as a file, so the check at the start runs without
        // it. One second leaves time for the download, and the alert must still wait for the next
        // return.
        using var game = Play.Services(setup => setup.WithFile("/server/config/live/cc_ledgefall.xml", document));
        game.Wait(1);
        Assert.Null(Message(game));

        game.LeaveAndReturn();
        Assert.Equal(Compulsory, Message(game));
    }

    [Fact]
    public void An_alert_that_cannot_be_shown_on_a_return_is_logged_and_the_next_return_asks_again()
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(Versions("2.0", "{2.0}")));
        game.Wait(0.5);
        game.AnswerAlert();
        var alerts = game.App.Handles.Get<IAlerts>();
        // The type argument matters: without it the compiler would infer BrokenAlerts and not
        // IAlerts. The real alerts are kept above so that they can be put back under the same
        // type.
        game.App.Handles.Set<IAlerts>(new BrokenAlerts());

        // This return is the one on which Show throws; the error must end in the log and not in
        // the test.
        game.Tap("store_close");
        Assert.Contains(game.Errors, line => line.Contains("The alert window is gone"));
        Assert.Null(Message(game));

        game.App.Handles.Set(alerts);
        game.LeaveAndReturn();
        Assert.Equal(Compulsory, Message(game));
    }

    [Fact]
    public void The_panel_can_make_this_an_older_version_and_then_finds_the_update_on_another_game_s_page()
    {
        using var game = Play.Services();
        game.App.Messages.Send("~VuUpgrade", "_ChangeCurrAppVersion");
        game.Step();
        Assert.Contains("2.0|", game.Texts);
        // Three presses remove the three characters of "2.0" before the older version is typed.
        for (var i = 0; i < 3; i++) game.Press(Key.Backspace);
        game.Type("1.9");
        game.Press(Key.Enter);
        game.Step();

        game.App.Messages.Send("~VuUpgrade", "_CheckOptionUpgrade");
        Assert.Equal(Optional, Message(game));
        game.AnswerAlert();
        Assert.True(game.Sees("store_page"));
        // The page must be the sibling package's, where the test of a listed version expects the
        // game's own package name.
        Assert.Contains(game.Texts, text => text.StartsWith(VuConstantTech.SiblingPackageName));
    }

    static string Versions(string latest, string tooOld) =>
        $"<VuUpgradeAndroidLatestAppVersion>{latest}</VuUpgradeAndroidLatestAppVersion>"
        + $"<VuUpgradeAndroidCompulsoryUpgradeAppVersion>{tooOld}</VuUpgradeAndroidCompulsoryUpgradeAppVersion>";

    /// <summary>
    /// Steps two frames before it looks, so each call moves the game on. Null means that no alert
    /// is visible or that its text is neither of the two constants.
    /// </summary>
    static string? Message(Play game)
    {
        game.Step(2);
        return game.Sees("alert") ? game.Texts.FirstOrDefault(text => text is Optional or Compulsory) : null;
    }

    /// <summary>
    /// Show throws before it could call answered, so a caller gets neither an alert nor an answer.
    /// </summary>
    sealed class BrokenAlerts : IAlerts
    {
        public void Show(Alert alert, Action<int>? answered = null) => throw new InvalidOperationException("The alert window is gone");
    }
}
