/*
 * Fills the app's handles so that code asking for an interface gets its desktop counterpart.
 * Install does it in one pass: the root object, the services, then a registry of class names. Some
 * services find each other through the same handles later, when they are used, not while they are
 * being built.
 */
using Gritwheel.Device.Ads;
using Gritwheel.Device.Analytics;
using Gritwheel.Device.Native;
using Gritwheel.Device.Sheets;
using Gritwheel.Device.Social;

namespace Gritwheel.Device;

/// <summary>Gives an app the desktop's stand-in for each facility of a phone. Callers find them by contract in its handles.</summary>
public static class DesktopDevice
{
    public static void Install(App app)
    {
        var handles = app.Handles;
        // Stored under its own type, which is how DeviceRoot.Current finds it.
        handles.Set(DeviceRoot.Make());
        handles.Set<IToasts>(new Toasts());
        handles.Set<IAlerts>(new Alerts());
        handles.Set<IKeyboard>(new Keyboard());
        handles.Set<IAppStore>(new AppStore());
        handles.Set<IUrlOpener>(new UrlOpener(app));
        handles.Set<ISocialNetwork>(new SampleNetwork(app));
        handles.Set<IShareSheet>(new ShareSheet(app));
        // Set hands the journal back, so the four SDKs below write through one AnalyticsJournal
        // and its one CappedLog.
        var journal = handles.Set(new AnalyticsJournal(app));
        handles.Set<IAnalytics>(new JournalAnalytics(journal));
        handles.Set<IGameAnalyticsSdk>(new JournalGameAnalytics(journal, app.Templates));
        handles.Set<IWebAnalyticsSdk>(new JournalWebAnalytics(journal));
        handles.Set<IAttributionSdk>(new JournalAttribution(journal));
        handles.Set<IMobileAds>(new HouseAds(app));
        // Looks up IMobileAds when it is initialized, so that handle must be set by then.
        handles.Set<IRewardedVideoSdk>(new HouseVideoPlacements(app));

        var classes = handles.Set(new AndroidClasses());
        classes.Register(AndroidClasses.Application, () => new ApplicationClass());
        classes.Register(AndroidClasses.Package + "Alert", () => new AlertClass());
        classes.Register(AndroidClasses.Package + "InAppAppStore", () => new InAppAppStoreClass());
        classes.Register(AndroidClasses.Package + "DeepLink", () => new DeepLinkClass());
        classes.Register(AndroidClasses.Package + "VuPush", () => new PushClass());
        classes.Register(AndroidClasses.Package + "VuAdChartboost", () => new AdNetworkClass("VuAdChartboost"));
    }
}
