namespace Gritwheel.Framework.Core.Splash;

/// <summary>
/// The studio's splash: the mascot drops in over the studio's name and lights its own wick, and at two seconds it goes
/// off. Meanwhile the next scene loads, held, and the game's art is rasterised; the splash fades out over that scene.
/// </summary>
public static class VuSplashScreen
{
    const int CanvasOrder = 100;
    const float StandScale = 1.2f;

    // Seconds from the start of each state.
    const float LandsAt = 0.7f, WickLitAt = 0.95f, WickBurntAt = 2.0f;
    const float ActivateAt = 0.62f, FadeFrom = 0.66f, GoneAt = 1.0f;

    static readonly Color Night = Color.Hex("#2b2752");
    static readonly Vector2 MascotHome = new(0, 1.6f);

    // The wick's tip and its root, on the mascot.
    static readonly Vector2 WickTip = new(0.46f, 2.7f), WickRoot = new(0.02f, 2.02f);

    /// <summary>Makes the splash in the first scene.</summary>
    /// <param name="artToWarm">The folders of art that the next scene needs.</param>
    public static SceneObject Build(params string[] artToWarm)
    {
        App.Current.WarmArt(artToWarm);
        var parts = new Parts();
        var root = parts.Root;

        // Above everything, and blocking: the next scene's screens take no finger while it fades over them.
        var canvas = new Canvas(SortingLayer.NameOf(SORTING_LAYER.NOTIFICATION), CanvasOrder) { IsBlocking = true };
        return root.OnLayer(Layers.UI).With(
            canvas,
            new Animator { States = [Fuse(parts), Bang(parts)] },
            new VuSplashAnimationEvents
            {
                VuSplash = root,
                SFX_click = AudioClip.Load("splash/click"),
                SFX_explosion = AudioClip.Load("splash/explosion"),
            });
    }

    static AnimationState Fuse(Parts its) => new()
    {
        Tracks =
        [
            new(y => its.Mascot.LocalY = y, new(0, 11), new(LandsAt, MascotHome.Y / StandScale, Ease.OutBounce)),
            Squash(its.Mascot, (LandsAt - 0.32f, 1), (LandsAt - 0.22f, 0.86f), (LandsAt - 0.1f, 1)),
            Scale(its.Halo, new(0, 0), new(LandsAt, 0), new(LandsAt + 0.35f, 1, Ease.OutBack)),
            Scale(its.Wordmark, new(0, 0), new(LandsAt, 0), new(LandsAt + 0.4f, 1, Ease.OutBack)),
            Scale(its.Flame, new(0, 0), new(WickLitAt, 0), new(WickLitAt + 0.12f, 1.2f), new(WickLitAt + 0.24f, 1)),
            new(t => its.Flame.LocalPosition = Vector2.Lerp(WickTip, WickRoot, t),
                new(0, 0), new(WickLitAt, 0), new(WickBurntAt, 1, Ease.InQuad)),

            // It looks up at the lit wick, blinks, and shakes as the flame nears.
            new(y => its.Eyes.LocalY = y, new(0, 0.12f),
                new(WickLitAt + 0.1f, 0.12f), new(WickLitAt + 0.3f, 0.34f, Ease.OutQuad)),
            new(s => its.Eyes.LocalScale = new(1, s), new(0, 1), new(1.45f, 1), new(1.52f, 0.1f), new(1.6f, 1)),
            new(r => its.Mascot.LocalRotation = r, [new(0, 0), new(1.7f, 0), .. Shake(1.76f, 4), new(2, 0)]),
        ],
        Events =
        [
            new(0, nameof(VuSplashAnimationEvents.ChangeState)),
            new(0.05f, nameof(VuSplashAnimationEvents.LoadScene), VuSplashAnimationEvents.NextSceneIndex),
            new(WickLitAt, nameof(VuSplashAnimationEvents.PlayClickSFX)),
        ],
    };

    static AnimationState Bang(Parts its) => new()
    {
        EnteredWhen = ("animation", 1),
        Tracks =
        [
            Scale(its.Flame, new Keyframe(0, 0)),
            new(a => its.Flash.Get<SpriteRenderer>().Alpha = a, new(0, 0.85f), new(0.3f, 0, Ease.OutQuad)),
            Scale(its.Burst, new(0, 0.2f), new(0.3f, 1.55f, Ease.OutBack), new(GoneAt, 1.4f)),
            new(r => its.Burst.LocalRotation = r, new(0, 0), new(GoneAt, 40, Ease.OutQuad)),
            Squash(its.Mascot, (0, 1.25f), (0.12f, 0.8f), (0.3f, 1)),
            Scale(its.Eyes, new(0, 1.3f), new(0.3f, 1, Ease.OutQuad)),
            Scale(its.Wordmark, new(0, 1), new(0.1f, 1.25f, Ease.OutQuad), new(0.4f, 1.1f, Ease.OutBack)),
            new(o => its.Root.Opacity = o, new(0, 1), new(FadeFrom, 1), new(GoneAt, 0, Ease.InQuad)),
        ],
        Events =
        [
            new(0, nameof(VuSplashAnimationEvents.PlayExplosionSFX)),
            new(ActivateAt, nameof(VuSplashAnimationEvents.ActivateScene)),
            new(GoneAt, nameof(VuSplashAnimationEvents.SetDisable)),
        ],
    };

    static Track Scale(SceneObject target, params Keyframe[] keys) => new(scale => target.LocalScale = new(scale), keys);

    // Wider as it is flatter, so that it keeps its weight.
    static Track Squash(SceneObject target, params (float Time, float Height)[] keys) => new(
        height => target.LocalScale = new(1 + (1 - height) * 0.6f, height),
        [.. keys.Select(key => new Keyframe(key.Time, key.Height, Ease.OutQuad))]);

    // Four swings of that many degrees, 0.06 s apart.
    static IEnumerable<Keyframe> Shake(float from, float degrees) =>
        Enumerable.Range(0, 4).Select(swing => new Keyframe(from + swing * 0.06f, swing % 2 == 0 ? degrees : -degrees));

    /// <summary>The splash's objects, back to front.</summary>
    sealed class Parts
    {
        public readonly SceneObject Root, Halo, Burst, Mascot, Flame, Eyes, Wordmark, Flash;

        public Parts()
        {
            var screen = new Vector2(Look.ScreenWidth + 1, Look.ScreenHeight + 1);
            Root = Group("VuSplash",
                Box(screen.X, screen.Y, Night),
                Group("halo",
                    Box(11, 11, Palette.Violet.WithAlpha(0.12f), 5.5f),
                    Box(8, 8, Palette.Violet.WithAlpha(0.22f), 4)).At(MascotHome).As(out Halo),
                Image("splash/burst").At(MascotHome).Scaled(0).As(out Burst),
                Group("stand",
                    Group("mascot",
                        Image("splash/flame").At(WickTip).Scaled(0).As(out Flame),
                        Image("splash/mascot"),
                        Image("splash/eyes").At(0, 0.12f).As(out Eyes)).As(out Mascot)).Scaled(StandScale),
                Image("splash/wordmark").At(0, -4.6f).Scaled(0).As(out Wordmark),
                Box(screen.X, screen.Y, Palette.Cream).As(out Flash));
            Flash.Get<SpriteRenderer>().Alpha = 0;
        }
    }
}
