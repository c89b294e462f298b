using System.Diagnostics;
using Gritwheel.Desktop.Loop;
using Gritwheel.Desktop.StartUp;
using Gritwheel.Desktop.Window;
using Gritwheel.Game;
using Gritwheel.Server.Api;

namespace Gritwheel.Desktop;

/// <summary>Puts a game together with its data folder, window and speaker, and plays it.</summary>
public static class DesktopGame
{
    /// <summary>
    /// The name under which a startup hook, such as the frame bench's, may leave an <c>Action&lt;App, GameLoop&gt;</c> in
    /// <see cref="AppContext"/> to be passed as <c>prepare</c>. Nothing in the game sets it.
    /// </summary>
    public const string PrepareKey = "Gritwheel.Prepare";

    /// <summary>The program: reads the command line and plays, or says why the game cannot start.</summary>
    /// <returns>The process's exit status.</returns>
    public static int Run(string[] args)
    {
        try
        {
            NativeHeap.MapLargeBlocks();
            var prepare = AppContext.GetData(PrepareKey) as Action<App, GameLoop>;
            if (CommandLine.Parse(args, Console.Out) is { } options) Play(options, prepare);
            return 0;
        }
        catch (Exception error) when (error is StartUpException or SceneBuildException)
        {
            Console.Error.WriteLine($"gritwheel: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>Returns when the game has quit and saved.</summary>
    /// <param name="prepare">Sees the app and its loop before the first frame.</param>
    /// <exception cref="StartUpException">The game cannot start.</exception>
    public static void Play(LaunchOptions options, Action<App, GameLoop>? prepare = null)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolderPath);
        var setup = SetupFor(options, folder.FullPath);

        // The art's reader, the game and the window each take a while to start, and none needs the others yet.
        Sprite.WarmUp(GameApp.FirstArtOf(options.Scene));
        var creating = Task.Run(() => GameApp.Create(options.Scene, setup));
        using var window = NativeChatter.Muted(() => new GameWindow(options.Size));
        using var speaker = NativeChatter.Muted(Speaker.Open);
        using var app = creating.GetAwaiter().GetResult();

        app.MakeCurrent();
        app.Screen.Resize(window.Picture.Width, window.Picture.Height);
        if (speaker is not null) app.AudioOut = speaker.Play;

        var loop = new GameLoop(app, window);
        using var stopOnSignal = signals.Received.Register(loop.Stop);
        prepare?.Invoke(app, loop);
        try
        {
            loop.Run();
        }
        finally
        {
            app.Quit();
        }
    }

    static AppSetup SetupFor(LaunchOptions options, string dataFolder)
    {
        var settings = SettingsReader.Read(dataFolder, options);
        var isOffline = settings.TryAdd(SettingsReader.ServerAddress, InProcessServer.Address);
        var debugPassword = settings.GetValueOrDefault(SettingsReader.DebugPassword);
        return new AppSetup
        {
            DataFolder = dataFolder,
            Seed = options.Seed ?? (int)Stopwatch.GetTimestamp(),
            LogSink = new LogFile(dataFolder, TimeProvider.System).Write,
            Settings = settings,
            WebHandler = isOffline ? new InProcessServer(dataFolder, debugPassword) : null,
            Host = new SdlHost(),
            WritesInBackground = true,
            HoldsArrivals = true,
        };
    }
}
