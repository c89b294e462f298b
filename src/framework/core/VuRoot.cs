namespace Gritwheel.Framework.Core;

/// <summary>Starts the framework. It goes into the first scene, before anything that uses a service.</summary>
public sealed class VuRoot : Singleton<VuRoot>
{
    // Kept with the app, not with this object, which goes with the first scene.
    public static bool EnableGameLogs
    {
        get => App.Current.Handles.GetOrAdd<GameLogSwitch>().m_enableGameLogs;
        set => App.Current.Handles.GetOrAdd<GameLogSwitch>().m_enableGameLogs = value;
    }

    protected override void OnCreated()
    {
        EnableGameLogs = VuConstant.IsDebug;
        Vu.CreateServices();
        Vu.Engine.InitPlugins();
    }

    sealed class GameLogSwitch
    {
        public bool m_enableGameLogs;
    }
}
