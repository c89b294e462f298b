namespace Gritwheel.Framework.Core.Stats;

/// <summary>Runs the app-time clock, announces its seconds and minutes, and saves everything once a minute.</summary>
public sealed class VuStats : Singleton<VuStats>, IVuStats
{
    VuStatsDb? _db;

    // Summed in double: a float drifts after 10 hours of 1/60 s steps, and stops growing after about 146.
    double appTimeInSeconds;
    double sessionTimeInSeconds;
    bool isAppPaused;

    public delegate void OnEverySecondDelegate(int appTimeInSecond);

    public delegate void OnEveryMinuteDelegate(int appTimeInMinute);

    public bool LogEnabled { get; set; }

    public VuStatsDb db => _db ?? throw new InvalidOperationException("VuStats.Init has not run.");

    public int AppTimeInSeconds => (int)(_db?.accumAppTimeInSeconds ?? 0);

    public int AppTimeInMinutes => AppTimeInSeconds / 60;

    public int SessionTimeInSeconds => (int)sessionTimeInSeconds;

    public int SessionTimeInMinutes => SessionTimeInSeconds / 60;

    public OnEverySecondDelegate? onEverySecondDelegate { get; set; }

    public OnEveryMinuteDelegate? onEveryMinuteDelegate { get; set; }

    public void Init()
    {
        _db = Vu.Datastore.GetModel<VuStatsDb>();
        _db.CountToday();
        if (LogEnabled) Log.Info("VuStats :: Init Successful!\n");
    }

    public void PrintStats()
    {
        Log.Info("Printing VuStats...\n\n========== VUSTATS - APP STATS ==========\n\n"
            + $"accumAppTimeInSeconds=[ {AppTimeInSeconds} seconds ]\n"
            + $"accumAppTimeInMinutes=[ {db.accumAppTimeInMinutes} minutes ]\n"
            + $"numOfDaysInstalled=[ {db.numOfDaysInstalled} days ]\n"
            + $"numOfDaysActive=[ {db.numOfDaysActive} days ]\n\n"
            + $"========== VUSTATS - Game Stats ========== \n\n{VuUtil.ConvertObjectToXmlString<VuStatsDb>(db)}\n\n\n");
        VuUtil.SendStatusToBackdoor("VuStats printed on log. See log.");
    }

    /// <summary>A row of the debug panel that has nothing to print in this game.</summary>
    public void _PrintVuConstant()
    {
    }

    protected override void OnFrame()
    {
        if (isAppPaused || _db is null) return;
        Advance(Time.UnscaledDelta);
        AnnounceNewSecond();
        AnnounceNewMinute();
    }

    protected override void OnAppPause(bool paused)
    {
        isAppPaused = paused;
        if (!paused) sessionTimeInSeconds = 0;
    }

    void Advance(double seconds)
    {
        // The model has the last word: it differs from the sum once loaded, and whenever someone sets it.
        if (db.accumAppTimeInSeconds != (float)appTimeInSeconds) appTimeInSeconds = db.accumAppTimeInSeconds;

        appTimeInSeconds += seconds;
        sessionTimeInSeconds += seconds;
        db.accumAppTimeInSeconds = (float)appTimeInSeconds;
    }

    void AnnounceNewSecond()
    {
        if (AppTimeInSeconds <= db.lastCallbackSecond) return;
        db.lastCallbackSecond = AppTimeInSeconds;
        onEverySecondDelegate?.Invoke(AppTimeInSeconds);
    }

    void AnnounceNewMinute()
    {
        if (AppTimeInMinutes <= db.lastCallbackMinute) return;
        db.lastCallbackMinute = AppTimeInMinutes;
        onEveryMinuteDelegate?.Invoke(AppTimeInMinutes);
        Vu.Datastore.SaveAllModelsToDisk();
        App.Preferences.Save();
    }
}
