/*
 * Gives the rest of the framework and the game one short name for each service. A property
 * forwards to its type's singleton at every access, so this class keeps no references or state of
 * its own. CreateServices starts the same singletons one by one at startup, and the order of its
 * lines carries over to their hooks.
 */
using Gritwheel.Framework.Core.Native;
using Gritwheel.Framework.Core.Remote;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.Core.Stats;
using Gritwheel.Framework.Core.Upgrade;
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Framework.Services.Ads;
using Gritwheel.Framework.Services.Analytics;
using Gritwheel.Framework.Services.Attribution;
using Gritwheel.Framework.Services.CrossSell;
using Gritwheel.Framework.Services.RateUs;
using Gritwheel.Framework.Services.Social;

namespace Gritwheel.Framework.Core;

/// <summary>The framework's services by name. One joins with a property and a line in <see cref="CreateServices"/>.</summary>
public static class Vu
{
    public static VuRoot Root => VuRoot.Instance;
    public static VuEngine Engine => VuEngine.Instance;
    /// <summary>
    /// The game's side of the framework: its hooks come back through this class to reach the save
    /// record, ads, analytics and rating.
    /// </summary>
    public static DuZezeziZod EngineDmz => DuZezeziZod.Instance;
    public static VuDatastore Datastore => VuDatastore.Instance;
    public static VuStats Stats => VuStats.Instance;
    public static VuNativeShare Share => VuNativeShare.Instance;
    public static VuRemote Remote => VuRemote.Instance;
    public static VuBackdoor Backdoor => VuBackdoor.Instance;
    public static VuAnalytics Analytics => VuAnalytics.Instance;
    public static VuCrossSell CrossSell => VuCrossSell.Instance;
    public static VuRateUs RateUs => VuRateUs.Instance;
    public static VuMat Mat => VuMat.Instance;
    public static VuAdMgr AdMgr => VuAdMgr.Instance;
    public static VuUpgrade Upgrade => VuUpgrade.Instance;
    public static VuNativeHelper NativeHelper => VuNativeHelper.Instance;
    public static VuPush Push => VuPush.Instance;
    public static VuFacebook Facebook => VuFacebook.Instance;

    /// <summary>Makes every service, in the order in which their hooks then run. None is initialised yet.</summary>
    internal static void CreateServices()
    {
        // Moving a line changes whose hooks run first: Remote stands before RateUs and AdMgr, for
        // example, and Datastore before Stats.
        Root.StartInstance();
        Engine.StartInstance();
        EngineDmz.StartInstance();
        // Comes after EngineDmz, which works on this service's record but looks it up at each use,
        // so it holds no reference that this order could leave stale.
        Datastore.StartInstance();
        Stats.StartInstance();
        Share.StartInstance();
        Remote.StartInstance();
        Backdoor.StartInstance();
        Analytics.StartInstance();
        CrossSell.StartInstance();
        RateUs.StartInstance();
        Mat.StartInstance();
        AdMgr.StartInstance();
        Upgrade.StartInstance();
        NativeHelper.StartInstance();
        Push.StartInstance();
        Facebook.StartInstance();
    }
}
