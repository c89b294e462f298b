/*
 * Gates trace lines behind one flag, off until LogEnabled is set; while it is off, lines given to
 * TraceError are dropped as silently as the others.
 */
namespace Gritwheel.Framework.Core.Native;

/// <summary>Holds the one log switch of all native bridges.</summary>
public sealed class VuNativeHelper : Singleton<VuNativeHelper>
{
    bool m_logEnabled;

    public bool LogEnabled
    {
        get => m_logEnabled;
        set => m_logEnabled = value;
    }

    internal static void Trace(string line)
    {
        if (Instance.m_logEnabled) Log.Info(line);
    }

    internal static void TraceError(string line)
    {
        if (Instance.m_logEnabled) Log.Error(line);
    }
}
