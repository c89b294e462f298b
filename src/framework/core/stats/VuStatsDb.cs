using System.Xml;
using System.Xml.Serialization;
using Gritwheel.Framework.Core.Saves;

namespace Gritwheel.Framework.Core.Stats;

/// <summary>How long and on how many days the app has been used. Its fields are the format of VuStatsDb.xml.</summary>
public sealed class VuStatsDb : IKeptInRange
{
    static readonly int[] DayBuckets = [0, 1, 3, 5, 10, 15, 20, 25, 30, 60, 90, 180];
    static readonly int[] MinuteBuckets = [0, 1, 3, 5, 10, 20, 30, 60, 120, 300, 600, 1800];

    /// <summary>Time in the foreground since install.</summary>
    [XmlIgnore]
    public float accumAppTimeInSeconds;

    // A stored clock that is not a number, or beyond what the clock reads in whole seconds, would never move again:
    // such a file is damaged, like one that does not parse.
    [XmlElement(nameof(accumAppTimeInSeconds), Order = 1)]
    public float StoredAppTimeInSeconds
    {
        get => accumAppTimeInSeconds;
        set => accumAppTimeInSeconds = float.IsFinite(value) && Math.Abs(value) <= int.MaxValue ? value
            : throw new XmlException($"{nameof(accumAppTimeInSeconds)} is {value}.");
    }

    [XmlElement(Order = 2)]
    public int numOfDaysInstalled;

    /// <summary>Days after the first on which the app was started.</summary>
    [XmlElement(Order = 3)]
    public int numOfDaysActive;

    [XmlElement(Order = 4)]
    public DateTime dateTimeFirstActive = Today;
    [XmlElement(Order = 5)]
    public DateTime dateTimeLastActive = Today;
    [XmlElement(Order = 6)]
    public long lastCallbackMinute = -1;
    [XmlElement(Order = 7)]
    public long lastCallbackSecond = -1;

    public int accumAppTimeInMinutes => (int)Math.Floor(accumAppTimeInSeconds / 60.0);

    public int numOfDaysInstalledRounded => VuUtil.RoundUpToNearestNumber(numOfDaysInstalled, DayBuckets);

    public int numOfDaysActiveRounded => VuUtil.RoundUpToNearestNumber(numOfDaysActive, DayBuckets);

    public int accumAppTimeInMinutesRounded => VuUtil.RoundUpToNearestNumber(accumAppTimeInMinutes, MinuteBuckets);

    // Days are UTC days, so that travelling neither adds nor loses one.
    static DateTime Today => App.Current.Clock.GetUtcNow().UtcDateTime.Date;

    /// <summary>
    /// An app time that is not a number or below 0 starts again from 0, with its announcements; announcements of a time
    /// not yet reached are forgotten, so that they come when it is.
    /// </summary>
    public string? KeepInRange()
    {
        if (!float.IsFinite(accumAppTimeInSeconds) || accumAppTimeInSeconds < 0) accumAppTimeInSeconds = 0;
        if (lastCallbackSecond > (long)accumAppTimeInSeconds) lastCallbackSecond = -1;
        if (lastCallbackMinute > accumAppTimeInMinutes) lastCallbackMinute = -1;
        return null;
    }

    /// <summary>A date in the future, from a clock set back or a damaged file, counts as today, so no count is below 0.</summary>
    internal void CountToday()
    {
        var today = Today;
        if (dateTimeFirstActive.Date > today) dateTimeFirstActive = today;
        if (dateTimeLastActive.Date > today) dateTimeLastActive = today;
        numOfDaysInstalled = (today - dateTimeFirstActive.Date).Days;
        numOfDaysActive = Math.Max(numOfDaysActive, 0);
        if (today <= dateTimeLastActive.Date) return;

        numOfDaysActive++;
        dateTimeLastActive = today;
    }
}
