/*
 * Plays the car game from a first drive to a bought car, using taps and touches throughout. A
 * CarDriver steers until enough road has been laid, then the test crashes the car on purpose. The
 * coins earned pay first for a handling upgrade and then for the second car, so the later steps
 * depend on how well the drive went.
 */
using Gritwheel.Game.Legacy.Car;
using Gritwheel.Tests.Support.Drivers;

namespace Gritwheel.Tests.Game.Legacy;

public sealed class CarDrivingTests
{
    // Ten are laid at the start, and each one passed lays the next.
    const int FirstLaid = 10;

    [Fact]
    public void A_driver_crosses_forty_intersections_by_touch_then_crashes_upgrades_and_buys_a_car()
    {
        using var game = Play.OnTheRoad();
        var driver = new CarDriver();
        // Index 10 + 41 = 51 means 41 intersections were passed, since each one passed lays
        // another.
        game.DriveUntil(driver, () => JLevelManager.Instance.m_currentIndex >= FirstLaid + 41);
        Assert.True(game.Car.m_eState != JGAME_STATE.DIE, driver.Reason);
        Assert.Contains("Near Miss", game.Errors);
        var earned = game.Save.totalCoinsEarned;
        // A near miss pays two coins, so anything above twice their number came from coins on the
        // road.
        Assert.True(earned > 2 * game.Log.Count(line => line.Line == "Near Miss"), "no coin was picked up on the road");

        // Holding a finger on the right side steers the car until it crashes.
        game.FingerDown(new Vector2(3, -5));
        game.WaitUntil(() => game.Car.m_eState == JGAME_STATE.DIE, 30);
        game.FingerUp(new Vector2(3, -5));
        Assert.True(game.Save.highscore > 0);
        game.WaitUntil(() => game.Sees("btn_handling"));

        var pip = game.Car.m_listCars[0];
        game.Tap("btn_handling");
        Assert.Equal(1, pip.handlingUp_Count);
        Assert.Equal(earned - pip.handlingUp_Price, game.Save.TotalCoins);

        game.Tap("btn_shop");
        game.Tap("btn_right");
        var farePlay = game.Car.m_listCars[1];
        Assert.Contains(farePlay.name, game.Texts);
        // Fails with the balance in its message if the drive earned too little, rather than at the
        // purchase below.
        Assert.True(game.Save.TotalCoins >= farePlay.price, $"only {game.Save.TotalCoins} coins for a car of {farePlay.price}");
        game.Tap("btn_buy");
        Assert.True(game.Save.gameCharUnlocked[farePlay.count]);
        game.Tap("btn_home");
        Assert.True(game.Sees("btn_play"));
        game.Tap("btn_play");
        Assert.Equal(farePlay, game.Car.m_currentCarObject);
        Assert.Equal(farePlay.GetHandling(), game.Car.DEFAULT_HANDLING_VALUE);
    }
}
