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
}
