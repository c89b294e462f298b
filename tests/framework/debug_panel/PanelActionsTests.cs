/*
 * Presses single buttons of the debug panel and checks both the status line they answer with and
 * the state they change. Each test starts the services, shows the panel and steps once before it
 * calls Press. Press finds a row by its caption, runs its click handler and returns the status
 * text one step later.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.DebugPanel;

public class PanelActionsTests
{
    [Fact]
    public void The_game_hacks_raise_the_balance_and_the_best_score_each_time_and_say_the_new_values()
    {
        // The balance is earned less spent, 250 - 50 = 200, so two presses of 100 give 300 and
        // then 400.
        using var game = Play.Services(setup => setup.WithSave(db => (db.totalCoinsEarned, db.totalCoinsSpent, db.highscore) = (250, 50, 40)));
        Vu.Backdoor.ShowBackdoor();
        game.Step();

        Assert.Equal("Add 100 Coins, Total Coins: 300", Press(game, " Earn 100 coin"));
        Assert.Equal("Add 100 Coins, Total Coins: 400", Press(game, " Earn 100 coin"));
        Assert.Equal("Higt Score: 50", Press(game, " Increase Highscore by 10"));
        Assert.Equal("Higt Score: 60", Press(game, " Increase Highscore by 10"));
        // Reads the datastore itself, since a status line could announce values that were never
        // stored.
        Assert.Equal((400, 60), (Vu.Datastore.db.TotalCoins, Vu.Datastore.db.highscore));
    }

    [Fact]
    public void Each_call_twice_test_logs_the_next_number_from_one()
    {
        using var game = Play.Services();
        Vu.Backdoor.ShowBackdoor();
        game.Step();

        Press(game, "Call Twice Test");
        Press(game, "Call Twice Test");

        Assert.Equal(["IN Call Twice [ 1 ]", "IN Call Twice [ 2 ]"],
            game.Log.Select(entry => entry.Line).Where(line => line.StartsWith("IN Call Twice", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_datastore_log_switch_turns_the_statistics_log_with_it_and_reports_the_datastore_alone()
    {
        using var game = Play.Services();
        Vu.Backdoor.ShowBackdoor();
        game.Step();
        // The statistics log starts on and ends off while the datastore log ends on, so the button
        // must flip each switch by itself rather than copy one value to both.
        Vu.Stats.LogEnabled = true;

        // Several sections have a button with this caption, so the section title is needed to
        // reach the right one.
        var said = Press(game, "Enable/Disable Logs", inSection: "[ VuDatastore ]");

        Assert.Equal("Datastore Log Enabled = True", said);
        Assert.Equal((true, false), (Vu.Datastore.LogEnabled, Vu.Stats.LogEnabled));
    }

    [Theory]
    [InlineData("Send Gift to friend[0]")]
    [InlineData("Askfor Gift to friend[0]")]
    public void A_request_to_the_first_friend_asks_nothing_of_the_network_while_no_friend_is_known(string caption)
    {
        using var game = Play.Services();
        Vu.Backdoor.ShowBackdoor();
        game.Step();
        Vu.Facebook.LogEnabled = true;
        // Taken after the service's log is switched on, so that only lines written from here on
        // are searched for a request.
        var linesBefore = game.Log.Count;

        Press(game, caption);

        Assert.Empty(Vu.Facebook.Db.friends);
        Assert.DoesNotContain(game.Log.Skip(linesBefore), entry => entry.Line.StartsWith("[VuFacebook]", StringComparison.Ordinal));
        Assert.False(game.Sees("Send title") || game.Sees("Ask title"));
    }

    // The button under the caption, in the section under the title when one is given; answers the status line after the click.
    static string Press(Play game, string caption, string? inSection = null)
    {
        // Pairs each row's first text with its button. A row without text gets "", and a row
        // without a button gets null, so only a button's caption may be passed in.
        var rows = game.Find<VuBackdoorPanelScript>().contentPanel.Children
            .Select(row => (Caption: row.GetAllInTree<TextRenderer>().FirstOrDefault()?.Text ?? "", Button: row.Find<CanvasButton>()));
        // Drops the rows before the title but sets no end: a caption missing from the section
        // would be matched in a later one.
        if (inSection is not null) rows = rows.SkipWhile(row => row.Caption != inSection);
        var button = rows.First(row => row.Caption == caption).Button!;
        // Calls the handler directly, so the row need not be scrolled into view. The step after it
        // lets the game move on before the status is read.
        button.Clicked!();
        game.Step();
        return game.Find<VuBackdoorPanelScript>().statusText.Text;
    }
}
