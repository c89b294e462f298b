/*
 * Ties the debug panel's events to the engine: authorisation fills the panel, and showing or
 * hiding it is treated like any other popup. VuBackdoorInit has to run before OpenBackdoorIfAsked,
 * so that the handlers are in place when the panel opens.
 */
namespace Gritwheel.Framework.Core;

// The debug panel's part in start-up.
public sealed partial class VuEngine
{
    void VuBackdoorInit()
    {
        Vu.Backdoor.onBackdoorAuthorizedDelegate += VuBackdoor_OnBackdoorAuthorized;
        Vu.Backdoor.onBackdoorShowDelegate += VuBackdoor_OnBackdoorShow;
        Vu.Backdoor.onBackdoorHideDelegate += VuBackdoor_OnBackdoorHide;
        Vu.Remote.onRemoteConfigRefreshedDelegate += VuBackdoor_OnRemoteConfigRefreshed;
    }

    void VuBackdoor_OnBackdoorShow() => ShowPopup();

    void VuBackdoor_OnBackdoorHide() => ClosePopup();

    /// <summary>
    /// The flag is ignored: the panel's source and version are written again at every refresh.
    /// </summary>
    void VuBackdoor_OnRemoteConfigRefreshed(bool isNewVersion) =>
        Vu.Backdoor.SetRemoteConfigVersion(Vu.Remote.Config.ConfigSource, Vu.Remote.Config.ConfigVersion);

    static void OpenBackdoorIfAsked()
    {
        if (VuConstant.OpenBackdoorOnStartup) Vu.Backdoor.ShowBackdoor();
    }
}
