/*
 * Checks the way from the launch into the first run, with the tutorial in between, by touch and by
 * keys. The tests press named buttons and read back the texts, the run state and the save. The
 * stored tutorial count decides whether the play button opens the pages or starts the run, so each
 * test picks its save by it: none for a new player, 3 for the last showing, 4 for straight into a
 * run.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike.Front;

public sealed class FirstPlayTests
{
    [Fact]
    public void A_first_time_player_goes_from_the_splash_through_the_tutorial_into_a_run()
    {
        using var game = Play.Launch();
        game.Wait(1.5);
        Assert.True(game.Sees("VuSplash"));
        // The state is null until the game's scene is loaded, so nothing of the run exists behind
        // the splash yet.
        Assert.Null(game.State());

        game.WaitForHome();
        Assert.False(game.Sees("VuSplash"));
        Assert.Contains("BEST 0", game.Texts);
        game.Tap("btn_play");
        Assert.Contains("Tip 1 : Hold to accelerate", game.Texts);
        // The start is logged when play is tapped, before the tutorial's pages have been turned.
        Assert.Contains("GameStart LevelCount=1", game.Analytics());
        game.Tap("btn_play_tutorial");
        Assert.Contains("Tip 2 : Spin in the air to earn stars!", game.Texts);
        game.Tap("btn_play_tutorial");
        Assert.Superset(new HashSet<string> { "Tip 3 : Slide backwards", "to gain more speed", "PLAY" }, game.Texts.ToHashSet());
        game.Tap("btn_play_tutorial");

        Assert.True(game.IsInRun());
        Assert.False(game.Sees("animated tutorial"));
        Assert.Equal(1, game.Save.tutorialCount);
        var start = game.Bike.Object.Position;
        game.Hold(Control.Throttle);
        game.Wait(0.5);
        Assert.Equal(VGAME_STATE.ACCELERATE, game.State());
        Assert.True(game.Bike.Object.Position.X > start.X + 0.5f);
    }

    [Fact]
    public void Enter_alone_leads_from_the_launch_into_a_run()
    {
        using var game = Play.Launch();

        // The limit turns a screen that Enter cannot leave into a failure that lists its texts,
        // instead of an endless loop.
        for (var presses = 0; !game.IsInRun(); presses++)
        {
            Assert.True(presses < 30, $"Still not riding; on screen: {string.Join(" | ", game.Texts)}");
            game.Press(Key.Enter);
            game.Wait(0.25);
        }

        Assert.False(game.Sees("animated tutorial"));
        Assert.True(game.Sees("btn_right"));
    }

    [Fact]
    public void The_pages_turn_both_ways_and_back_is_hidden_on_the_first()
    {
        using var game = Play.Launch();
        game.WaitForHome();
        game.Tap("btn_play");
        Assert.False(game.Sees("btn_play_tutorial_back"));

        game.Press(Key.Enter);
        Assert.True(game.Sees("btn_play_tutorial_back"));
        game.Tap("btn_play_tutorial_back");
        Assert.Contains("Tip 1 : Hold to accelerate", game.Texts);
        Assert.False(game.Sees("btn_play_tutorial_back"));
        // Two steps right from the first page reach the third, whose button says PLAY; one step
        // left is the second, which says NEXT. The state is still HOME, so turning pages by key
        // starts no run.
        game.Press(Key.Right);
        game.Press(Key.Right);
        Assert.Contains("PLAY", game.Texts);
        game.Press(Key.Left);
        Assert.Contains("NEXT", game.Texts);
        Assert.Equal(VGAME_STATE.HOME, game.State());
    }

    [Fact]
    public void The_tutorial_shows_on_the_first_play_after_a_start_until_it_has_shown_four_times()
    {
        using var game = Play.WithSave(db => db.tutorialCount = 3);
        game.WaitForHome();
        game.Tap("btn_play");
        Assert.True(game.Sees("animated tutorial"));
        // The count rises as the tutorial opens, not when it is finished: 3 were stored, and this
        // showing makes 4 before a page is turned.
        Assert.Equal(4, game.Save.tutorialCount);
        for (var page = 0; page < 3; page++) game.Tap("btn_play_tutorial");
        GoHome(game);

        // Here the tutorial has already shown since the start and the count is full as well. After
        // the restart below, only the saved count can hold it back.
        game.Tap("btn_play");
        Assert.True(game.IsInRun());
        game.QuitAndRestart();
        game.WaitForHome();
        game.Tap("btn_play");
        Assert.True(game.IsInRun());
        Assert.Equal(4, game.Save.tutorialCount);
    }

    [Fact]
    public void The_help_button_shows_the_tutorial_again_whenever_asked()
    {
        using var game = FrontSteps.AtHome();

        game.Tap("btn_tutorial_home");

        Assert.True(game.Sees("animated tutorial"));
        Assert.False(game.Sees("btn_play"));
        // The save started at 4, so a showing on request ignores the limit but is still counted.
        Assert.Equal(5, game.Save.tutorialCount);
    }

    [Fact]
    public void Retry_goes_through_the_title_card_to_the_start_line_and_home_ends_at_home()
    {
        using var game = FrontSteps.AtHome();
        game.Tap("btn_play");
        // A short ride first, so that the retry has to bring a moving bike back to the start line.
        game.Hold(Control.Throttle);
        game.Wait(0.3);
        game.Hold(Control.None);

        game.Press(Key.P);
        game.Tap("btn_retry");
        Assert.True(game.Sees("title card"));
        game.WaitUntil(() => !game.Sees("title card"));
        // Asks for START itself, where IsInRun would also accept IDLE.
        Assert.Equal(VGAME_STATE.START, game.State());
        Assert.False(game.Sees("btn_play"));
        Assert.True(game.Sees("key names"));
        Assert.True(game.Sees("btn_pause"));

        GoHome(game);
        Assert.True(game.Sees("btn_play"));
        Assert.False(game.Sees("key names"));
        Assert.False(game.Sees("btn_pause"));
    }

    [Fact]
    public void Play_pressed_as_soon_as_it_shows_under_the_fading_card_starts_the_run()
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4);
        // Waits for the button alone. WaitForHome would also wait until the card has gone, and the
        // tap would no longer fall under the fade.
        game.WaitUntil(() => game.Sees("btn_play"));

        game.Tap("btn_play");
        game.WaitUntil(() => !game.Sees("title card"));

        Assert.True(game.IsInRun());
        Assert.True(game.Sees("key names"));
        game.Hold(Control.Throttle);
        game.Wait(0.3);
        Assert.Equal(VGAME_STATE.ACCELERATE, game.State());
    }

    /// <summary>
    /// Works only from a run, where the pause button shows, and returns once the title card has
    /// gone, so the caller can tap at once.
    /// </summary>
    static void GoHome(Play game)
    {
        game.Tap("btn_pause");
        game.Tap("btn_home");
        game.WaitForHome();
    }
}
