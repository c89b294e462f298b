/*
 * Stands between the ad layer and HouseAds: each ad the house creates is wrapped in an Ad<T>,
 * which passes calls and events through and keeps count on the shared FlakyAds. Load is where the
 * two part, because while a failure is owed for the kind the inner ad is not asked at all. Loads,
 * Alive and the failure counts share the same keys: "Banner", "Interstitial", "Video" and
 * "NativeAds". Call Install before the ad layer starts, and Fail before the load it is meant to
 * hit.
 */
using Gritwheel.Device.Ads;

namespace Gritwheel.Tests.Bridge;

/// <summary>The house ads over a poor connection: a test says how many loads of a kind fail. Every load is written down.</summary>
sealed class FlakyAds(App app) : IMobileAds
{
    readonly HouseAds house = new(app);
    readonly Dictionary<string, int> failures = [];

    /// <summary>Each load asked for, by kind, with the game time at which it was asked.</summary>
    public List<(string Kind, double At)> Loads { get; } = [];

    /// <summary>How many ads of each kind exist and have not been released.</summary>
    public Dictionary<string, int> Alive { get; } = [];

    /// <summary>Puts the stand-in in place of the house ads, before the ad layer has started.</summary>
    public static FlakyAds Install(Play game)
    {
        var ads = new FlakyAds(game.App);
        game.App.Handles.Set<IMobileAds>(ads);
        return ads;
    }

    /// <summary>
    /// Replaces the count still owed for the kind and does not add to it; 0 makes loads succeed
    /// again. The kind must match a wrapper's string exactly, or no load is affected.
    /// </summary>
    public void Fail(string kind, int times) => failures[kind] = times;

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => house.SetTestDevices(deviceIds);

    public void Initialize(Action<string> completed) => house.Initialize(completed);

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) =>
        new Banner(this, house.CreateBanner(unitId, size, position));

    public IFullScreenAd CreateInterstitial(string unitId) => new FullScreen<IFullScreenAd>(this, "Interstitial", house.CreateInterstitial(unitId));

    public IRewardedAd CreateRewarded(string unitId) => new Rewarded(this, house.CreateRewarded(unitId));

    public INativeAd CreateNative(string unitId) => new Native(this, house.CreateNative(unitId));

    /// <summary>
    /// T is the inner ad's own interface, so that a derived wrapper can reach the members beyond
    /// IAd through Inner without a cast.
    /// </summary>
    class Ad<T> : IAd where T : IAd
    {
        readonly FlakyAds network;
        readonly string kind;

        public Ad(FlakyAds network, string kind, T inner)
        {
            (this.network, this.kind, Inner) = (network, kind, inner);
            // GetValueOrDefault gives 0 for a kind not seen before, so the first ad of a kind
            // brings its count to 1.
            network.Alive[kind] = network.Alive.GetValueOrDefault(kind) + 1;
            // The wrapper has its own Loaded and FailedToLoad, since it must be able to raise a
            // failure the inner ad knows nothing of. The lambdas read the event when it fires, so
            // handlers attached after construction are heard too.
            inner.Loaded += () => Loaded?.Invoke();
            inner.FailedToLoad += message => FailedToLoad?.Invoke(message);
        }

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;

        public bool IsLoaded => Inner.IsLoaded;

        protected T Inner { get; }

        public void Load()
        {
            // Written down before the outcome is decided, so failed loads are in the list as well.
            network.Loads.Add((kind, App.Current.Time.Now));
            // After Fail("Video", 2) the first load finds 2 and leaves 1, the second finds 1 and
            // leaves 0, and the third goes to the house.
            if (network.failures.GetValueOrDefault(kind) is > 0 and var left)
            {
                network.failures[kind] = left - 1;
                // The failure goes through Post and is not raised straight from Load. FailedToLoad
                // is read when the posted action runs, so a handler attached in between still
                // hears it.
                App.Current.Post(() => FailedToLoad?.Invoke("No network"));
            }
            else Inner.Load();
        }

        public void Destroy()
        {
            // The constructor has made the entry, so the key exists. The count is right only if
            // each ad is destroyed once.
            network.Alive[kind]--;
            Inner.Destroy();
        }
    }

    sealed class Banner(FlakyAds network, IBannerAd inner) : Ad<IBannerAd>(network, "Banner", inner), IBannerAd
    {
        public void Show() => Inner.Show();

        public void Hide() => Inner.Hide();
    }

    class FullScreen<T>(FlakyAds network, string kind, T inner) : Ad<T>(network, kind, inner), IFullScreenAd where T : IFullScreenAd
    {
        /// <summary>
        /// Handlers are attached directly to the inner ad, because the wrapper never raises these
        /// events itself; removing the same delegate therefore works as usual.
        /// </summary>
        public event Action? Opened
        {
            add => Inner.Opened += value;
            remove => Inner.Opened -= value;
        }

        public event Action? Closed
        {
            add => Inner.Closed += value;
            remove => Inner.Closed -= value;
        }

        public event Action? LeftApplication
        {
            add => Inner.LeftApplication += value;
            remove => Inner.LeftApplication -= value;
        }

        public void Show() => Inner.Show();
    }

    /// <summary>
    /// Rewarded ads go by the kind "Video", which is the name to use with Fail, Loads and Alive.
    /// </summary>
    sealed class Rewarded(FlakyAds network, IRewardedAd inner) : FullScreen<IRewardedAd>(network, "Video", inner), IRewardedAd
    {
        public event Action? RewardEarned
        {
            add => Inner.RewardEarned += value;
            remove => Inner.RewardEarned -= value;
        }
    }

    sealed class Native(FlakyAds network, INativeAd inner) : Ad<INativeAd>(network, "NativeAds", inner), INativeAd
    {
        public Sprite Icon => Inner.Icon;
        public Sprite AdChoicesLogo => Inner.AdChoicesLogo;
        public string Headline => Inner.Headline;
        public string CallToAction => Inner.CallToAction;
        public string Advertiser => Inner.Advertiser;

        public void Register(NativeAdPiece piece, SceneObject view) => Inner.Register(piece, view);
    }
}
