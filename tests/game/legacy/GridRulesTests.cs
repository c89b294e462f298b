/*
 * Checks the rules of the grid game by playing it: a test taps, waits and then reads the live
 * `Grid` and `Save` objects. StartedGame is the usual way in and carries a new game from the home
 * screen to the first deal, while the tests of owned shapes, the intro and the home's reveal
 * launch the game themselves. Some tests write the timer or the coins directly, to reach a state
 * without playing up to it. The last test plays nothing: it draws one face and inspects the
 * captured pixels.
 */
using Gritwheel.Game.Legacy.Grid;

namespace Gritwheel.Tests.Game.Legacy;

public sealed class GridRulesTests
{
    [Fact]
    public void The_timer_waits_for_the_first_kid_and_a_right_tap_never_fills_it_past_its_length()
    {
        using var game = StartedGame();
        // Two seconds go by without a tap, so the timer must still hold its starting 5.25.
        game.Wait(2);
        Assert.Equal(5.25f, game.Grid.m_currentTime);

        game.TapSleepyKid();
        game.Wait(0.5);
        // The bound is 7: even if the first tap added 1.75, half a second of running has to bring
        // the timer below it.
        Assert.True(game.Grid.m_currentTime < 5.25f + 1.75f);
        game.Grid.m_currentTime = 10;
        game.TapSleepyKid();
        Assert.True(game.Grid.m_currentTime <= game.Grid.DEFAULT_TIME);
    }

    [Fact]
    public void The_one_hint_of_a_game_comes_in_the_last_quarter_of_the_timer()
    {
        using var game = StartedGame();
        game.TapSleepyKid();
        game.WaitUntil(() => game.Grid.m_didSuggest, 10);
        Assert.True(game.Grid.m_currentTime < game.Grid.DEFAULT_TIME / 4);
        // The allowance of hints is now spent, which is why the flag, once cleared by the next
        // tap, stays down even with the timer forced to 1.
        Assert.Equal(0, game.Grid.m_currentSuggestions);

        game.TapSleepyKid();
        game.Grid.m_currentTime = 1;
        game.Wait(0.5);
        Assert.False(game.Grid.m_didSuggest);
    }

    [Fact]
    public void The_count_adds_a_coin_a_cell_to_coins_granted_meanwhile_and_a_poor_player_is_not_sent_to_the_shop()
    {
        using var game = StartedGame();
        game.TapSleepyKid();
        game.TapAwakeKid();
        // Granted after the tap that ends the game and before the count is over. A count that
        // wrote back a balance read at its start would finish at 4 and lose these 7.
        game.Save.totalCoinsEarned += 7;
        game.WaitForGridResults();
        Assert.Equal(7 + 4, game.Save.TotalCoins);
        Assert.False(game.Sees("btn_buy"));
        Assert.Equal(1, game.Save.gameBestScore);
        Assert.Equal("BEST 1", game.Grid.m_labelBest.m_text);
    }

    [Fact]
    public void A_retry_while_the_results_buttons_slide_in_leaves_them_where_they_rest()
    {
        using var game = StartedGame();
        var buttons = new[] { game.Grid.m_buttonHome, game.Grid.m_buttonShop };
        // ToList reads the positions now. Left lazy, the query would run at the final assertion
        // and compare the buttons with themselves.
        var rest = buttons.Select(button => button.LocalX).ToList();

        // Two retries in a row cut the slide short, then a third count runs to its end. A resting
        // place wrongly taken from a half-finished slide would show there as a shifted button.
        for (var round = 0; round < 2; round++)
        {
            game.TapAwakeKid();
            game.WaitUntil(() => game.Sees("btn_retry"), 15);
            game.Press(Key.Enter);
            game.WaitUntil(() => game.Grid.m_eState == GAME_STATE.WAITING && game.Sees("grid 4"));
        }

        game.TapAwakeKid();
        game.WaitForGridResults();
        game.Wait(1);
        Assert.Equal(rest, buttons.Select(button => button.LocalX));
    }

    [Fact]
    public void Owned_shapes_come_round_from_deal_to_deal()
    {
        // These two join the shape owned from the start, so three come round and six deals show
        // the cycle twice.
        using var game = Play.AtGridHome(db => (db.gameCharUnlocked[1], db.gameCharUnlocked[2]) = (true, true));
        game.Tap("btn_play");
        game.WaitUntil(() => game.Grid.m_eState == GAME_STATE.WAITING && game.Sees("grid 4"));
        var seen = new List<string>();
        for (var deal = 0; deal < 6; deal++)
        {
            // Read before the tap, because a right tap brings on the next deal.
            seen.Add(game.Grid.m_currentShape!.name);
            game.TapSleepyKid();
        }

        Assert.Equal(["Wedge", "Bean", "Block", "Wedge", "Bean", "Block"], seen);
    }

