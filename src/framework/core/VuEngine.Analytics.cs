/*
 * Passes the build's keys and tracker ids to the analytics and attribution services and offers
 * test buttons for them. The two public initialisers do their work inside VuUtil.Guarded, whereas
 * VuMatInit calls its service directly. AddTechSections calls the section methods when the debug
 * panel is authorised and EnableTech is on.
 */
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Framework.Services.Analytics;
using static Gritwheel.Framework.Core.VuConstantTech;

namespace Gritwheel.Framework.Core;

// Game analytics, web analytics and install attribution: their initialisation and their sections of the debug panel.
public sealed partial class VuEngine
{
    /// <summary>Not part of start-up: this game's events go through the analytics bridge.</summary>
    public void VuAnalyticsInit() => VuUtil.Guarded(() =>
    {
        // Only the first custom dimension is given values, v01 to v20; the second and third are
        // passed as null.
        Vu.Analytics.Init(
            VuAnalyticsGameKeyIOS,
            VuAnalyticsSecretKeyIOS,
            VuAnalyticsGameKeyAndroid,
            VuAnalyticsSecretKeyAndroid,
            [.. VuAnalyticsCustomDimension01],
            customDimensions02: null,
            customDimensions03: null,
            [.. VuAnalyticsResourceCurrencies],
            [.. VuAnalyticsResourceItemTypes]);
        // Every call adds one more subscription, so running this initialiser twice would report
        // each minute twice.
        Vu.Stats.onEveryMinuteDelegate += Vu.EngineDmz.VuAnalytics_OnEveryMinute;
    });

    /// <inheritdoc cref="VuAnalyticsInit"/>
    public void VuGoogleAnalyticsInit() => VuUtil.Guarded(() =>
        VuGoogleAnalytics.Instance.Init(VuGoogleAnalyticsAndroidTrackingID, sendLaunchEvent: true, UncaughtExceptionReporting: true));

    void VuMatInit() => Vu.Mat.Init();

    /// <summary>
    /// The expression flips the flag and also returns its new value, so LogSwitch receives true
    /// when the log was off.
    /// </summary>
    static void AddAnalyticsSection() =>
        Vu.Backdoor.AddSection("[ VuAnalytics ]", [PanelRow.LogSwitch("Analytics", () => Vu.Analytics.LogEnabled ^= true)]);

    static void AddMatSection() => Vu.Backdoor.AddSection("[ VuMat ]",
    [
        PanelRow.LogSwitch("Mat", () => Vu.Mat.LogEnabled ^= true),
        new("Init", Vu.Mat.Init),
        new("Send Integration Test Event", Vu.Mat._SendIntegrationMeasureEvent),
        PanelRow.Spacing,
    ]);

    /// <summary>
    /// The log row fetches Instance at each click, while Print Info is bound to the instance that
    /// exists when the section is built.
    /// </summary>
    static void AddGoogleAnalyticsSection() => Vu.Backdoor.AddSection("[ VuGoogleAnalytics ]",
    [
        PanelRow.LogSwitch("VuGoogleAnalytics", () => VuGoogleAnalytics.Instance.LogEnabled ^= true),
        new("Print Info", VuGoogleAnalytics.Instance._PrintInfo),
    ]);
}
