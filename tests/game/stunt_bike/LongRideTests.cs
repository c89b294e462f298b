using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.Services.RateUs;
using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class LongRideTests
{
    /// <summary>Below this the kill floor has had its chance: a bike that is still alive has fallen through the world.</summary>
    const float BelowTheFloor = -16;

    const int LeastPlatformsAhead = 2;

    // Riding stops when the rider is stuck for 20 s, which neither button could end.
    [Fact]
    public void Over_a_thousand_landings_and_a_hundred_retries_the_course_stays_ahead_and_no_fall_goes_unpunished()
    {
        using var game = Play.OnTheStartLine(setup: usual => usual.HasRated());
        var (landings, retries) = (0, 0);
        while (landings < 1000)
        {
            game.RideUntil(new SteadyRider(), () => Watch(game) || game.Bike.m_currentScore >= 250);
            landings += game.Bike.m_currentScore;
            if (game.Bike.IsDead) game.Wait(2);
            Retry(game);
            retries++;
        }

        for (; retries < 100; retries++)
        {
            game.RideUntil(new HoldingRider(), () => Watch(game) || game.Bike.m_currentScore >= 1);
            Retry(game);
            Assert.Equal(10, game.Platforms.Count(platform => platform.Object.IsActiveInHierarchy));
        }

        game.Ride(new SteadyRider(), landings: 20);
        Assert.Equal(20, game.Bike.m_currentScore);
    }

    // The pause screen's retry, or after a crash the results screen's; the title card then leads onto the start line.
    static void Retry(Play game)
    {
        game.Hold(Control.None);
        if (!game.Bike.IsDead) game.Tap("btn_pause");

        // Neither shows while the bike crashes, which it may do as the pause button is pressed.
        if (game.Sees("btn_retry")) game.Tap("btn_retry");
        else game.Bike.Retry();
        game.IntoTheNextRun();
    }

    /// <summary>Checks the rules that hold on every frame, and answers false, so that the ride goes on.</summary>
    static bool Watch(Play game)
    {
        var bike = game.Bike;
        Assert.False(bike.Object.Position.Y < BelowTheFloor && !bike.IsDead, $"fell through at {bike.Object.Position}");
        var platforms = game.Course.m_listPlatformCache;
        var reached = platforms.FindLastIndex(platform => platform.Get<VPlatformChunk>().m_hasLanded);
        var ahead = platforms.Skip(reached + 1).TakeWhile(platform => platform.IsActiveInHierarchy).ToList();
        Assert.True(ahead.Count >= LeastPlatformsAhead, $"{ahead.Count} platforms ahead of platform {reached}");
        return false;
    }
}