    [Fact]
    public void The_intro_presses_ten_times_blows_the_button_up_and_hands_over_to_home_in_under_three_seconds()
    {
        using var game = Play.Launch(Gritwheel.Game.GameKind.Grid);
        game.WaitUntil(() => GameManager.instance is not null);
        var intro = game.Find<Gritwheel.Game.Legacy.Menus.KSplashPopup>();
        game.WaitUntil(() => game.Sees("boy_black"), 2);
        Assert.Equal(10, intro.handButtonDownCount);
        Assert.False(game.Sees("boy"));
        game.Tap(Vector2.Zero);
        game.WaitUntil(() => game.Sees("btn_play"), 2.6);
        Assert.False(intro.Object.IsActive);
        Assert.Equal(GAME_STATE.HOME, game.Grid.m_eState);
    }

    [Fact]
    public void A_home_left_before_its_reveal_ends_goes_quiet_and_comes_in_whole_the_next_time()
    {
        using var game = Play.Launch(Gritwheel.Game.GameKind.Grid);
        game.WaitUntil(() => GameManager.instance is not null);
        var home = game.Find<Gritwheel.Game.Legacy.Menus.KHomePopup>();
        game.WaitUntil(() => game.Sees("btn_play"), 10);
        // Leaves as soon as the play button is in sight, while the rest of the reveal is still to
        // run.
        game.Tap("btn_play");

        bool FinishHeard() => QAudioMgr.Instance.m_audioSources.Any(source => source.Clip == home.m_audioAnimateFinish && source.IsPlaying);
        // Three seconds are stepped frame by frame, so that a short sound cannot start and end
        // between two checks.
        for (var frame = 0; frame < 3 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.False(FinishHeard(), $"the home's reveal finished {frame} frames into the game");
        }

        game.TapAwakeKid();
        game.WaitForGridResults();
        game.Wait(0.5);
        game.Tap("btn_setting");
        game.WaitUntil(FinishHeard, 5);
        Assert.All(home.m_listUIAnimate, element => Assert.All(element.GetAllInTree<Renderer>(), renderer => Assert.True(renderer.Enabled, element.Name)));
    }

    /// <summary>
    /// Waits for both the state and the picture of the first deal, so that a caller can tap a kid
    /// at once. The caller owns the game returned and disposes of it.
    /// </summary>
    static Play StartedGame()
    {
        var game = Play.AtGridHome();
        game.Tap("btn_play");
        game.WaitUntil(() => game.Grid.m_eState == GAME_STATE.WAITING && game.Sees("grid 4"));
        return game;
    }

    [Theory]
    [InlineData("sleepy")]
    [InlineData("normal")]
    [InlineData("scored")]
    [InlineData("wrong")]
    [InlineData("final")]
    public void A_face_is_drawn_whole_inside_its_picture(string face)
    {
        var background = new Color(0.5f, 0, 0.5f);
        using var game = Play.Scene(() => Image($"grid/faces/{face}").Scaled(3).OnLayer(Layers.UI));
        Camera.Main!.Background = background;
        var bounds = game.Find<SpriteRenderer>().Sprite!.Bounds;
        // The sprite is drawn at three times its size, so its bounds are scaled alike before they
        // become pixels. With low.Y at 100 and high.Y at 160, the side columns below are read from
        // row 102 to 157.
        var (low, high) = (Camera.Main.WorldToScreen(bounds.Min * 3), Camera.Main.WorldToScreen(bounds.Max * 3));
        var picture = game.App.Capture();

        // The outermost ring of pixels: art that reaches it is cut off by the picture's edge.
        var edge = Enumerable.Range((int)low.Y + 2, (int)(high.Y - low.Y) - 4)
            .SelectMany(y => new[] { ((int)low.X + 1, y), ((int)high.X - 2, y) })
            .Concat(Enumerable.Range((int)low.X + 2, (int)(high.X - low.X) - 4).SelectMany(x => new[] { (x, (int)low.Y + 1), (x, (int)high.Y - 2) }));
        // The corner pixel serves as the reference instead of the colour set above, so rounding in
        // the drawn colour does not matter. It has to lie outside the face.
        var empty = picture.PixelAt(0, 0);
        Assert.All(edge, point => Assert.Equal(empty, picture.PixelAt(point.Item1, point.Item2)));
    }
}
