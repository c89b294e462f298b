using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Scenes;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class OlderGeneratorTests
{
    const int Laid = 30;

    public static TheoryData<string> Generators => ["full random", "controlled random", "patterned"];

    [Theory]
    [MemberData(nameof(Generators))]
    public void An_older_generator_lays_a_course_that_goes_on_to_the_right(string generator)
    {
        using var game = Play.Scene(() =>
        {
            var course = new VLevelManager
            {
                m_listPlatform = OlderPlatformParts.Register(),
                m_listPlatformColors = [Palette.Go, Palette.Mint, Palette.Star],
                m_rootStart = new SceneObject("start"),
                m_listPlatformTuning = [],
                m_listObstacleDifficulty = [0, 1, 2],
                m_listObstacleSize = [1],
                m_listObstacleDistance = [1],
                m_listPlatformChunkPoleCombinations = [],
                m_listPlatformChunkBoxCombinations = [],
                m_listPlatformChunkCurveCombinations = [],
                m_listPlatformChunkGapCombinations = [],
                m_listPlatformChunkRotateCombinations = [],
            };
            OlderCourse.Load().Fill(course);
            new SceneObject("course").Add(course);
        });
        game.Step();
        var course = game.Find<VLevelManager>();

        for (var batch = 0; batch < Laid / VLevelManager.Batch; batch++)
        {
            Action<int> lay = generator switch
            {
                "full random" => course.InstantiateLevelFullRandom,
                "controlled random" => course.InstantiateLevelControlledRandom,
                _ => course.InstantiateLevelPatterned,
            };
            lay(VLevelManager.Batch);
            game.Step();
        }

        Assert.Equal(Laid, course.m_currentIndex);
        var platforms = course.m_listPlatformCache.Select(found => found.Get<VPlatform>()).ToList();
        Assert.True(platforms.Count >= Laid);
        var shown = platforms.Where(platform => platform.Object.IsActive).ToList();
        Assert.InRange(shown.Count, VLevelManager.Batch, 25);
        Assert.True(shown[^1].Object.Position.X > shown[0].Object.Position.X + 20, "the course does not lead on");
        Assert.All(shown, platform => Assert.InRange(platform.Object.Position.Y, -30, 30));
    }

    [Fact]
    public void An_older_platform_bobs_and_falls_from_where_it_stands()
    {
        using var game = Play.Scene(() =>
        {
            new SceneObject("QGameMgr").Add(new QGameMgr());
            OlderPlatformParts.Register();
        });
        game.Step();
        var platform = game.App.Templates.Find("Prefabs/Olderpole")!.Instantiate().Get<VPlatform>();
        game.Step();
        platform.MoveUpDown();
        game.Wait(1);
        Assert.Equal(-1, platform.Object.LocalY, 2);
        game.Wait(1);
        Assert.Equal(0, platform.Object.LocalY, 2);

        platform.Reset();
        platform.FallDown();
        game.Wait(3);
        Assert.Equal(-20, platform.Object.LocalY, 2);
    }
}
