using System.Security.Cryptography;
using Gritwheel.Desktop.Loop;
using Gritwheel.Desktop.StartUp;
using Gritwheel.Desktop.Window;
using Gritwheel.Game;

namespace Gritwheel.Desktop;

/// <summary>Puts a game together with its data folder, window and speaker, and plays it.</summary>
public static class DesktopGame
{
    /// <summary>Returns when the game has quit and saved.</summary>
    /// <param name="prepare">Sees the app and its loop before the first frame.</param>
    /// <exception cref="StartUpException">The game cannot start.</exception>
    public static void Play(LaunchOptions options, Action<App, GameLoop>? prepare = null)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolderPath);
        var log = new LogFile(folder.FullPath, TimeProvider.System);
        var setup = SetupFor(options, folder, log);
        using var window = NativeChatter.Muted(() => new GameWindow(options.Size));
        using var speaker = NativeChatter.Muted(Speaker.Open);

        var app = GameApp.Create(options.Scene, setup);
        app.Screen.Resize(window.Picture.Width, window.Picture.Height);
        if (speaker is not null)
            app.AudioOut = speaker.Play;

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
}
