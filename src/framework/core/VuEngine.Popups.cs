namespace Gritwheel.Framework.Core;

// What happens around every popup of the framework's own.
public sealed partial class VuEngine
{
    public void ShowPopup()
    {
        Vu.EngineDmz.DisableAllGameTouches();
        Vu.AdMgr.HideBanner();
    }

    public void ClosePopup()
    {
        Vu.EngineDmz.EnableAllGameTouches();
        Vu.AdMgr.ShowBannerIfConditionsAndTimingOk();
    }
}
