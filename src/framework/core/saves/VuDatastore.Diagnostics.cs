using System.Diagnostics;

namespace Gritwheel.Framework.Core.Saves;

// The debug panel's actions, and the figures that show whether the game saves too often.
public sealed partial class VuDatastore
{
    const int ExpectedWritesPerSession = 50;

    double m_maxDiskAccessTimeInMs;
    string? m_maxDiskAccessModelName;
    bool m_maxDiskAccessIsWrite = true;
    int m_writeToDiskCount;

    /// <summary>
    /// The longest load or save so far, measured only while logging is on. A save counts what it costs the frame: its
    /// file is written on a thread of its own.
    /// </summary>
    public double maxDiskAccessTimeInMs => m_maxDiskAccessTimeInMs;

    public string? maxDiskAccessModelName => m_maxDiskAccessModelName;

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
        if (milliseconds > m_maxDiskAccessTimeInMs)
            (m_maxDiskAccessTimeInMs, m_maxDiskAccessModelName, m_maxDiskAccessIsWrite) = (milliseconds, modelName, isWrite);
    }

    void ReportDiskUse()
    {
        if (!LogEnabled) return;
        if (m_writeToDiskCount > ExpectedWritesPerSession)
        {
            Log.Info($"[VuDatastore] Session WriteToDiskCount = [ {m_writeToDiskCount} ] times\n"
                + "(If this number is too large, write to disk might be called too many times.)\n\n"
                + $"Longest disk Access: Time=[ {m_maxDiskAccessTimeInMs:0}ms ], Model=[ {m_maxDiskAccessModelName} ], "
                + $"Access=[ {(m_maxDiskAccessIsWrite ? "write" : "read")} ]\n");
        }
        m_writeToDiskCount = 0;
    }
}
