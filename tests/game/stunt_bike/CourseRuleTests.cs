using System.Globalization;
using System.Text.RegularExpressions;
using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed partial class CourseRuleTests
{
    const int Draws = 300;
    const int Pole = 0, Rotate = 4;

    // From the best score on the sets come in order, one for each stretch of platforms, and the weighted choice after them.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void From_the_best_score_on_the_chunk_sets_come_in_order_a_stretch_each(int best)
    {
        using var game = Play.OnTheStartLine(db => db.highscore = best);
        var course = game.Course;
        var stretch = (int)course.poleNumberSwitch;

        for (var platform = best; platform < (Rotate + 1) * stretch; platform++)
        {
            course.m_currentIndex = platform;
            course.ChangeChunkZoned();
            Assert.Equal(platform / stretch, SetOf(course));
        }
    }

    // Before the best score the choice is weighted, and a set is never drawn below the best score that opens it.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_chunk_set_is_drawn_only_from_the_best_score_that_opens_it(int set)
    {
        var opensAt = VLevelManager.OpensAt(set);
        using var game = Play.OnTheStartLine(db => db.highscore = opensAt - 1);
        var course = game.Course;

        Assert.DoesNotContain(set, DrawnSets(game, opensAt - 1));
        Assert.Contains(set, DrawnSets(game, opensAt));
        Assert.Contains(Pole, DrawnSets(game, opensAt));
    }

    // A best score below 4 lays every gap at the medium distance and a best of 4 at the near one, whatever the chunk
    // asks for; from 5 on the chunks' own distances count. A very small platform always comes near.
    [Theory]
    [InlineData(0, "1")]
    [InlineData(3, "1")]
    [InlineData(4, "0")]
    [InlineData(5, "012")]
    [InlineData(60, "012")]
    public void The_best_score_decides_the_gaps_until_it_reaches_5(int best, string distances)
    {
        using var game = Play.OnTheStartLine(db => db.highscore = best);
        var course = game.Course;
        var laid = new List<(int Distance, bool IsTiny)>();
        for (var batch = 0; batch < 16; batch++)
        {
            course.InstantiateLevelChunks(5);
            var first = course.m_listPlatformCache.Count - 5;
            laid.AddRange(course.m_listPlatformCache[first..].Select((platform, at) => Laid(platform, first + at, best)));
        }

        var seen = string.Concat(laid.Where(platform => !platform.IsTiny).Select(platform => platform.Distance).Distinct().Order());
        Assert.Equal(distances, seen);
        Assert.All(laid.Where(platform => platform.IsTiny), platform => Assert.Equal(0, platform.Distance));
    }

    // On an expert's course the rocking ramps keep their full size: where everything else is at its smallest, a small one
    // gives too short a run-up and too low a throw for a flip.
    [Fact]
    public void On_an_experts_course_every_rocking_ramp_is_at_full_size()
    {
        using var game = Play.OnTheStartLine(db => db.highscore = 60);
        var course = game.Course;
        var scales = new List<float>();
        for (var batch = 0; batch < 40; batch++)
        {
            course.InstantiateLevelChunks(5);
            var first = course.m_listPlatformCache.Count - 5;
            scales.AddRange(course.m_listPlatformCache[first..]
                .Where(platform => platform.Get<VPlatformChunk>().Shape.Name == "rotate").Select(platform => platform.LocalScale.X));
        }

        Assert.NotEmpty(scales);
        Assert.All(scales, scale => Assert.InRange(scale, 0.95f, 1));
    }

    static List<int> DrawnSets(Play game, int best)
    {
        game.Save.highscore = best;
        var course = game.Course;
        var sets = new List<int>();
        for (var draw = 0; draw < Draws; draw++)
        {
            course.m_currentIndex = 0;
            course.ChangeChunkZoned();
            sets.Add(SetOf(course));
        }

        return sets;
    }

    static int SetOf(VLevelManager course) =>
        course.ChunkSetsInOrder.Select((set, index) => (set, index)).Single(found => found.set.Contains(course.m_currentChunk)).index;

    // The distance class that the generator wrote down for the designer, and whether the platform came at the very
    // small scale, which only the smallest sizes give.
    static (int Distance, bool IsTiny) Laid(SceneObject platform, int index, int best)
    {
        var summary = platform.Get<VPlatformChunk>().m_debugSettings;
        var distance = int.Parse(DistanceWritten().Match(summary).Groups[1].Value, CultureInfo.InvariantCulture);
        var tiny = 0.8f * VLevelManager.SizeEaseAt(index, Math.Min(best / 50f, 1));
        return (distance, MathF.Abs(platform.LocalScale.X - tiny) < 1e-4f);
    }

    [GeneratedRegex(@"Obstacle Diff : (\d)")]
    private static partial Regex DistanceWritten();
}
