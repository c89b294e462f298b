using System.Diagnostics;

namespace Gritwheel.Framework.Core.Saves;

// The debug panel's actions, and the figures that show whether the game saves too often.
public sealed partial class VuDatastore
{
    const int ExpectedWritesPerSession = 50;

    bool m_maxDiskAccessIsWrite = true;
    int m_writeToDiskCount;

    /// <summary>The longest load or save so far. Measured only while logging is on.</summary>
    public double maxDiskAccessTimeInMs { get; private set; }

    public string? maxDiskAccessModelName { get; private set; }

    public string? _ReadAllModelsFromDiskAsXmlString()
    {
        App.Writes.Finish();
        return App.Files.List(DsDirectory) is { Count: > 0 } paths ? string.Join("\n\n\n", paths.Select(App.Files.ReadText)) : null;
    }

    public void _PrintAllData()
    {
        Log.Info($"[VuDatastore] All Data on disk:\n\n{_ReadAllModelsFromDiskAsXmlString()}\n\n");
        VuUtil.SendStatusToBackdoor("Data printed on log. See log.");
    }

    public void _DeleteAllData()
    {
        DeleteAllModelsFromDisk();
        VuUtil.SendStatusToBackdoor("[VuDatastore] All data reset. Please restart app.");
    }

    public void _PrintModelFromCache<T>() =>
        VuUtil.ConvertObjectToXmlString<T>(datamodels.GetValueOrDefault(typeof(T).Name), typeof(T).Name, showDebugLog: true);

    void NoteDiskAccess(long started, string modelName, bool isWrite)
    {
        if (!LogEnabled) return;
        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (milliseconds > maxDiskAccessTimeInMs)
            (maxDiskAccessTimeInMs, maxDiskAccessModelName, m_maxDiskAccessIsWrite) = (milliseconds, modelName, isWrite);
    }

    void ReportDiskUse()
    {
        if (!LogEnabled) return;
        if (m_writeToDiskCount > ExpectedWritesPerSession)
        {
            Log.Info($"[VuDatastore] Session WriteToDiskCount = [ {m_writeToDiskCount} ] times\n"
                + "(If this number is too large, write to disk might be called too many times.)\n\n"
                + $"Longest disk Access: Time=[ {maxDiskAccessTimeInMs:0}ms ], Model=[ {maxDiskAccessModelName} ], "
                + $"Access=[ {(m_maxDiskAccessIsWrite ? "write" : "read")} ]\n");
        }
        m_writeToDiskCount = 0;
    }
}
