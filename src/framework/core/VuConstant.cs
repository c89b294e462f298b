namespace Gritwheel.Framework.Core;

/// <summary>The switches that select what the framework does. Each is a build setting of the same name.</summary>
public abstract class VuConstant : VuConstantTech
{
    /// <summary>Off, the game runs without downloads, promotion, rating prompts, attribution or the social network.</summary>
    public static bool EnableTech => Switch(true);

    /// <summary>On, the game logs, and fetches its configurations at every resume.</summary>
    public static bool IsDebug => Switch(false);

    public static bool OpenBackdoorOnStartup => Switch(false);

    /// <summary>On, the social client's picture downloads are held up.</summary>
    public static bool SimulateWeakInternet => Switch(false);
}
