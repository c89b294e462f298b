/*
 * Checks the debug panel's full list of rows against a fixed order and then presses every button
 * in it by touch. Sections holds the expected rows, with "" for a spacing, and
 * WithoutForeignSections first removes sections it does not name. For each button, Press scrolls
 * to it and taps it, and DismissAllOverPanel backs out of whatever opened and shows the panel
 * again. A second test checks which sections remain when the services are switched off.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.DebugPanel;

public class PanelRowsTests
{
    // Sections that other parts of the framework contribute may stand between these; the order of these is fixed.
    static readonly string[] Sections =
    [
        "", "[ Game Hack ]", " Earn 100 coin", " Increase Highscore by 10", "",
        "", "[ VuStarterKit ]", "Call Twice Test", "Enable Record FPS", "Disable Record FPS", "",
        "", "[ VuRateUs ]", "Enable/Disable Logs", "Show Incent", "Show Incent (with conditions)", "Show Incent (timed)",
        "Show Non-Incent", "Show Non-Incent (with conditions)", "Feedback", "Show Tutorial", "", "Reset Data",
        "", "[ VuPush ]", "Enable/Disable Logs", "Has Push Permission (IOS)", "Ask Push Permission (IOS)",
        "Go To Device Push Setting (IOS)", "Show Local Push",
        "", "[ VuUpgrade ]", "Enable/Disable Log", "Check Option Upgrade", "Check Compulsory Upgrade", "Change Current AppVersion",
        "Print Check Info", "",
        "", "[ VuFacebook ]", "Enable/Disable Logs", "Login", "Show Picture", "Publish Login", "",
        "Score Post 1pts", "Score Get", "Score Delete", "", "Invite All", "Invite App non user", "Invite App user", "",
        "Post Story", "", "Refresh Gift Request", "Send Gift", "Send Gift to friend[0]", "Receive All Gift", "Askfor Gift",
        "Askfor Gift to friend[0]", "Reply All Askfor", "", "Print Facebook Db", "Logout",
        "", "[ VuAnalytics ]", "Enable/Disable Logs",
        "", "[ VuMat ]", "Enable/Disable Logs", "Init", "Send Integration Test Event", "",
        "", "[ VuAdMgr ]", "Enable/Disable Logs", "Print Info", "Has  Banner", "Show Banner (無條件)",
        "Show Banner (Conditions & Timed)", "Hide Banner", "Refresh Banner", "Is Showing Banner", "",
        "Has  Interstitial", "Load Interstitial", "Show Interstitial (無條件)", "Show Interstitial (Conditions & Timed)", "",
        "Has  Video", "Load Video", "Show Video", "", "",
        "", "[ VuGoogleAnalytics ]", "Enable/Disable Logs", "Print Info",
        "", "[ VuDatastore ]", "Enable/Disable Logs", "Print all Db", "Print Vu Stats", "", "Reset all Data",
        "", "[ VuRemoteConfig ]", "Enable/Disable Logs", "Load Local", "Download Staging", "Download Live", "",
        "Copy Remote Config for Upload", "Print Current Remote Config", "", "Reset Data",
        "", "[ VuNativeHelper ]", "Enable/Disable Logs", "Open InApp AppStore (Quarl2)", "Open Device AppStore (Quarl2)", "",
        "Detect App Installed (Quarl2)", "Open App (Quarl2)", "",
        "Take Screenshot", "Share", "Take Screenshot & Share", "", "Show Alert", "", "Show Keyboard",
        "", "[ Game Simulator ]", "LevelScene OnShown", "LevelScene OnHidden", "",
        "VuAnalytics CoinEarned", "VuAnalytics AfterRewardedCharacter", "",
        "HomeScene OnShown", "ResultScene AfterScoreSavedToDb", "",
        "", "", "", "", "", "", "", "", "", "",
    ];

    [Fact]
    public void The_rows_stand_in_their_order_and_every_one_can_be_pressed()
    {
        using var game = Play.Launch();
        game.Wait(2);
        Vu.Backdoor.ShowBackdoor();
        game.Step();
        var rows = game.Rows();
        Assert.Equal(Sections, WithoutForeignSections(rows));

        // Copied to a list before the first press, so the loop does not walk the live children
        // while the handlers run.
        var buttons = game.Panel().contentPanel.Children.Where(row => row.Name == "VuBackdoorButton").ToList();
        foreach (var button in buttons)
        {
            Press(game, button);
            DismissAllOverPanel(game);
        }

        // Pressing everything must leave the list itself as it was, including foreign sections, so
        // the unfiltered rows are compared.
        Assert.Equal(rows, game.Rows());
    }

    [Fact]
    public void Without_the_services_switch_the_panel_skips_from_the_game_to_the_datastore()
    {
        using var game = Play.Services(setup => setup.WithSetting("EnableTech", "false"));
        Vu.Backdoor.ShowBackdoor();
        game.Step();

        // Only titles start with a bracket, so this leaves out buttons and spacings.
        var titles = game.Rows().Where(row => row.StartsWith('[')).ToList();

        Assert.Equal(["[ Game Hack ]", "[ VuStarterKit ]", "[ VuDatastore ]", "[ VuRemoteConfig ]", "[ VuNativeHelper ]",
            "[ Game Simulator ]"], titles);
    }

    /// <summary>The rows less the sections that are not listed above: each from the spacing before its title to the next.</summary>
    static List<string> WithoutForeignSections(List<string> rows)
    {
        // Titles alone identify a section; its rows are kept or dropped with it.
        var known = Sections.Where(row => row.StartsWith('[')).ToHashSet();
        var kept = new List<string>();
        // Starts as false, so rows ahead of the first title are kept.
        var isForeign = false;
        for (var i = 0; i < rows.Count; i++)
        {
            // The decision falls on the spacing just before a title, so that spacing goes with the
            // section it introduces. For "", "[ X ]", "a", "", "", "[ VuPush ]" with X unknown,
            // the first four rows are dropped and the fifth is kept. The bound check covers the
            // last row, which has no successor.
            var nextIsTitle = i + 1 < rows.Count && rows[i] == "" && rows[i + 1].StartsWith('[');
            if (nextIsTitle) isForeign = !known.Contains(rows[i + 1]);
            if (!isForeign) kept.Add(rows[i]);
        }

        return kept;
    }

    // Scrolled into the middle of the list, as far as the list goes, and tapped there.
    static void Press(Play game, SceneObject button)
    {
        // The scroll view sits on the content panel's parent, so moving either of them in the tree
        // breaks this lookup.
        var list = game.Panel().contentPanel.Parent!.Get<ScrollView>();
        var (min, max) = list.Range;
        // Shifting the content by the negated row position brings the row to the middle. Near the
        // ends the clamp holds: a row at -12 in a range of 0 to 10 gives 10, and the row then sits
        // off centre.
        list.Content.LocalY = Math.Clamp(-button.LocalY, min, max);
        game.Step();
        var status = game.Panel().statusText;
        // Emptied so that any text afterwards comes from this press. A row that closes the panel
        // may leave it empty, which is why the check accepts either sign.
        status.Text = "";
        // The position is read only after the scroll and the step, because it differs from where
        // the row stood before.
        game.Tap(button.Position);
        Assert.True(status.Text != "" || !game.SeesPanel(), $"{button.GetAllInTree<TextRenderer>().First().Text} was not pressed.");
    }

    // The back key closes whatever a row opened, and at last the panel, which then opens again.
    static void DismissAllOverPanel(Play game)
    {
        game.Wait(1);
        // Runs until the panel itself is closed, and not at all if the row already closed it. At
        // most 20 presses are made; a window that ignores the back key then fails with the texts
        // on screen.
        for (var presses = 0; game.SeesPanel(); presses++)
        {
            Assert.True(presses < 20, $"The back key does not get back to the panel: {string.Join(" | ", game.Texts)}");
            game.Press(Key.Escape);
            game.Wait(0.6);
        }

        // Needed in both cases, since the next button can only be tapped on an open panel.
        Vu.Backdoor.ShowBackdoor();
        game.Step();
    }
}
