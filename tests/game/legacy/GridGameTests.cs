/*
 * Plays the grid game through two lost rounds with a shop visit between them. The first round ends
 * on a wrong tap and the second by running out of time. Coins carry over from round to round, so
 * each balance check builds on the one before.
 */
using Gritwheel.Game.Legacy.Grid;

namespace Gritwheel.Tests.Game.Legacy;

public sealed class GridGameTests
{
    [Fact]
    public void A_player_wakes_kids_up_to_a_six_by_six_grid_loses_twice_is_paid_and_buys_a_shape()
    {
        using var game = Play.AtGridHome();
        game.Tap("btn_play");
        game.WaitUntil(() => game.Grid.m_eState == GAME_STATE.WAITING && game.Sees("grid 4"));
        Assert.False(game.Sees("grid 5"));
        Assert.Equal(5.25f, game.Grid.m_currentTime);

        while (game.Grid.m_gridsize < GameManager.LargestGrid) game.TapSleepyKid();
        Assert.Equal(20, game.Grid.m_currentScore);
        game.WaitUntil(() => game.Sees("grid 36"));

        // Tapping a kid who is already awake ends the round at once, with the score of 20 kept as
        // the best.
        game.TapAwakeKid();
        Assert.Equal(GAME_STATE.DIE, game.Grid.m_eState);
        Assert.Equal(20, game.Save.gameBestScore);
        game.WaitForGridResults();
        Assert.Equal(36, game.Save.TotalCoins);

        // The coins reach the first shape for sale: the shop suggests it by itself.
        Assert.True(game.Sees("btn_buy"));
        var block = game.Grid.m_listShapes[1];
        Assert.Contains(block.name, game.Texts);
        game.Tap("btn_buy");
        Assert.True(game.Save.gameCharUnlocked[1]);
        Assert.Equal(36 - block.price, game.Save.TotalCoins);

        game.Tap("btn_home");
        // The shop must have closed before the retry button is tapped.
        game.WaitUntil(() => !game.Sees("btn_home"));
        game.Tap("btn_retry");
        game.TapSleepyKid();
        // One kid is woken, then nothing is tapped until the clock runs out. That round scores 1
        // and adds 4 coins to what the purchase left.
        game.WaitUntil(() => game.Texts.Contains("TIME OUT!"), 15);
        game.WaitForGridResults();
        Assert.Equal(36 - block.price + 4, game.Save.TotalCoins);
        Assert.Equal(1, game.Save.lastScore);
    }
}
