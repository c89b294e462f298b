namespace Gritwheel.Engine;

/// <summary>What an <see cref="App"/> takes from the world outside it.</summary>
public sealed record AppSetup
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Action<LogLevel, string> LogSink { get; init; } = (_, _) => { };

    /// <summary>Addresses, ids, keys and switches, by name.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Answers web requests in place of the network.</summary>
    public HttpMessageHandler? WebHandler { get; init; }

    /// <summary>Stands in for the real disk.</summary>
    public IDisk? Disk { get; init; }

    /// <summary>Whether saves reach the disk on a thread of their own; off, each is written in the frame that makes it.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Whether the app starts with <see cref="App.HoldsArrivals"/> set, as a window does until its first picture.</summary>
    public bool HoldsArrivals { get; init; }

    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>Running inside an editor, not on a device. Off in the game.</summary>
    public bool IsEditor { get; init; }

    /// <summary>A scene is being edited, not played. Off in the game.</summary>
    public bool IsEditing { get; init; }
}
