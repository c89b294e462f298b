using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.SceneUi;
using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Support;

// Riding the stunt bike.
public sealed partial class Play
{
    /// <summary>A rider who goes this long without reaching a new platform is stuck.</summary>
    const int PatienceFrames = 20 * GameTime.FramesPerSecond;

    static readonly Vector2 ThrottleSpot = new(4, -8), BrakeSpot = new(-4, -8);

    Control held;

    public VCharacter Bike => App.Handles.Get<VCharacter>();
    public VLevelManager Course => App.Handles.Get<VLevelManager>();

    /// <summary>The platforms of this run so far. A retired one may since have been used again.</summary>
    public IEnumerable<VPlatformChunk> Platforms => Course.m_listPlatformCache.Select(platform => platform.Get<VPlatformChunk>());

    /// <summary>A player who knows the game, on the start deck, before the first press.</summary>
    public static Play OnTheStartLine(Action<GameDb>? save = null, int seed = 1, Func<AppSetup, AppSetup>? setup = null)
    {
        var game = WithSave(
            db =>
            {
                db.tutorialCount = 4;
                save?.Invoke(db);
            },
            setup: usual => (setup?.Invoke(usual) ?? usual) with { Seed = seed });
        game.StartRun();
        return game;
    }

    /// <summary>From the launch, or the home screen, to the start line.</summary>
    public void StartRun()
    {
        WaitUntil(() => Sees("btn_play"));
        Tap("btn_play");
        WaitUntil(() => Bike.m_eState == VGAME_STATE.START);
    }

    /// <summary>Moves the finger to that control, or lifts it. Takes effect in the next step.</summary>
    public void Hold(Control control)
    {
        if (control == held) return;
        if (held != Control.None) FingerUp(SpotOf(held), finger: (int)held);
        if (control != Control.None) FingerDown(SpotOf(control), finger: (int)control);
        held = control;
    }

    /// <summary>Rides until the crash or until the score is reached, and lets go.</summary>
    public void Ride(Rider rider, int landings = int.MaxValue)
    {
        RideUntil(rider, () => Bike.m_currentScore >= landings);
        Hold(Control.None);
    }

    /// <summary>Rides that many frames, or until the crash, leaving the finger where it is.</summary>
    public void RideFrames(Rider rider, int frames)
    {
        var ridden = 0;
        RideUntil(rider, () => ridden++ >= frames);
    }

    /// <summary>Rides until the crash or the condition, leaving the finger where it is.</summary>
    public void RideUntil(Rider rider, Func<bool> condition)
    {
        var sight = new Sight(App);
        while (!Bike.IsDead && !condition())
        {
            sight.Look();
            if (sight.FramesOnPlatform > PatienceFrames) throw new TimeoutException($"The rider is stuck at {sight.Position}.");
            Hold(rider.Choose(sight));
            Step();
        }
    }

    /// <summary>Holds the throttle until that ends the run, which it soon does.</summary>
    public void Crash() => Ride(new HoldingRider());

    /// <summary>A platform of that kind from the pool, made ready where it is put, apart from the course's order.</summary>
    public VPlatformChunk PlacePlatform(VPLATFORM_TYPE kind, Vector2 at, float scale = 1)
    {
        var template = Course.m_listPlatform[(int)kind - 1].GetDifficulty(0);
        var platform = QObjectMgr.Instance.Spawn2D(template, at)!.Scaled(scale).Get<VPlatformChunk>();
        platform.Reset();
        return platform;
    }

    /// <summary>Moves the bike's body there, turned by that many degrees, with its wheels on their anchors.</summary>
    public void PutBike(Vector2 at, float rotation)
    {
        var (body, rig) = (Bike.Object, Bike.m_listCar[0]);
        (body.Position, body.Rotation) = (at, rotation);
        Bike.m_rigidbodyWheel.Object.Position = body.ToWorld(rig.backAnchor);
        Bike.m_rigidbodyWheelFront.Object.Position = body.ToWorld(rig.frontAnchor);
    }

    static Vector2 SpotOf(Control control) => control == Control.Throttle ? ThrottleSpot : BrakeSpot;
}
