using Gritwheel.Bridge.AdsAnalytics;

namespace Gritwheel.Framework.Core.Splash;

/// <summary>
/// What the splash's animation cannot do by itself. Its events call these operations: the sounds, the second state,
/// the held load of the next scene and its activation, and the splash's removal once that scene runs.
/// </summary>
public sealed class VuSplashAnimationEvents : Behaviour
{
    /// <summary>The scene that the splash hands over to; its removal waits for it.</summary>
    public const int NextSceneIndex = 1;

    const int FramesPerSecond = 60;
    const float SecondStateDelaySeconds = 2;

    /// <summary>The splash's root: kept across scenes, hidden and destroyed at the end.</summary>
    public required SceneObject VuSplash;

    public AudioClip? SFX_click, SFX_explosion;

    AudioSource audioSource = null!;
    Animator animator = null!;
    SceneLoad? async;
    bool isLoading, isFinished;

    bool IsNextSceneRunning => isLoading && App.Scene.Index == NextSceneIndex;

    public void Init()
    {
        App.Screen.TargetFrameRate = FramesPerSecond;
        isLoading = false;
        isFinished = false;
        audioSource = Object.Add(new AudioSource());
        animator = Object.Get<Animator>();
        VuSplash.IsKeptAcrossScenes = true;
    }

    public void PlayClickSFX() => Play(SFX_click);

    public void StopClickSFX() => audioSource.Stop();

    public void PlayExplosionSFX() => Play(SFX_explosion);

    public void StopExplosionSFX() => audioSource.Stop();

    /// <summary>Each call moves the animation on by itself, two seconds after it.</summary>
    public void ChangeState() => StartRoutine(EnterSecondState());

    public void LoadScene(int level) => StartRoutine(LoadHeld(level));

    public void ActivateScene()
    {
        animator.Speed = 0;
        isLoading = true;
        async?.AllowActivation = true;
        AdsManager.instance?.RequestBanner();
        AdsManager.instance?.ShowAppOpenAds();
    }

    /// <summary>Before the next scene runs, this only asks: the splash goes in the first frame of that scene.</summary>
    public void SetDisable()
    {
        if (IsNextSceneRunning)
        {
            VuSplash.Hide();
            VuSplash.Destroy();

            // Shown once a launch.
            Sprite.LetGoFolder("splash");
        }

        isFinished = true;
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (!IsNextSceneRunning) return;
        animator.Speed = 1;
        if (isFinished) SetDisable();
    }

    // A player who switched the sound off does not want the splash's bang at every launch either.
    void Play(AudioClip? clip)
    {
        audioSource.Stop();
        audioSource.Clip = clip;
        if (clip is not null && Vu.Datastore.db.soundEnabled) audioSource.Play();
    }

    IEnumerable<Wait> EnterSecondState()
    {
        yield return Wait.Seconds(SecondStateDelaySeconds);
        animator.SetInteger("animation", 1);
    }

    IEnumerable<Wait> LoadHeld(int level)
    {
        var load = async = App.Scene.LoadHeld(level);
        yield return Wait.Until(() => load.IsDone);
    }
}
