/*
 * Plays whole games through the Play harness to check how a bike run copes with odd stored values
 * and awkwardly timed presses. Each test prepares a save or a preference, lets a rider, a key or a
 * tap drive the game, and reads the outcome from the bike and the save. Two static helpers support
 * this: one times a ride in a game of its own, the other puts a buy button on the results.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class MendTests
{
    const int SeaBreeze = 1, SeaBreezePrice = 15;

    /// <summary>
    /// At a price of 15, 5 stars are too few and nothing changes; 25 stars leave 10 and the bike is
    /// ridden; a bike owned beforehand is only selected, so all 25 remain.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, 0, 5)]
    [InlineData(25, false, true, SeaBreeze, 10)]
    [InlineData(25, true, true, SeaBreeze, 25)]
    public void Buy_rides_the_offered_bike_only_once_it_is_owned_and_never_charges_twice(
        int stars, bool isOwned, bool isOwnedAfter, int ridden, int starsAfter)
    {
        using var game = Play.OnTheStartLine(db =>
        {
            db.totalCoinsEarned = stars;
            db.gameCharUnlocked[SeaBreeze] = isOwned;
        });

        // A run without a star leaves the balance as it was; the button is pressed before any full bar opens the shop.
        game.Ride(new Tumbler());
        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.DIE);
        Assert.Equal(stars, game.Save.TotalCoins);
        game.Bike.m_currentCarToBuyIndex = SeaBreeze;

        game.Tap(ResultsButton(game, "btn_buy").Position);
        game.Wait(0.5);

        Assert.Equal(isOwnedAfter, game.Save.gameCharUnlocked[SeaBreeze]);
        Assert.Equal(ridden, game.Save.lastCharacterIdSelected);
        Assert.Equal(starsAfter, game.Save.TotalCoins);
        Assert.Equal(isOwned || !isOwnedAfter ? 0 : SeaBreezePrice, game.Save.totalCoinsSpent);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_stored_bike_beyond_the_list_rides_the_first_bike(int stored)
    {
        using var game = Play.OnTheStartLine(db => db.lastCharacterIdSelected = stored);

        Assert.Same(game.Bike.m_listCar[0].spriteCar, game.Bike.m_rendererCar.Sprite);
        game.Ride(new SteadyRider(), landings: 2);
        Assert.Equal(2, game.Bike.m_currentScore);
    }

    // The steady rider lands first, the one who holds the throttle crashes first.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Between_a_retry_and_the_reset_the_old_run_neither_scores_nor_dies(bool isHolding)
    {
        Rider Rider() => isHolding ? new HoldingRider() : new SteadyRider();
        // Measured in a separate game, so the test relies on an equal rider repeating the ride
        // frame for frame.
        var endsAt = FramesToTheFirstLandingOrCrash(Rider());
        using var game = Play.OnTheStartLine();
        // If endsAt is 100, the ride stops after 95 frames, and the 6 frames after the retry carry
        // the old run past its landing or crash.
        game.RideFrames(Rider(), endsAt - 5);
        game.Tap("btn_pause");

        game.Tap("btn_retry");
        game.Step(6);

        Assert.Equal(0, game.Bike.m_currentScore);
        Assert.Equal(0, game.Bike.m_currentRetry);
        Assert.False(game.Bike.IsDead);
    }

    [Fact]
    public void A_stored_play_speed_of_0_still_lets_the_game_run()
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4);
        game.App.Preferences.SetFloat("playspeed", 0);
        // Saved before the kill, so that the restarted game reads the 0 back from storage.
        game.App.Preferences.Save();
        game.KillAndRestart();
        game.StartRun();
        var start = game.Bike.Object.Position;

        game.Hold(Control.Throttle);
        game.Wait(1);

        Assert.True(game.App.Time.Scale >= 0.1f * game.Bike.m_defaultTimescale);
        Assert.True(game.Bike.Object.Position.X > start.X, "the bike stood still");
    }

    static int FramesToTheFirstLandingOrCrash(Rider rider)
    {
        using var game = Play.OnTheStartLine();
        var frames = 0;
        // The first check can't end the ride, because frames++ still yields 0 there. The condition
        // looks only at the score, so a crash has to end the ride inside RideUntil.
        game.RideUntil(rider, () => frames++ > 0 && game.Bike.m_currentScore > 0);
        return frames;
    }

    // The run controller's buy button, which this results layout leaves out: there the shop's crate sells the offered bike.
    static SceneObject ResultsButton(Play game, string name)
    {
        var screen = game.Find<VGameScene>();
        var button = game.App.Scene.Build(() => Button(name, Look.Slab(3, 2, Palette.Go)).At(0, 2));
        // Without keeping the world place, (0, 2) counts from the results root.
        button.SetParent(game.Bike.m_rootResults, keepWorldPlace: false);
        screen.m_buttons.Add(button.Get<QButton>());
        return button;
    }
}
