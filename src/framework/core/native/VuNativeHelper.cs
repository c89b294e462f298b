namespace Gritwheel.Framework.Core.Native;

/// <summary>Holds the one log switch of all native bridges.</summary>
public sealed class VuNativeHelper : Singleton<VuNativeHelper>
{
    public bool LogEnabled { get; set; }

    internal static void Trace(string line)
    {
        if (Instance.LogEnabled) Log.Info(line);
    }

    internal static void TraceError(string line)
    {
        if (Instance.LogEnabled) Log.Error(line);
    }
}
