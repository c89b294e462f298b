/*
 * Covers the home screen and what opens from it: the best score and balance, the about screen with
 * its share, rating and tuner buttons, the sound switch and the demo that rides by itself. The
 * tests start at home from a chosen save, press named buttons or keys, and read what is visible,
 * saved, copied or heard. The about screen lies over home, so the state has to stay HOME while it
 * is open and after it closes.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike.Front;

public sealed class HomeAndAboutTests
{
    [Fact]
    public void The_home_screen_shows_the_best_score_and_the_balance()
    {
        // The balance on screen is derived, earned less spent: 150 - 22 = 128.
        using var game = FrontSteps.AtHome(db => (db.highscore, db.totalCoinsEarned, db.totalCoinsSpent) = (24, 150, 22));

        Assert.Superset(new HashSet<string> { "BEST 24", "128" }, game.Texts.ToHashSet());
        Assert.True(game.Sees("btn_shop"));
        Assert.False(game.Sees("btn_pause"));
    }

    [Fact]
    public void The_about_screen_tells_the_controls_and_the_version_and_its_buttons_work()
    {
        // The shared text quotes the last score, so the save sets that and not the best one.
        using var game = FrontSteps.AtHome(db => db.lastScore = 17);
        game.Tap("btn_about");
        var texts = game.Texts.ToHashSet();
        Assert.Superset(new HashSet<string> { "HOW TO RIDE", "Hold Right, D or Space", "Gritwheel!  Version 2.0" }, texts);
        Assert.False(game.Sees("btn_play"));

        game.Tap("btn_share");
        game.Step(2);
        Assert.Contains("I got 17 points in #Gritwheel!", game.Host.Clipboard);
        game.Tap("btn_rate");
        game.WaitUntil(() => game.Sees("store_page"));
        game.Tap("store_close");
        game.WaitUntil(() => !game.Sees("store_page"));

        game.Tap("btn_tuner");
        Assert.True(game.Sees("KTunerPopup"));
        // Back closes one layer only: the tuner goes and the about screen under it stays.
        game.Tap("btn_back");
        Assert.False(game.Sees("KTunerPopup"));
        Assert.True(game.Sees("about"));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void A_key_closes_the_about_screen_back_to_home(Key key)
    {
        using var game = FrontSteps.AtHome();
        game.Press(Key.I);
        Assert.True(game.Sees("about"));

        game.Press(key);

        Assert.False(game.Sees("about"));
        Assert.True(game.Sees("btn_play"));
        Assert.Equal(VGAME_STATE.HOME, game.State());
    }

    [Fact]
    public void The_sound_switch_is_saved_and_still_off_after_a_restart()
    {
        using var game = FrontSteps.AtHome();

        game.Tap("btn_sound");
        Assert.False(game.Save.soundEnabled);
        // Relies on the icon being the last sprite in the button's tree; another sprite added
        // after it would be read instead.
        Assert.Equal("icons/sound_off", game.Find("btn_sound").GetAllInTree<SpriteRenderer>().Last().Sprite!.Name);
        game.QuitAndRestart();
        // Listens from the restart on, before home is reached, so the saved switch must already
        // hold during the splash.
        var splash = game.Listen(2.5);
        game.WaitForHome();

        Assert.False(game.Save.soundEnabled);
        Assert.Equal("icons/sound_off", game.Find("btn_sound").GetAllInTree<SpriteRenderer>().Last().Sprite!.Name);
        Assert.All(splash, sample => Assert.Equal(0, sample));
        Assert.All(game.Listen(1), sample => Assert.Equal(0, sample));
        game.Tap("btn_sound");
        Assert.True(game.Save.soundEnabled);
        // Sound after switching on again proves that the silence above came from the switch and
        // not from a recorder that hears nothing.
        Assert.Contains(game.Listen(1), sample => sample != 0);
    }

    // The demo rides the real bike, so a crash of its own would count as the player's run.
    [Fact]
    public void Nothing_on_the_about_screen_rides_the_bike_or_saves_a_run()
    {
        using var game = FrontSteps.AtHome();
        game.Tap("btn_about");
        // The names are collected before the first tap, since tapping may change the tree. The
        // back button and the tuner would leave the screen and are left out.
        var buttons = game.Find("about").GetAllInTree<QButton>().Select(button => button.Object.Name)
            .Where(name => name is not ("btn_about_back" or "btn_tuner")).ToList();

        foreach (var name in buttons)
        {
            game.Tap(name);
            game.Wait(0.5);
            // An open store page would cover the buttons still to be tapped.
            if (game.Sees("store_close")) game.Tap("store_close");
        }

        foreach (var key in Enum.GetValues<Key>().Where(key => key is not (Key.Escape or Key.Enter or Key.Backspace or Key.T or Key.R))) game.Press(key);
        // Gives a ride that was started by mistake time to show in the state, the best score or
        // the analytics.
        game.Wait(30);

        Assert.True(game.Sees("about"));
        Assert.Equal(VGAME_STATE.HOME, game.State());
        Assert.Equal(0, game.Save.highscore);
        Assert.DoesNotContain(game.Analytics(), line => line.StartsWith("GameStart") || line.StartsWith("LevelEnd"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_demo_rides_the_bike_by_itself_round_after_round_and_then_offers_a_run(int seed)
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4, setup: usual => usual with { Seed = seed });
        game.WaitForHome();
        game.StartDemo();
        Assert.Contains("hold to accelerate", game.Texts);

        game.WaitUntil(() => game.Sees("btn_play_simulated"), seconds: 60);
        Assert.False(game.Sees("btn_right"));
        // Ends at a crash or at six points, whichever comes first, and the next line tells which.
        // Without the crash in the condition, a failed demo would only show as a timeout.
        game.WaitUntil(() => game.Bike.IsDead || game.Bike.m_currentScore >= 6, seconds: 60);
        Assert.False(game.Bike.IsDead);
        game.Tap("btn_play_simulated");
        game.WaitUntil(() => !game.Sees("title card"));

        Assert.True(game.IsInRun());
        // The demo must let go of the bike: its flag and screen are gone, and the player's
        // throttle moves the state to ACCELERATE.
        Assert.False(game.Bike.m_isTutorial);
        Assert.False(game.Sees("simulated tutorial"));
        game.Hold(Control.Throttle);
        game.Wait(0.3);
        Assert.Equal(VGAME_STATE.ACCELERATE, game.State());
    }
}
