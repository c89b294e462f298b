namespace Gritwheel.Framework.Core.Splash;

/// <summary>
/// The studio's splash: the mascot drops in over the studio's name and lights its own wick, and at two seconds it goes
/// off. Meanwhile the next scene loads, held, and the game's art is rasterised; the splash fades out over that scene.
/// </summary>
public static class VuSplashScreen
{
    // Seconds from the start of each state.
    const float LandsAt = 0.7f, WickLitAt = 0.95f, WickBurntAt = 2.0f;
    const int CanvasOrder = 100;
    const float ActivateAt = 0.62f, FadeFrom = 0.66f, GoneAt = 1.0f;

    static readonly Color Night = Color.Hex("#2b2752");
    static readonly Vector2 MascotHome = new(0, 1.6f);

    // The wick's tip and its root, on the mascot.
    static readonly Vector2 WickTip = new(0.46f, 2.7f), WickRoot = new(0.02f, 2.02f);

    /// <summary>Makes the splash in the first scene. <paramref name="artToWarm"/> names the folders of art the next scene needs.</summary>
    public static SceneObject Build(params string[] artToWarm)
    {
        App.Current.WarmArt(artToWarm);
        var root = Group("VuSplash",
            Box(Look.ScreenWidth + 1, Look.ScreenHeight + 1, Night),
            Group("halo",
                Box(11, 11, Palette.Violet.WithAlpha(0.12f), 5.5f),
                Box(8, 8, Palette.Violet.WithAlpha(0.22f), 4)).At(MascotHome).As(out var halo),
            Image("splash/burst").At(MascotHome).Scaled(0).As(out var burst),
            Group("stand",
                Group("mascot",
                    Image("splash/flame").At(WickTip).Scaled(0).As(out var flame),
                    Image("splash/mascot"),
                    Image("splash/eyes").At(0, 0.12f).As(out var eyes)).As(out var mascot)).Scaled(1.2f),
            Image("splash/wordmark").At(0, -4.6f).Scaled(0).As(out var wordmark),
            Box(Look.ScreenWidth + 1, Look.ScreenHeight + 1, Palette.Cream).As(out var flash));
        flash.Get<SpriteRenderer>().Alpha = 0;

        var animator = new Animator
        {
            States =
            [
                FuseState(mascot, eyes, flame, halo, wordmark),
                BangState(root, mascot, eyes, flame, burst, wordmark, flash),
            ],
        };
        // Above everything, and blocking: the next scene's screens take no finger while it fades over them.
        return root.OnLayer(Layers.UI).With(new Canvas(SortingLayer.NameOf(SORTING_LAYER.NOTIFICATION), CanvasOrder) { IsBlocking = true }).With(animator, new VuSplashAnimationEvents
        {
            VuSplash = root,
            SFX_click = AudioClip.Load("splash/click"),
            SFX_explosion = AudioClip.Load("splash/explosion"),
        });
    }

    static AnimationState FuseState(SceneObject mascot, SceneObject eyes, SceneObject flame, SceneObject halo, SceneObject wordmark) => new()
    {
        Tracks =
        [
            new(y => mascot.LocalY = y, new(0, 11), new(LandsAt, MascotHome.Y / 1.2f, Ease.OutBounce)),
            Squash(mascot, (LandsAt - 0.32f, 1), (LandsAt - 0.22f, 0.86f), (LandsAt - 0.1f, 1)),
            new(s => halo.LocalScale = new(s), new(0, 0), new(LandsAt, 0), new(LandsAt + 0.35f, 1, Ease.OutBack)),
            new(s => wordmark.LocalScale = new(s), new(0, 0), new(LandsAt, 0), new(LandsAt + 0.4f, 1, Ease.OutBack)),
            new(s => flame.LocalScale = new(s), new(0, 0), new(WickLitAt, 0), new(WickLitAt + 0.12f, 1.2f), new(WickLitAt + 0.24f, 1)),
            new(t => flame.LocalPosition = Vector2.Lerp(WickTip, WickRoot, t), new(0, 0), new(WickLitAt, 0), new(WickBurntAt, 1, Ease.InQuad)),
            // It looks up at the lit wick, blinks, and shakes as the flame nears.
            new(y => eyes.LocalY = y, new(0, 0.12f), new(WickLitAt + 0.1f, 0.12f), new(WickLitAt + 0.3f, 0.34f, Ease.OutQuad)),
            new(s => eyes.LocalScale = new(1, s), new(0, 1), new(1.45f, 1), new(1.52f, 0.1f), new(1.6f, 1)),
            new(r => mascot.LocalRotation = r, new(0, 0), new(1.7f, 0), new(1.76f, 4), new(1.82f, -4), new(1.88f, 4), new(1.94f, -4), new(2, 0)),
        ],
        Events =
        [
            new(0, nameof(VuSplashAnimationEvents.ChangeState)),
            new(0.05f, nameof(VuSplashAnimationEvents.LoadScene), VuSplashAnimationEvents.NextSceneIndex),
            new(WickLitAt, nameof(VuSplashAnimationEvents.PlayClickSFX)),
        ],
    };

    static AnimationState BangState(
        SceneObject root, SceneObject mascot, SceneObject eyes, SceneObject flame, SceneObject burst, SceneObject wordmark, SceneObject flash) => new()
        {
            EnteredWhen = ("animation", 1),
            Tracks =
        [
            new(s => flame.LocalScale = new(s), new Keyframe(0, 0)),
            new(a => flash.Get<SpriteRenderer>().Alpha = a, new(0, 0.85f), new(0.3f, 0, Ease.OutQuad)),
            new(s => burst.LocalScale = new(s), new(0, 0.2f), new(0.3f, 1.55f, Ease.OutBack), new(GoneAt, 1.4f)),
            new(r => burst.LocalRotation = r, new(0, 0), new(GoneAt, 40, Ease.OutQuad)),
            Squash(mascot, (0, 1.25f), (0.12f, 0.8f), (0.3f, 1)),
            new(s => eyes.LocalScale = new(s), new(0, 1.3f), new(0.3f, 1, Ease.OutQuad)),
            new(s => wordmark.LocalScale = new(s), new(0, 1), new(0.1f, 1.25f, Ease.OutQuad), new(0.4f, 1.1f, Ease.OutBack)),
            new(o => root.Opacity = o, new(0, 1), new(FadeFrom, 1), new(GoneAt, 0, Ease.InQuad)),
        ],
            Events =
        [
            new(0, nameof(VuSplashAnimationEvents.PlayExplosionSFX)),
            new(ActivateAt, nameof(VuSplashAnimationEvents.ActivateScene)),
            new(GoneAt, nameof(VuSplashAnimationEvents.SetDisable)),
        ],
        };

    // Wider as it is flatter, so that it keeps its weight.
    static Track Squash(SceneObject target, params (float Time, float Height)[] keys) => new(
        height => target.LocalScale = new(1 + (1 - height) * 0.6f, height),
        [.. keys.Select(key => new Keyframe(key.Time, key.Height, Ease.OutQuad))]);
}
