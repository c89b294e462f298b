using Gritwheel.Device.Native;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Core.Upgrade;

// The debug panel's actions, which it reaches by name.
public sealed partial class VuUpgrade
{
    void _CheckOptionUpgrade() => TestCheck("[VuUpgrade] Check Option Upgrade:", CheckOptionUpgrade(), ShowOptionUpgradeAlert);

    void _CheckCompulsoryUpgrade() =>
        TestCheck("[VuUpgrade] Check Compulsory Upgrade:", CheckCompulsoryUpgrade(), ShowCompulsoryUpgradeAlert);

    void _ChangeCurrAppVersion() => VuNativeKeyboard.Instance.OpenKeyboard(m_currVersion, text =>
    {
        m_currVersion = text;
        VuUtil.SendStatusToBackdoor($"[VuUpgrade] Change Curr AppVersion:{text}");
    }, KeyboardType.NumberPad);

    void _PrintCheckInfo()
    {
        if (!LogEnabled) return;
        Log.Info($"[VuUpgrade] Info\nCurrent Version:{m_currVersion}\nlatest App Version:{m_latestAppVersion}"
            + $"\ncompulsory Upgrade App Version:{m_compulsoryUpgradeAppVersion}\n");
    }

    // The store link is tried on a game that is sure to be published.
    void TestCheck(string status, bool isDue, Action showAlert)
    {
        if (isDue)
        {
            (m_appleAppId, m_androidPackageName) = (VuConstantTech.SiblingIOSAppId, VuConstantTech.SiblingPackageName);
            showAlert();
        }

        VuUtil.SendStatusToBackdoor(status + (isDue ? "True" : "False"));
    }
}
