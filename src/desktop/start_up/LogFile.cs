namespace Gritwheel.Desktop.StartUp;

/// <summary>The app's log, in <c>logs/</c> of the data folder.</summary>
public sealed class LogFile(string dataFolder, TimeProvider clock)
{
    const string PathInFolder = "/logs/gritwheel.log";

    // A log that cannot be written has nowhere to say so, and must not stop the game.
    readonly CappedLog lines = new(new FileStore(dataFolder, logError: _ => { }), PathInFolder);
    readonly Lock writing = new();

    public void Write(LogLevel level, string message)
    {
        lock (writing)
            lines.AppendLine($"{clock.GetUtcNow():yyyy-MM-ddTHH:mm:ss.fffZ} {level,-7} {message}");
    }
}
