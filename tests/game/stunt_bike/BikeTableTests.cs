/*
 * Checks the bike table as data, without starting a game: how many bikes there are of each kind,
 * and that the results order fits their prices.
 */
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class BikeTableTests
{
    static readonly BikeRow[] Bikes = BikeRow.Load();

    [Fact]
    public void There_are_21_bikes_one_free_most_for_stars_some_by_video_some_for_a_score_and_several_with_a_theme()
    {
        Assert.Equal(21, Bikes.Length);
        Assert.Equal(21, Bikes.Select(bike => bike.Name).Distinct().Count());
        Assert.Equal(21, Bikes.Select(bike => bike.Sprite).Distinct().Count());
        Assert.True(Bikes[0] is { Price: 0, Score: 0, UnlockIndex: 0 });

        var forStars = Bikes.Where(bike => bike.Price > 0).ToArray();
        Assert.InRange(forStars.Length, 13, 15);
        // About a third may also be had by video. With 13 star bikes, 13 / 3 gives 4, so 3 to 5
        // pass.
        Assert.InRange(forStars.Count(bike => bike.Ads), forStars.Length / 3 - 1, forStars.Length / 3 + 1);
        Assert.InRange(Bikes.Count(bike => bike.Score > 0), 5, 7);
        Assert.All(Bikes, bike => Assert.False(bike.Price > 0 && bike.Score > 0, $"{bike.Name} has both a price and a goal."));
        Assert.True(Bikes.Count(bike => bike.Theme is not null) >= 5);
    }

    /// <summary>A bike with a goal at a results position would hold the bar still until it is won.</summary>
    [Fact]
    public void The_results_order_holds_the_star_bikes_alone_one_a_place_by_rising_price()
    {
        var order = Bikes.Where(bike => bike.UnlockIndex >= 1).OrderBy(bike => bike.UnlockIndex).ToArray();

        // Sorted back into table order, so this compares membership alone; the order itself is
        // checked below.
        Assert.Equal(Bikes.Where(bike => bike.Price > 0), order.OrderBy(bike => Array.IndexOf(Bikes, bike)));
        // Places must run 1, 2, 3 and so on, which rules out both gaps and two bikes sharing one.
        Assert.Equal(Enumerable.Range(1, order.Length), order.Select(bike => bike.UnlockIndex));
        Assert.Equal(order.OrderBy(bike => bike.Price).Select(bike => bike.Name), order.Select(bike => bike.Name));
    }
}
