namespace Gritwheel.Framework.Core;

/// <summary>Starts the framework. It goes into the first scene, before anything that uses a service.</summary>
public sealed class VuRoot : Singleton<VuRoot>
{
    bool m_enableGameLogs;

    public static bool EnableGameLogs
    {
        get => Instance.m_enableGameLogs;
        set => Instance.m_enableGameLogs = value;
    }

    protected override void OnCreated()
    {
        m_enableGameLogs = VuConstant.IsDebug;
        Vu.CreateServices();
        Vu.Engine.InitPlugins();
    }
}
