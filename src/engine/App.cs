using System.Globalization;
using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>One running game. It owns all state, so several can live side by side, each on its own thread.</summary>
public sealed partial class App : IDisposable
{
    const int SamplesPerFrame = Mixer.SampleRate / GameTime.FramesPerSecond;

    [ThreadStatic] static App? current;

    readonly Queue<Action> posted = new();
    readonly float[] audio = new float[2 * SamplesPerFrame];
    readonly Painter painter;

    public App(AppSetup setup)
    {
        Setup = setup;
        MakeCurrent();
        Chance = new Chance(setup.Seed);
        Files = new FileStore(setup.DataFolder, LogError, setup.Disk) { Clock = setup.Clock };
        // Only the log, which takes lines from any thread: the writer is not the main thread.
        Writes = new WriteQueue(setup.WritesInBackground, failure => setup.LogSink(LogLevel.Fault, failure.ToString()));
        Preferences = new Preferences(Files, Writes, LogError);
        Web = new Web(setup.WebHandler) { IsHeld = setup.HoldsArrivals };
        Scene = new Scene(this);
        Input = new Input(this);
        Physics = new Physics(this);
        Messages = new Messages(this);
        painter = new Painter(this);

        void LogError(string line) => setup.LogSink(LogLevel.Error, line);
    }

    /// <summary>The app that this thread last stepped, drew or made. Static handles look into it.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    /// <summary>Raised for each exception that nothing handled, after it was logged.</summary>
    public event Action<Exception>? Faulted;

    public AppSetup Setup { get; }
    public IReadOnlyDictionary<string, string> Settings => Setup.Settings;
    public TimeProvider Clock => Setup.Clock;
    public IHost Host => Setup.Host;
    public Scene Scene { get; }
    public Templates Templates { get; } = new();
    public Handles Handles { get; } = new();
    public Messages Messages { get; }
    public GameTime Time { get; } = new();
    public Chance Chance { get; }
    public Input Input { get; }
    public Screen Screen { get; } = new();
    public Physics Physics { get; }
    public Tweens Tweens { get; } = new();
    public Mixer Mixer { get; } = new();
    public FileStore Files { get; }
    public Preferences Preferences { get; }

    /// <summary>Where saves go to reach the disk, in order, without holding up the frame.</summary>
    public WriteQueue Writes { get; }
    public Web Web { get; }
    internal Routines Routines { get; } = new();

    /// <summary>Takes each frame's mix, as interleaved stereo. With no taker the sounds only keep time.</summary>
    public Action<ReadOnlySpan<float>>? AudioOut { get; set; }

    /// <summary>
    /// While set, web requests wait to be sent, and posted reports wait for a frame without it. A window holds them while
    /// the game is made and in the frame of its first picture, which then shows sooner; they go on in the next, in order.
    /// </summary>
    public bool HoldsArrivals
    {
        get => Web.IsHeld;
        set => Web.IsHeld = value;
    }

    /// <summary>How many frames were really drawn; a slow machine draws fewer than it steps.</summary>
    public long DrawnFrames { get; private set; }

    public void MakeCurrent()
    {
        if (current == this) return;
        current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame in the foreground.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame of a sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.BeginFrame(IsPaused);
        if (!IsPaused && !HoldsArrivals) TakeArrivals();
        Input.BeginFrame();
        Scene.RunFirstEnabledHooks();
        Scene.Run(Hook.EarlyFrame);
        while (!IsPaused && Time.TakePhysicsStep()) Physics.Step();
        Scene.RunFirstEnabledHooks();
        Scene.Run(Hook.Frame);
        Tweens.Advance(this);
        Messages.Advance();
        Routines.Advance(this);
        Scene.Run(Hook.LateFrame);
        Routines.EndFrame(this);
        PlayAudio();
    }

    /// <summary>Draws the picture at the canvas's origin. Art that is not yet sharp at this size follows in a later frame.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        painter.Paint(canvas, Screen.Size, only: null, exact: false);
        DrawnFrames++;
    }

    /// <summary>The picture as it stands, or what one camera sees at a size of its own.</summary>
    public Texture Capture(Camera? only = null, Vector2? size = null)
    {
        MakeCurrent();
        var pixels = size ?? Screen.Size;
        return Texture.Render((int)pixels.X, (int)pixels.Y, canvas => painter.Paint(canvas, pixels, only, exact: true));
    }

    /// <summary>Rasterises these folders of art in the background. Does nothing in an app that is never drawn.</summary>
    public void WarmArt(params string[] folders) => painter.WarmFolders(folders);

    public void Dispose()
    {
        Writes.Finish();
        Web.Dispose();
        painter.Dispose();
        if (current == this) current = null;
    }

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Fault(failure);
        }
    }

    internal void ReportFault(Exception failure)
    {
        Setup.LogSink(LogLevel.Fault, failure.ToString());
        Faulted?.Invoke(failure);
    }

    void TakeArrivals()
    {
        Scene.FinishLoading();
        Web.Deliver();
        for (var waiting = posted.Count; waiting > 0 && !IsPaused; waiting--) Guard(posted.Dequeue());
    }

    void PlayAudio()
    {
        // The first frame of a pause is still mixed, to let the sound die away.
        if (IsPaused && Mixer.IsSuspended) return;
        Mixer.IsSuspended = IsPaused;
        if (AudioOut is null)
        {
            Mixer.Skip(SamplesPerFrame);
            return;
        }

        // The sounds are synthesised in the background once the first picture is out, which needs both cores.
        Mixer.Mix(audio, mayWarm: DrawnFrames > 0);
        AudioOut(audio);
    }
}
