/*
 * Feeds a table of schedules to VuUtil.__ProcessTimingString and logs each answer that differs
 * from the expected one. Times and counts come from the table, so no check depends on the clock or
 * on an earlier check. A due check still saves its time and count in the preferences, under the
 * identifier "test".
 */
namespace Gritwheel.Framework.Core;

/// <summary>The schedule evaluator's self-test, which can be run on a device and reports to the log.</summary>
public sealed class VuUtilTest : Behaviour
{
    /// <summary>
    /// In "{30, -1}" with a last show at 60 and a count of 2, the index stops at the -1, which
    /// takes the gap 30 before it: due at 90, not at 30. In "{5, -2}" a count of 3 is two past the
    /// index 1, so both repeats are spent.
    /// </summary>
    static readonly (string Schedule, (int AppTime, int LastShowTime, int ShowCount, bool IsDue)[] Checks)[] Cases =
    [
        ("", [(5, 5, 0, false)]),
        ("{}", [(5, 5, 0, false)]),
        ("{-1}", [(5, 5, 0, true), (5, 10, 1, true)]),
        ("{30, -1}",
        [
            (30, 10, 0, false), (40, 10, 0, true), (30, 40, 1, false), (70, 40, 1, true), (30, 60, 2, false), (90, 60, 2, true),
        ]),
        ("{30, 15, -1}",
        [
            (0, 10, 1, false), (25, 10, 1, true), (15, 45, 1, false), (60, 45, 1, true),
            (70, 75, 2, false), (90, 75, 2, true), (75, 80, 3, false), (955, 80, 3, true),
        ]),
        ("{30, 15, 5}",
        [
            (30, 10, 0, false), (40, 10, 0, true), (15, 10, 1, false), (25, 10, 1, true),
            (5, 10, 2, false), (15, 10, 2, true), (15, 10, 3, false),
        ]),
        ("{60, 0, -1}", [(50, 0, 0, false), (60, 0, 0, true), (62, 60, 1, true), (63, 62, 2, true), (63, 63, 3, true)]),
        ("{-2}", [(50, 0, 0, true), (50, 0, 1, true), (50, 0, 2, false)]),
        ("{-3}", [(50, 0, 0, true), (50, 0, 1, true), (50, 0, 2, true), (50, 0, 3, false), (50, 0, 4, false)]),
        ("{5, -2}", [(50, 0, 0, true), (50, 0, 1, true), (50, 0, 2, true), (50, 0, 3, false), (50, 0, 4, false)]),
    ];

    public static void Run()
    {
        // The number runs on across schedules: "{30, -1}" starts at Case05. A row put in earlier
        // shifts those after it.
        var (number, allPass) = (0, true);
        foreach (var (schedule, checks) in Cases)
        {
            foreach (var (appTime, lastShowTime, showCount, isDue) in checks)
            {
                number++;
                if (VuUtil.__ProcessTimingString(schedule, "test", appTime, lastShowTime, showCount) == isDue) continue;
                Log.Error($"[VuUtilTest] ShowTimingInSecondsTest Case{number:00} test fail");
                allPass = false;
            }
        }
        if (allPass) Log.Info("[VuUtilTest] ShowTimingInSecondsTest all case [ Pass ] !!");
    }
}
