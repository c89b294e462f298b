namespace Gritwheel.Framework.Core;

// The debug panel's part in start-up.
public sealed partial class VuEngine
{
    void VuBackdoorInit()
    {
        Vu.Backdoor.onBackdoorShowDelegate += ShowPopup;
        Vu.Backdoor.onBackdoorHideDelegate += ClosePopup;
    }

    static void OpenBackdoorIfAsked()
    {
        if (VuConstant.OpenBackdoorOnStartup) Vu.Backdoor.ShowBackdoor();
    }
}
