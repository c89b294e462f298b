/*
 * Checks what the framework's services do at start-up and across a scene change, against a game
 * started by Play.Services with altered settings where needed. Services are reached through the
 * static Vu, so each test must have its game running before it touches them. Failures are observed
 * through game.Errors, which also shows that nothing else went wrong.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Core;

public class StartUpTests
{
    [Fact]
    public void A_step_that_fails_is_logged_and_the_later_ones_still_run()
    {
        using var game = Play.Services(setup => setup with { Clock = new ClockThatFailsOnce() });

        game.Step();

        // Assert.Single hands back the one error and fails on a second, so no later step may have
        // logged an error too.
        Assert.StartsWith("Exception caught: System.TimeZoneNotFoundException", Assert.Single(game.Errors));
        Assert.Equal("live", Vu.Remote.Config.ConfigSource);
    }

    [Fact]
    public void Services_and_their_objects_outlive_the_first_scene()
    {
        using var game = Play.Services();
        var db = game.Save;
        game.App.Templates.Register("Prefabs/Card", () => new SceneObject("card"));
        var card = Vu.Engine.InstantiateEnginePrefab("Prefabs/Card")!;
        game.App.Scene.Register("Next", () => { });

        game.App.Scene.Load("Next");
        // The statistics count whole seconds: 1.1 s of waiting reads as 1 below.
        game.Wait(1.1);

        // The entry object was placed in the first scene and goes with it; what it started stays.
        Assert.Equal((null, db, 1), (Vu.Root, game.Save, Vu.Stats.AppTimeInSeconds));
        // With the root gone, the engine service must still be able to switch the static log flag.
        Vu.Engine.EnableAllLogs(true);
        Assert.True(VuRoot.EnableGameLogs);
        Assert.Equal(("Prefabs/Card", "DeVuzuzivudiza", false), (card.Name, card.Parent?.Name, card.IsDestroyed));
        Assert.Null(Vu.Engine.InstantiateEnginePrefab("Prefabs/Missing"));
        Assert.Contains("Prefabs/Missing", Assert.Single(game.Errors));
    }

    [Fact]
    public void Build_settings_reach_the_identity_dump()
    {
        using var game = Play.Services(setup => setup.WithSetting("IOSAppId", "").WithSetting("IOSStoreHost", "shop.test"));

        var dump = VuConstantUtil.PrintVuConstant();

        Assert.Contains("AppleAppId=[ NOT_YET_SET ]\n", dump);
        Assert.Contains("\n\n[ Useful Links ]\nItunesLinkForWeb=[ https://shop.test/us/app/id?mt=8 ]\n", dump);
    }

    sealed class ClockThatFailsOnce : TimeProvider
    {
        int readings;

        /// <summary>
        /// The postfix increment counts the reading before the throw: the first call sees 0 and
        /// fails, the second sees 1 and gets the real time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => readings++ == 0 ? throw new TimeZoneNotFoundException() : base.GetUtcNow();
    }
}
