namespace Gritwheel.Framework.Core.Stats;

/// <summary>The app's own clock: real time spent in the foreground, whatever the game's time scale.</summary>
public interface IVuStats
{
    bool LogEnabled { get; set; }

    VuStatsDb db { get; }

    /// <summary>Since install. Every show-timing schedule is measured on it.</summary>
    int AppTimeInSeconds { get; }

    int AppTimeInMinutes { get; }

    /// <summary>Since launch or the last resume.</summary>
    int SessionTimeInSeconds { get; }

    int SessionTimeInMinutes { get; }

    /// <summary>Raised at most once a frame, with the newest second.</summary>
    VuStats.OnEverySecondDelegate? onEverySecondDelegate { get; set; }

    /// <summary>Raised at most once a frame, just before everything is saved.</summary>
    VuStats.OnEveryMinuteDelegate? onEveryMinuteDelegate { get; set; }

    void Init();

    void PrintStats();
}
