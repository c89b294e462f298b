using System.Text.Json.Nodes;
using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Services.Ads;

/// <summary>The adapter of one ad network. What it does not override goes to <see cref="Jni"/>, which by default does nothing.</summary>
public abstract class VuAdBase : Behaviour
{
    /// <summary>What the Android classes expect as the argument of a call that has no parameters.</summary>
    protected const string NoParameters = "\n{}";

    const double LargestPhoneInInches = 6;

    bool m_isInterstitialWaiting;
    bool m_isVideoWaiting;

    public static bool IsTablet
    {
        get
        {
            var screen = App.Current.Screen;
            var inches = screen.Size / screen.DotsPerInch;
            return double.Hypot(inches.X, inches.Y) > LargestPhoneInInches;
        }
    }

    public virtual bool EnableAd { get; set; }

    /// <summary>Set by the manager, when the network reports a loaded banner.</summary>
    public bool HasBanner { get; set; }

    public string AdName { get; set; } = "";

    public VuAdPosition VuAdPosition { get; set; } = VuAdPosition.BottomCentered;

    public string ClassName => GetType().Name;

    public virtual bool HasInterstitial => Jni<bool>("HasInterstitial", NoParameters);

    public virtual bool HasVideo => Jni<bool>("HasVideo", NoParameters);

    /// <summary>The object of the Android class that bears the adapter's name, made on first use. Null in an editor.</summary>
    protected IAndroidObject? Jo => field ??= AndroidClasses.Current.New(AndroidClasses.Package + ClassName);

    public abstract void Init();

    public virtual void ShowBanner() => Jni("ShowBanner", new JsonObject { ["adLayout"] = $"{(int)VuAdPosition}" }.ToJsonString());

    public virtual void HideBanner() => Jni("HideBanner", NoParameters);

    public virtual void LoadBanner() => Jni("LoadBanner", NoParameters);

    public virtual void LoadInterstitial() => Jni("LoadInterstitial", NoParameters);

    public virtual void ShowInterstitial() => Jni<bool>("ShowInterstitial", NoParameters);

    public virtual void LoadVideo() => Jni("LoadVideo", NoParameters);

    public virtual void ShowVideo() => Jni<bool>("ShowVideo", NoParameters);

    public void OnFailedToReceiveInterstitial(int loadInterstitialInSecs) => StartRoutine(LoadInterstitialAfter(loadInterstitialInSecs));

    public void OnFailedToReceiveVideo(int loadVideoInSecs) => StartRoutine(LoadVideoAfter(loadVideoInSecs));

    /// <summary>Ends at once while another reload is pending or an interstitial is loaded.</summary>
    public IEnumerable<Wait> LoadInterstitialAfter(int waitTimeInSeconds)
    {
        if (m_isInterstitialWaiting || HasInterstitial) yield break;
        m_isInterstitialWaiting = true;
        yield return Wait.Seconds(waitTimeInSeconds);
        m_isInterstitialWaiting = false;
        LoadInterstitial();
    }

    /// <summary>Ends at once while another reload is pending or a video is loaded.</summary>
    public IEnumerable<Wait> LoadVideoAfter(int waitTimeInSeconds)
    {
        if (m_isVideoWaiting || HasVideo) yield break;
        m_isVideoWaiting = true;
        yield return Wait.Seconds(waitTimeInSeconds);
        m_isVideoWaiting = false;
        LoadVideo();
    }

    protected virtual void Jni(string methodName, string jsonParams) { }

    protected virtual T? Jni<T>(string methodName, string jsonParams) => default;
}
