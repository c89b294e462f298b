/*
 * Checks the older course generators and platforms in small scenes built around them, without
 * riding a bike. OlderCourseScene makes a level manager with default lists, lets the test fill or
 * replace them and adds it to the scene; the tests then call its generator or chunk methods
 * directly and read the platform cache or the returned obstacle. WithOlderPlatforms only registers
 * the templates, which the platform tests instantiate by name. Both helpers step one frame before
 * handing the game over, and the calling test disposes it.
 */
using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Scenes;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class OlderGeneratorTests
{
    /// <summary>
    /// Has to be a multiple of VLevelManager.Batch, because the loop's division drops the
    /// remainder: a batch of 7 would lay only 28 and fail the check of the index.
    /// </summary>
    const int Laid = 30;

    public static TheoryData<string> Generators => ["full random", "controlled random", "patterned"];

    [Theory]
    [MemberData(nameof(Generators))]
    public void An_older_generator_lays_a_course_that_goes_on_to_the_right(string generator)
    {
        using var game = OlderCourseScene(course => OlderCourse.Load().Fill(course));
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
        // The cache may hold more platforms than the index counts, so only a lower limit is
        // checked.
        Assert.True(platforms.Count >= Laid);
        var shown = platforms.Where(platform => platform.Object.IsActive).ToList();
        // With at least 30 platforms cached and at most 25 active, at least five must have been
        // hidden along the way.
        Assert.InRange(shown.Count, VLevelManager.Batch, 25);
        Assert.True(shown[^1].Object.Position.X > shown[0].Object.Position.X + 20, "the course does not lead on");
        Assert.All(shown, platform => Assert.InRange(platform.Object.Position.Y, -30, 30));
    }

    // Between heights 3 and 6 the controlled generator takes its list from the height code, and any other code than
    // 1, 0, -1 and 99 the first up row, whatever the column.
    [Theory]
    [InlineData(1, 13)]
    [InlineData(0, 23)]
    [InlineData(-1, 33)]
    [InlineData(7, 11)]
    [InlineData(-2, 11)]
    public void The_controlled_generator_follows_the_height_code_and_an_unknown_code_takes_the_first_up_row(int code, float step)
    {
        // The x values make the chosen row readable from the distance between two platforms: the
        // tens tell the list (1 up, 2 mid, 3 down) and the units are the column plus one. A step
        // of 23 is therefore the mid list at column 2.
        static List<VOBSTACLE> Rows(float first, float lastHeight) =>
        [
            new() { type = VPLATFORM_TYPE.POLE, position = new(first, 0) },
            new() { type = VPLATFORM_TYPE.POLE, position = new(first + 1, 0) },
            new() { type = VPLATFORM_TYPE.POLE, position = new(first + 2, lastHeight) },
        ];

        // Only the last up row has a height. Its 4 puts the first platform between 3 and 6, where
        // the height code decides the second one.
        using var game = OlderCourseScene(course =>
        {
            (course.m_listUp, course.m_listMid, course.m_listDown) = (Rows(11, 4), Rows(21, 0), Rows(31, 0));
            (course.m_listDifficulty, course.m_listHeightType) = ([2], [code]);
        });
        var course = game.Find<VLevelManager>();

        // In curve mode the column is 2 for code 2 and no row is lifted, so that nothing is left to chance.
        var platforms = new List<Vector2>();
        for (var platform = 0; platform < 2; platform++)
        {
            // Set before each call, so that both platforms are laid in curve mode whatever the
            // first call leaves behind.
            course.m_isCurve = true;
            course.InstantiateLevelControlledRandom(1);
            platforms.Add(course.m_listPlatformCache[^1].Position);
        }

        // Confirms the height that the second platform's choice depends on; without it the step
        // below would prove nothing about the height code.
        Assert.Equal(4, platforms[0].Y, 3);
        Assert.Equal(step, platforms[1].X - platforms[0].X, 3);
    }

    [Fact]
    public void A_chunk_drawn_from_the_full_random_list_is_laid_from_its_first_slot()
    {
        static VCHUNK Chunk(params VPLATFORM_TYPE[] kinds) => new() { m_listObstacles = [.. kinds.Select(kind => new VCHUNKOBSTACLE { type = kind })] };

        // A list of one chunk leaves the draw no choice. The two reads below then use up two of
        // its three slots.
        using var game = OlderCourseScene(course => course.m_listPlatformChunkFullRandom = [Chunk(VPLATFORM_TYPE.POLE, VPLATFORM_TYPE.POLE, VPLATFORM_TYPE.POLE)]);
        var course = game.Find<VLevelManager>();
        course.ChangeChunk(0);
        course.GetObstacleData();
        course.GetObstacleData();

        // This chunk has only two slots, so a position kept from the old one would point past its
        // end. GAP stands in the first slot alone, which shows where reading began.
        course.m_listPlatformChunkFullRandom = [Chunk(VPLATFORM_TYPE.GAP, VPLATFORM_TYPE.BOX)];
        course.ChangeChunk(0);
        Assert.Equal(VPLATFORM_TYPE.GAP, course.GetObstacleData().type);
    }

    [Fact]
    public void An_older_platform_bobs_and_falls_from_where_it_stands()
    {
        using var game = WithOlderPlatforms();
        var platform = game.App.Templates.Find("Prefabs/Olderpole")!.Instantiate().Get<VPlatform>();
        game.Step();
        platform.MoveUpDown();
        game.Wait(1);
        // A bob goes down by 1 in the first second and is back at its starting height after the
        // next.
        Assert.Equal(-1, platform.Object.LocalY, 2);
        game.Wait(1);
        Assert.Equal(0, platform.Object.LocalY, 2);

        platform.Reset();
        platform.FallDown();
        game.Wait(3);
        Assert.Equal(-20, platform.Object.LocalY, 2);
    }

    [Fact]
    public void An_older_platform_draws_the_stop_that_its_outline_begins_with()
    {
        using var game = WithOlderPlatforms();

        var stopped = PlatformShape.Load().Where(shape => shape.Stop is not null && shape.Name != "start").ToList();
        // Keeps the test from passing with nothing checked, should no shape with a stop be found.
        Assert.NotEmpty(stopped);
        foreach (var shape in stopped)
        {
            var platform = game.App.Templates.Find($"Prefabs/Older{shape.Name}")!.Instantiate();
            var stops = platform.GetAllInTree<SpriteRenderer>().Where(picture => picture.Sprite?.Name == "platforms/stop").ToList();
            Assert.True(stops.Count == 1, $"{shape.Name}: {stops.Count} pictures of its stop");
            Assert.Equal(shape.StopFoot, stops[0].Object.LocalPosition);
        }
    }

    static Play OlderCourseScene(Action<VLevelManager> fill)
    {
        var game = Play.Scene(() =>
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
            // Runs after the defaults, so a test can replace them, and before the course joins the
            // scene, so its first frame finds the lists filled.
            fill(course);
            new SceneObject("course").Add(course);
        });
        game.Step();
        return game;
    }

    // A scene with the older platforms' templates registered, one frame on.
    static Play WithOlderPlatforms()
    {
        var game = Play.Scene(() =>
        {
            new SceneObject("QGameMgr").Add(new QGameMgr());
            OlderPlatformParts.Register();
        });
        game.Step();
        return game;
    }
}
