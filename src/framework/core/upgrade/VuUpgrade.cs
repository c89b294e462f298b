using System.Globalization;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Core.Upgrade;

/// <summary>Prompts for newer versions of the app.</summary>
public interface IVuUpgrade
{
    bool LogEnabled { get; set; }

    /// <summary>Only a compulsory upgrade is asked for again.</summary>
    void CheckUpgradeAtAppResume();
}

/// <summary>Tells the player when the remote configuration names a newer version, or lists this one as too old.</summary>
public sealed partial class VuUpgrade : Singleton<VuUpgrade>, IVuUpgrade
{
    string m_currVersion = "", m_latestAppVersion = "", m_compulsoryUpgradeAppVersion = "{}";
    string m_appleAppId = "", m_androidPackageName = "";
    bool m_logEnabled;

    public bool LogEnabled
    {
        get => m_logEnabled;
        set => m_logEnabled = value;
    }

    public void Init()
    {
        if (LogEnabled) Log.Info("VuUpgrade init");
        m_currVersion = VuConstantTech.AppVersion;
        m_androidPackageName = VuConstantTech.AndroidPackageName;
        m_appleAppId = VuConstantTech.IOSAppId;
        m_latestAppVersion = Vu.Remote.Config.VuUpgradeAndroidLatestAppVersion;
        CheckUpgradeAtAppOpen();
    }

    public void CheckUpgradeAtAppResume() => VuUtil.Guarded(() =>
    {
        if (CheckCompulsoryUpgrade()) ShowCompulsoryUpgradeAlert();
    });

    // A version is a decimal number: 2.10 equals 2.1.
    static double Number(string version) => double.Parse(version, NumberStyles.Float, CultureInfo.InvariantCulture);

    void CheckUpgradeAtAppOpen()
    {
        if (CheckCompulsoryUpgrade()) ShowCompulsoryUpgradeAlert();
        else if (CheckOptionUpgrade()) ShowOptionUpgradeAlert();
    }

    bool CheckCompulsoryUpgrade()
    {
        m_compulsoryUpgradeAppVersion = Vu.Remote.Config.VuUpgradeAndroidCompulsoryUpgradeAppVersion;
        var tooOld = VuUtil.ConvertStringtoDoubleArray(m_compulsoryUpgradeAppVersion) ?? [];
        return tooOld.Any(version => version == Number(m_currVersion));
    }

    bool CheckOptionUpgrade()
    {
        m_latestAppVersion = Vu.Remote.Config.VuUpgradeAndroidLatestAppVersion;
        return Number(m_latestAppVersion) > Number(m_currVersion);
    }

    void ShowCompulsoryUpgradeAlert() => VuNativeAlert.Instance.ShowAlert(
        VuConstantTech.CompulsoryUpgradeTitle, VuConstantTech.CompulsoryUpgradeMessage,
        VuConstantTech.CompulsoryUpgradePositiveButton, _ => OpenStore());

    void ShowOptionUpgradeAlert() => VuNativeAlert.Instance.ShowAlert(
        VuConstantTech.OptionUpgradeTitle, VuConstantTech.OptionUpgradeMessage,
        VuConstantTech.OptionUpgradeNegativeButton, VuConstantTech.OptionUpgradePositiveButton, button =>
        {
            if (button == 1) OpenStore();
        });

    void OpenStore() => VuNativeAppStore.Instance.OpenDeviceAppStore(m_appleAppId, m_androidPackageName);
}
