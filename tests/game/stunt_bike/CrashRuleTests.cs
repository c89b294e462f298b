using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class CrashRuleTests
{
    // The bikes that a score wins in these cases, by index, with their goals; no other bike has one.
    static readonly (int Bike, int Goal)[] Goals = [(3, 5), (6, 10), (10, 13)];

    // Only a score above the best is a new best. It wins every bike whose goal it reaches, in list order, also those won
    // before, and the last of them is the one the results and the shop show as new.
    [Theory]
    [InlineData(10, 10, "", -1)]
    [InlineData(10, 9, "", -1)]
    [InlineData(10, 12, "3 6", 6)]
    [InlineData(0, 13, "3 6 10", 10)]
    [InlineData(0, 4, "", -1)]
    public void A_new_best_wins_the_bikes_whose_goals_it_reaches(int best, int score, string won, int shownAsNew)
    {
        using var game = Play.OnTheStartLine(db => (db.highscore, db.gameBestScore, db.gameResultsCurrentCar) = (best, best, 99));
        var bikes = game.Bike.m_listCar;
        foreach (var bike in bikes) bike.score = 0;
        foreach (var (bike, goal) in Goals) bikes[bike].score = goal;

        game.Hold(Control.Throttle);
        game.Step(3);
        game.Bike.m_currentScore = score;
        game.Bike.Die(hasDelay: false);

        var isNewBest = score > best;
        var text = game.Bike.m_labelPerfect.m_text;
        if (isNewBest) Assert.Equal("new best!", text);
        else Assert.Contains(text, new[] { "woops!", "oh no!", "oh dear!", "awww!" });
        Assert.Equal(isNewBest ? score : best, game.Save.gameBestScore);
        Assert.Equal(won, string.Join(' ', Goals.Select(entry => entry.Bike).Where(bike => game.Save.gameCharUnlocked[bike])));
        Assert.All(Goals, entry => Assert.Equal(game.Save.gameCharUnlocked[entry.Bike], bikes[entry.Bike].unlocked));
        Assert.Equal(shownAsNew, game.Bike.hasUnlocked);
    }

    // The spike over a gap is deadly as a deck is, to the rider alone: a flip that turns under it wheels up glances off
    // it, and a bike thrown up into it upright meets it head first.
    [Theory]
    [InlineData(180, false)]
    [InlineData(0, true)]
    public void The_hanging_spike_kills_a_rider_who_meets_it_and_lets_a_wheel_glance_off(float heading, bool dies)
    {
        using var game = Play.OnTheStartLine();
        game.Hold(Control.Throttle);
        game.Step();
        game.Hold(Control.None);

        var tip = game.PlacePlatform(VPLATFORM_TYPE.GAP, new Vector2(30, 20)).m_rootTopGap!.Position;

        // Whichever end of the bike is up, a little below the tip and rising: the rider's head, or the front wheel.
        var top = heading == 0 ? RiderTop : FrontWheelTop;
        var bike = game.Bike;
        game.PutBike(tip - top - new Vector2(0, 0.3f), heading);
        foreach (var part in new[] { bike.Object.Get<RigidBody>(), bike.m_rigidbodyWheel, bike.m_rigidbodyWheelFront })
            (part.Velocity, part.AngularVelocity) = (new Vector2(0, 6), 0);

        var touched = false;
        for (var frame = 0; frame < 30 && !bike.IsDead; frame++)
        {
            game.Step();
            touched |= bike.m_isGrounded > 0;
        }

        Assert.Equal(dies, bike.IsDead);
        if (!dies) Assert.True(touched, "the wheels never reached the spike");
    }

    // From the body's centre: the top of the rider, and of the front wheel with the bike upside down.
    static readonly Vector2 RiderTop = new(0.2f, 1.4f), FrontWheelTop = new(-1, 0.25f);
}
