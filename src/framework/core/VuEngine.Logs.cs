/*
 * Writes one value over the game's log flag and those of the services listed, whatever their panel
 * switches had set; Push, NativeHelper and VuGoogleAnalytics keep their own state.
 */
namespace Gritwheel.Framework.Core;

// One switch for the logs of every service.
public sealed partial class VuEngine
{
    public void EnableAllLogs(bool enableLogs)
    {
        VuRoot.EnableGameLogs = enableLogs;
        Vu.Datastore.LogEnabled = Vu.Stats.LogEnabled = Vu.Remote.LogEnabled = Vu.Backdoor.LogEnabled = enableLogs;
        Vu.Analytics.LogEnabled = Vu.CrossSell.LogEnabled = Vu.RateUs.LogEnabled = Vu.Mat.LogEnabled = Vu.AdMgr.LogEnabled = enableLogs;
        Vu.Upgrade.LogEnabled = Vu.Facebook.LogEnabled = enableLogs;
    }
}
