/*
 * Feeds the bike's scoring calls directly, without riding, and checks what each landing, bonus and
 * pick-up pays. The theory sets a flip count or hands over currency, then reads the coins and the
 * label after every event and compares the joined lists with the expected strings. The other test
 * scores sixteen landings and notes the course index after each. Within a test each call builds on
 * the combo and totals the earlier ones left in the same bike, so the order of events matters.
 */
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class ScoringRuleTests
{
    // Each word is one thing that pays: a landing after that many flips, a bonus platform (B) or a star pick-up (S).
    // Each award adds the one before it, a landing without flips ends the combo, and a bonus pays 5 and restarts it.
    [Theory]
    [InlineData("1 2 1", "1 3 4", "flip +1|COMBO +3|COMBO +4")]
    [InlineData("2 0 3", "2 0 3", "COMBO +2||COMBO +3")]
    [InlineData("0 1 0", "0 1 0", "|flip +1|")]
    [InlineData("B 1", "5 6", "+5|COMBO +6")]
    [InlineData("3 1 S", "3 4 5", "COMBO +3|COMBO +4|COMBO +5")]
    [InlineData("S S 0 S", "1 2 0 1", "flip +1|COMBO +2||flip +1")]
    [InlineData("2 B 0 1", "2 5 0 1", "COMBO +2|+5||flip +1")]
    public void Stars_grow_along_a_combo_and_a_landing_is_one_point_whatever_it_pays(string events, string paid, string shown)
    {
        // Not zero, so the last check tells the whole balance from the run's own stars: "1 2 1"
        // pays 1 + 3 + 4 and must show 48, not 8.
        const int Balance = 40;
        using var game = Play.OnTheStartLine(db => (db.totalCoinsEarned, db.gameResultsCurrentCar) = (Balance, 99));
        var bike = game.Bike;
        var (awards, texts) = (new List<int>(), new List<string>());

        foreach (var happening in events.Split(' '))
        {
            var before = bike.m_currentCoins;
            if (happening == "B") bike.AddCurrency(VCharacter.BonusAward);
            else if (happening == "S") bike.AddCurrency(1);
            else
            {
                bike.m_flipCount = int.Parse(happening);
                bike.Score(1);
            }

            awards.Add(bike.m_currentCoins - before);
            texts.Add(bike.m_labelPerfect.m_text);
        }

        Assert.Equal(paid, string.Join(' ', awards));
        // An empty label keeps its place between the bars, so "2 0 3" also proves that a landing
        // without flips clears the text of the one before.
        Assert.Equal(shown, string.Join('|', texts));
        // Bonuses and stars add no points: "2 B 0 1" has four events but a score of 3.
        Assert.Equal(events.Split(' ').Count(happening => happening is not ("B" or "S")), bike.m_currentScore);
        Assert.Equal($"{Balance + awards.Sum()}", bike.m_labelStyle.m_text);
    }

    [Fact]
    public void Every_fifth_landing_lays_five_more_platforms()
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = 99);
        var laid = new List<int>();
        for (var landing = 1; landing <= 16; landing++)
        {
            game.Bike.Score(1);
            laid.Add(game.Course.m_currentIndex);
        }

        // The index jumps on landings 5, 10 and 15; the sixteenth shows that it then holds again.
        Assert.Equal([10, 10, 10, 10, 15, 15, 15, 15, 15, 20, 20, 20, 20, 20, 25, 25], laid);
    }
}
