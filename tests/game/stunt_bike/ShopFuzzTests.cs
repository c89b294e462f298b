/*
 * Throws two hundred random inputs at the results and the shop and checks after each that the
 * balance is not negative, the shop's index names a listed bike and the player is not stuck. Act
 * draws and performs one input, while the loop brings the game back to the results whenever an
 * input has led out of them. A restart at the end compares the unlocked bikes with those seen in
 * play. The seed feeds both the game and the inputs.
 */
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class ShopFuzzTests
{
    static readonly Key[] Keys = [Key.Left, Key.Right, Key.Enter, Key.Space, Key.Escape, Key.V, Key.B];

    /// <summary>
    /// Random fingers, keys and wheel steps on the results and the shop, with a balance that buys the first bikes. A tap
    /// that leaves the results leads into a new run, which crashes at once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_in_the_shop_never_overspends_and_always_leaves_a_way_back(int seed)
    {
        using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = 140, seed);
        game.RideToResults();
        var chance = new Chance(seed);
        for (var action = 0; action < 200; action++)
        {
            // Any state but DIE with the shop closed means that the last input started a new run,
            // so it is crashed before the next input is drawn.
            if (game.Bike.m_eState != VGAME_STATE.DIE && !game.SeesShop)
            {
                game.IntoTheNextRun();
                game.RideToResults();
            }

            Act(game, chance);
            Assert.True(game.Save.TotalCoins >= 0);
            Assert.InRange(game.Shop.m_currentIndex, 0, game.Bike.m_listCar.Count - 1);
            // A state other than DIE passes too, because the input may just have left the results
            // for a new run.
            Assert.True(game.SeesShop || game.SeesResults || game.Bike.m_eState != VGAME_STATE.DIE, "Neither the shop nor the results show.");
        }

        var owned = game.Bike.m_listCar.Select(bike => bike.unlocked).ToArray();
        game.KillAndRestart();
        game.WaitUntil(() => game.Sees("btn_play"));
        Assert.Equal(owned, game.Bike.m_listCar.Select(bike => bike.unlocked));
    }

    static void Act(Play game, Chance chance)
    {
        var point = new Vector2(chance.Range(-6f, 6f), chance.Range(-11f, 11f));
        // Both 3 and 4 end in the key press, which gives it two of the draws against one each for
        // the tap, the drag and the wheel.
        switch (chance.Range(0, 5))
        {
            case 0:
                game.Tap(point);
                break;
            case 1:
                game.Drag(point, point + new Vector2(chance.Range(-8f, 8f), chance.Range(-1f, 1f)), frames: chance.Range(2, 12));
                break;
            case 2:
                game.App.Input.Wheel(chance.Range(-2, 3));
                game.Step();
                break;
            default:
                game.Press(chance.Pick(Keys));
                break;
        }

        // An ad may cover the screen after any input. It gets 6 seconds to go by itself and is
        // then tapped away, so that the next input reaches the game.
        if (game.Sees("ad_continue")) game.Wait(6);
        if (game.Sees("ad_continue")) game.Tap("ad_continue");
        game.Wait(chance.Range(0f, 0.8f));
    }
}
