using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class ResultsTargetTests
{
    /// <summary>A place in the results order that no bike of the game holds, for the bikes of a case.</summary>
    const int Place = 50;

    static readonly int[] Bikes = [1, 2, 4];

    // Prices of the three bikes at one place of the results order; "u" is an owned bike and "s" one won by a score. The
    // bar counts toward the cheapest bike for sale there that is not below the price floor, the first of equal ones,
    // and each owned bike there moves the place on by one for a later showing.
    [Theory]
    [InlineData("300 200 250", 0, 2, 200, 0)]
    [InlineData("200 200 250", 0, 1, 200, 0)]
    [InlineData("300 200 250", 250, 4, 250, 0)]
    [InlineData("300 s 250", 0, 4, 250, 0)]
    [InlineData("u u 250", 0, 4, 250, 2)]
    [InlineData("99999 99999 99999", 0, -1, 0, 0)]
    [InlineData("u s 99999", 0, -1, 0, 1)]
    public void The_bar_counts_toward_the_cheapest_bike_for_sale_at_the_results_place(
        string prices, int floor, int target, int price, int movedOn)
    {
        using var game = Play.OnTheStartLine(db =>
        {
            (db.totalCoinsEarned, db.gameResultsCurrentCar) = (1, Place);
            foreach (var (bike, word) in Bikes.Zip(prices.Split(' '))) db.gameCharUnlocked[bike] = word == "u";
        });
        foreach (var (bike, word) in Bikes.Zip(prices.Split(' ')))
        {
            var car = game.Bike.m_listCar[bike];
            (car.m_unlockIndex, car.unlocked) = (Place, word == "u");
            (car.price, car.score) = word switch { "u" => (100, 0), "s" => (0, 10), _ => (int.Parse(word), 0) };
        }

        game.Bike.m_currentCarToBuyIndex = -1;
        game.Bike.m_currentCarPrice = floor;
        game.Ride(new Tumbler());
        game.WaitUntil(() => game.SeesResults && game.Results.m_currentIndex >= 1);

        Assert.Equal(target >= 0, game.Results.hasCar);
        Assert.Equal(target >= 0, game.Results.m_objectProgressRoot.IsActive);
        Assert.Equal(target, game.Bike.m_currentCarToBuyIndex);
        Assert.Equal(price, game.Results.carPrice);
        Assert.Equal(Place + movedOn, game.Save.gameResultsCurrentCar);
    }
}
