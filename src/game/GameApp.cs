using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Device;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Splash;
using Gritwheel.Game.Legacy.Car.Scenes;
using Gritwheel.Game.Legacy.Grid.Scenes;
using Gritwheel.Game.StuntBike.Scenes;

namespace Gritwheel.Game;

public enum GameKind
{
    Stunt,
    Car,
    Grid,
}

/// <summary>Puts a whole app together: the device, the framework's start-up and the scenes of one game.</summary>
public static class GameApp
{
    public static App Create(GameKind kind, AppSetup setup)
    {
        var app = new App(setup);
        app.Mixer.WarmWhenHeard(SoundFoldersOf(kind));
        DesktopDevice.Install(app);
        DeviceRoot.Current.IsSoundOn = () => Vu.Datastore.db.soundEnabled;
        foreach (var (name, build) in ScenesOf(kind)) app.Scene.Register(name, build);
        app.Scene.LoadNow(0);
        return app;
    }

    /// <summary>The art that the game's first picture shows: the splash's mascot, as it drops in.</summary>
    public static string[] FirstArtOf(GameKind kind) => kind == GameKind.Stunt ? ["splash/mascot", "splash/eyes"] : [];

    // In the order in which they are first heard.
    static string[] SoundFoldersOf(GameKind kind) => kind switch
    {
        GameKind.Car => ["car", "ui", "splash", "grid"],
        GameKind.Grid => ["splash", "grid", "ui", "car"],
        _ => ["splash", "ui", "ride", "results", "shop"],
    };

    // In the order of their build indexes. The first of each game starts the framework.
    static (string Name, Action Build)[] ScenesOf(GameKind kind) => kind switch
    {
        GameKind.Stunt => [("Start", SplashIntoNextScene), ("Game", StuntScene.Build)],
        GameKind.Car => [("Start", StartIntoNextScene), ("Game", CarScene.Build)],
        GameKind.Grid => [("Start", StartIntoNextScene), ("Game", GridScene.Build)],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such game."),
    };

    // The splash loads the game's scene, held, and lets it take over when its animation says so.
    static void SplashIntoNextScene()
    {
        StartFramework();
        VuSplashScreen.Build("ride", "platforms", "bikes", "backdrop", "logo", "icons", "tutorial");
    }

    // The older games open on an intro or a home screen of their own.
    static void StartIntoNextScene()
    {
        StartFramework();
        App.Current.Scene.LoadHeld(1).AllowActivation = true;
    }

    static void StartFramework()
    {
        new SceneObject("QGameMgr").Add(new QGameMgr());
        Camera.MakeMain();
        new SceneObject("VuRoot").Add(new VuRoot());
        new SceneObject("AnalyticsManager").Add(new AnalyticsManager());
        new SceneObject("AdsManager").Add(new AdsManager());
    }
}
