namespace Gritwheel.Framework.Core;

// A show-timing schedule, such as "{1800,900,-1}", lists the gaps in app seconds between the shows of an ad or a prompt.
// -1 repeats the gap before it for ever, and -k does so k times; as the first entry they fire with no gap at all.
// A list that runs out never fires again.
public static partial class VuUtil
{
    const int RepeatForEver = -1;
    const string LastShowTimeSuffix = "_lastShowTime";
    const string ShowCountSuffix = "_showCount";

    /// <summary>Whether a show is due. A due check is itself recorded, so the gap restarts even if nothing is shown.</summary>
    public static bool CheckTimeInSecondsReached(string? showTimingString, string identifier) => __ProcessTimingString(
        showTimingString,
        identifier,
        Vu.Stats.AppTimeInSeconds,
        App.Current.Preferences.GetInt(identifier + LastShowTimeSuffix),
        App.Current.Preferences.GetInt(identifier + ShowCountSuffix));

    /// <summary>Records a show. Together with its check, that moves the schedule two entries along.</summary>
    public static void SetTimeInSecondsReached(string identifier) =>
        RecordShow(identifier, Vu.Stats.AppTimeInSeconds, App.Current.Preferences.GetInt(identifier + ShowCountSuffix));

    public static bool __ProcessTimingString(
        string? showTimingString, string identifier, int appTime, int lastShowTime, int showCount)
    {
        if (showTimingString is null)
        {
            Log.Error("[VuUtil] ShowTimingInSeconds showTimingString == null");
            return false;
        }
        if (ConvertStringtoIntArray(showTimingString) is not { Length: > 0 } entries) return false;

        var (fires, gap) = NextShow(entries, showCount);
        if (appTime < (long)lastShowTime + gap) return false;

        RecordShow(identifier, appTime, showCount);
        return fires;
    }

    /// <summary>Whether the schedule has a show left, and how long after the last one; a null gap means at any time.</summary>
    static (bool Fires, int? Gap) NextShow(int[] entries, int showCount)
    {
        var index = Math.Clamp(showCount, 0, entries.Length - 1);
        var entry = entries[index];
        if (entry >= 0) return showCount < entries.Length ? (true, entry) : (false, 0);

        var repeatsAgain = entry == RepeatForEver || showCount - index < -(long)entry;
        if (!repeatsAgain) return (false, 0);
        return (true, index == 0 ? null : entries[index - 1]);
    }

    static void RecordShow(string identifier, int appTime, int showsBefore)
    {
        var preferences = App.Current.Preferences;
        preferences.SetInt(identifier + LastShowTimeSuffix, appTime);
        preferences.SetInt(identifier + ShowCountSuffix, showsBefore + 1);
        preferences.Save();
    }
}
