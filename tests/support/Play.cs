using System.Runtime.CompilerServices;
using Gritwheel.Framework.Core;
using Gritwheel.Game;
using Gritwheel.Server.Api;

namespace Gritwheel.Tests.Support;

/// <summary>The real app without a window, in a temporary folder, stepped as fast as it goes. An exception in a hook fails the step.</summary>
public sealed partial class Play : IDisposable
{
    /// <summary>What the configuration server, which answers in-process, takes as the debug panel's password.</summary>
    public const string DebugPassword = "open sesame";

    readonly Func<AppSetup, App> boot;
    readonly AppSetup setup;
    App app;
    string? fault;

    Play(Func<AppSetup, App> boot, Func<AppSetup, AppSetup>? change)
    {
        this.boot = boot;
        var usual = new AppSetup
        {
            DataFolder = Folder,
            Seed = 1,
            Clock = Clock,
            Host = Host,
            LogSink = Record,
            WebHandler = new InProcessServer(Folder, DebugPassword),
        }.WithSetting(nameof(VuConstantTech.VuServerHostName), InProcessServer.Address);
        setup = change?.Invoke(usual) ?? usual;
        app = boot(setup);
        ThrowFault();
    }

    /// <summary>Also makes it the thread's current app, so that static handles look into it.</summary>
    public App App
    {
        get
        {
            app.MakeCurrent();
            return app;
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("gritwheel-").FullName;
    public ManualClock Clock { get; } = new();
    public HeadlessHost Host { get; } = new();
    public List<(LogLevel Level, string Line)> Log { get; } = [];
    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line);

    /// <summary>Whether each frame waits for the web requests in flight. Off for a server that hangs.</summary>
    public bool WaitsForWeb { get; set; } = true;

    /// <summary>One of the games, at its very first frame. <paramref name="setup"/> may also put files into the data folder.</summary>
    public static Play Launch(GameKind kind = GameKind.Stunt, Func<AppSetup, AppSetup>? setup = null) =>
        new(made => GameApp.Create(kind, made), setup);

    /// <summary>An app with nothing but a main camera and what <paramref name="build"/> makes.</summary>
    public static Play Scene(Action? build = null, Func<AppSetup, AppSetup>? setup = null) => new(made =>
    {
        var app = new App(made);
        app.Scene.Register("Test", () =>
        {
            Camera.MakeMain();
            build?.Invoke();
        });
        app.Scene.LoadNow(0);
        return app;
    }, setup);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForWeb) app.Web.WaitForReplies();
            Clock.Advance(TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond));
            app.Step();
            ThrowFault();
        }
    }

    /// <summary>Plays that many real seconds.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * GameTime.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        app.MakeCurrent();
        for (var frames = seconds * GameTime.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0) throw new TimeoutException($"Not within {seconds} s: {what}. On screen: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    /// <summary>Goes to the background, as on losing focus, and comes back after a while.</summary>
    public void LeaveAndReturn(TimeSpan away = default)
    {
        app.Input.LiftAll();
        app.Pause(this);
        Clock.Advance(away);
        app.Resume(this);
        Step();
    }

    public void QuitAndRestart()
    {
        app.Quit();
        KillAndRestart();
    }

    /// <summary>Starts again on the same folder, without giving the app a chance to save.</summary>
    public void KillAndRestart()
    {
        app.Dispose();
        app = boot(setup);
        ThrowFault();
    }

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    void Record(LogLevel level, string line)
    {
        Log.Add((level, line));
        if (level == LogLevel.Fault) fault ??= line;
    }

    void ThrowFault()
    {
        if (fault is not { } text) return;
        fault = null;
        throw new InvalidOperationException($"The game threw: {text}");
    }
}
