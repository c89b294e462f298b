using System.Diagnostics;
using System.Runtime.InteropServices;
using Gritwheel.Desktop;
using Gritwheel.Desktop.Loop;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;
using SDL;
using static SDL.SDL3;

namespace Gritwheel.Bench.Frames;

/// <summary>
/// Plays inside the real window: from the title card into a run with the steady rider, through the per-minute save,
/// a crash, a retry and the shop, then into the background. Writes its figures as lines of <c>name: value</c>.
/// </summary>
sealed class WindowRide
{
    /// <summary>Names the file for the figures; without it nothing is installed.</summary>
    public const string FiguresVariable = "GRITWHEEL_BENCH";

    /// <summary>Set to 1 for the types allocated while riding, in place of honest figures of allocation.</summary>
    public const string ProfileVariable = "GRITWHEEL_BENCH_PROFILE";

    const string ShopPopup = "VShopPopup";
    const int Second = GameTime.FramesPerSecond;

    // Long enough for the per-minute save, which comes at a minute of the app's time.
    const int FirstRunFrames = 75 * Second;
    const int SecondRunFrames = 15 * Second;
    const int ShopFrames = 3 * Second;
    const int StuckFrames = 20 * Second;
    const int RetryPatienceFrames = 3 * Second;
    static readonly TimeSpan PausedStretch = TimeSpan.FromSeconds(10);

    readonly string figuresPath;
    readonly App app;
    readonly GameLoop loop;
    readonly Recorder recorder = new();
    readonly AllocationSampler? sampler = Environment.GetEnvironmentVariable(ProfileVariable) == "1" ? new() : null;
    readonly List<string> lines = [];
    readonly Rider steady = new SteadyRider(), holding = new HoldingRider();
    Sight sight;
    Phase phase;
    int frame, phaseStart, runs;
    Control held;
    bool hasShop;

    WindowRide(string figuresPath, App app, GameLoop loop)
    {
        (this.figuresPath, this.app, this.loop) = (figuresPath, app, loop);
        sight = new Sight(app);
        recorder.Ready();
        sampler?.MainThread = ThisThread();
        loop.FrameStarting += OnFrame;
        loop.PictureShown += recorder.Picture;
    }

    enum Phase
    {
        Title,
        PressingPlay,
        StartLine,
        Riding,
        Crashing,
        Wreck,
        Shop,
        Background,
    }

    VCharacter Bike => app.Handles.Get<VCharacter>();

    /// <summary>Leaves the installer where the game looks for it.</summary>
    public static void Offer(string figuresPath) =>
        AppContext.SetData(DesktopGame.PrepareKey, (Action<App, GameLoop>)((app, loop) => _ = new WindowRide(figuresPath, app, loop)));

    void OnFrame()
    {
        frame++;
        switch (phase)
        {
            case Phase.Title when frame == 1:
                Vu.Datastore.db.tutorialCount = 4;

                // No bike in the results bar, so that no full bar opens the crate before the bench opens the shop.
                Vu.Datastore.db.gameResultsCurrentCar = int.MaxValue;
                Vu.Stats.onEveryMinuteDelegate += _ => recorder.Mark("save");
                break;
            case Phase.Title when runs > 0 && Bike.m_eState == VGAME_STATE.START:
                Enter(Phase.StartLine);
                break;
            case Phase.Title when runs > 0 && frame - phaseStart > RetryPatienceFrames:
                lines.Add("note: the retry led neither to the start line nor to a play button, so the bench started the run");
                Bike.StartGame();
                break;

            // After a retry the title card first waits for the reset behind it.
            case Phase.Title when frame - phaseStart > Second / 2 && app.Scene.Find("btn_play") is not null:
                // Looked for before any run is timed: walking the scene, and compiling the walk, took the shop's frame 2.3 ms.
                if (runs == 0) hasShop = app.Scene.Objects.Any(found => found.Name == ShopPopup);
                app.Input.KeyDown(Key.Enter);
                Enter(Phase.PressingPlay);
                break;
            case Phase.PressingPlay:
                app.Input.KeyUp(Key.Enter);
                Enter(Phase.StartLine);
                break;
            case Phase.StartLine when Bike.m_eState == VGAME_STATE.START:
                sight = new Sight(app);
                recorder.StartRun();
                sampler?.IsSampling = true;
                Enter(Phase.Riding);
                break;
            case Phase.Riding or Phase.Crashing:
                Ride();
                break;
            case Phase.Wreck when Bike.m_eState == VGAME_STATE.DIE && runs == 1:
                recorder.Mark("retry");
                Bike.RetryButton();
                Enter(Phase.Title);
                break;
            case Phase.Wreck when Bike.m_eState == VGAME_STATE.DIE:
                OpenShop();
                Enter(Phase.Shop);
                break;
            case Phase.Shop when frame - phaseStart >= ShopFrames:
                recorder.StopRuns();
                GoToBackground();
                break;
        }
    }

    [DllImport("libc", EntryPoint = "gettid")]
    static extern long ThisThread();

    void Enter(Phase next)
    {
        (phase, phaseStart) = (next, frame);
        Log.Info($"bench: {next} at frame {frame}");
    }

    void Ride()
    {
        if (Bike.IsDead)
        {
            Hold(Control.None);
            recorder.Mark("crash");
            lines.Add(Recorder.Line($"landings.run{runs + 1}", Bike.m_currentScore));
            recorder.EndRun();
            sampler?.IsSampling = false;
            runs++;
            Enter(Phase.Wreck);
            return;
        }

        sight.Look();
        var length = runs == 0 ? FirstRunFrames : SecondRunFrames;
        if (phase == Phase.Riding && (frame - phaseStart >= length || sight.FramesOnPlatform > StuckFrames)) phase = Phase.Crashing;
        Hold((phase == Phase.Crashing ? holding : steady).Choose(sight));
    }

    // The keys bound to the two controls, as a player on a keyboard holds them.
    void Hold(Control control)
    {
        if (control == held) return;
        if (KeyOf(held) is { } lifted) app.Input.KeyUp(lifted);
        if (KeyOf(control) is { } pressed) app.Input.KeyDown(pressed);
        held = control;
    }

    static Key? KeyOf(Control control) => control switch
    {
        Control.Throttle => Key.Right,
        Control.Brake => Key.Left,
        _ => null,
    };

    void OpenShop()
    {
        if (hasShop)
        {
            recorder.Mark("shop");
            Bike.ShopButton();
        }
        else
        {
            lines.Add($"note: there is no {ShopPopup} in this build, so the shop was not opened");
        }
    }

    // As when the window loses focus; a thread of the bench's own then watches the idle process and ends it.
    unsafe void GoToBackground()
    {
        Enter(Phase.Background);
        var lost = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST };
        SDL_PushEvent(&lost);
        lines.InsertRange(0, recorder.Figures());
        if (sampler is not null) lines.AddRange(sampler.Lines());
        new Thread(WatchPaused) { IsBackground = true, Name = "bench: paused" }.Start();
    }

    void WatchPaused()
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        Thread.Sleep(PausedStretch);
        var used = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        lines.Add(Recorder.Line("paused_cpu_percent", 100 * used / PausedStretch));
        File.WriteAllLines(figuresPath, lines);
        loop.Stop();
    }
}
