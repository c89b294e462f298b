using Gritwheel.Device.Ads;

namespace Gritwheel.Device.Native;

/// <summary>The app's application class. Its app-open ad greets only a player who was away for a while, so never a launch.</summary>
sealed class ApplicationClass : AndroidClass
{
    static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(10);

    public void showAppOpenAds()
    {
        // Posted, because the call comes from among the resume hooks and the ad pauses the app again.
        if (DeviceRoot.Current.AbsenceJustEnded >= ShortestAbsence && App.Handles.Find<IMobileAds>() is HouseAds ads)
            App.Post(ads.ShowAppOpenAd);
    }
}
