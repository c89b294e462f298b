/*
 * Times the splash by stepping a simulated game and reading its state between steps. Two tests
 * launch the whole game and follow the splash by its animator state, the current scene index, its
 * removal and its sound. The other two build a bare splash through Splash, whose animation events
 * load a scene, ask for removal and activate the scene at times the test chooses. Simulated time
 * moves only through Step, Wait or Listen, so the order of those calls decides what each assertion
 * sees.
 */
using Gritwheel.Framework.Core.Splash;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Framework.Core;

public class SplashTests
{
    [Fact]
    public void The_game_takes_over_only_when_the_splash_lets_it_and_the_splash_goes_once_the_game_runs()
    {
        using var game = Play.Launch();
        var animator = game.Find<VuSplashAnimationEvents>().Object.Get<Animator>();
        // Zero stands for "not seen yet". Frames count from 1, so a recorded time cannot be 0 and
        // each moment is written once, on its first frame.
        var (secondState, takenOver, gone) = (0.0, 0.0, 0.0);

        for (var frame = 1; gone == 0; frame++)
        {
            // Bounds the loop at ten simulated seconds, because a splash that stayed would
            // otherwise keep it running for ever.
            Assert.True(frame < 10 * GameTime.FramesPerSecond, "The splash never went.");
            game.Step();
            var seconds = (double)frame / GameTime.FramesPerSecond;
            if (secondState == 0 && animator.StateIndex == 1) secondState = seconds;
            if (takenOver == 0 && game.App.Scene.Index == 1) takenOver = seconds;
            if (gone == 0 && animator.IsDestroyed) gone = seconds;
        }

        Assert.Equal(2.0, secondState, 0.05);
        Assert.Equal(2.62, takenOver, 0.05);
        Assert.Equal(3.0, gone, 0.1);
        Assert.Equal(VGAME_STATE.SPLASH, game.Bike.m_eState);
    }

    [Fact]
    public void The_splash_clicks_when_the_wick_is_lit_and_bangs_at_two_seconds()
    {
        using var game = Play.Launch();

        // Up to 0.9 s, the click, up to the bang at 2 s, and the bang.
        var (before, click, fuse, bang) = (Loudest(game, 0.9), Loudest(game, 0.4), Loudest(game, 0.7), Loudest(game, 0.5));

        // The tuple above is evaluated left to right and each call moves the game on, so the
        // windows are 0 to 0.9 s, 0.9 to 1.3 s, 1.3 to 2 s and 2 to 2.5 s. Reordering them would
        // shift every window.
        Assert.Equal((0, 0), (before, fuse));
        Assert.InRange(click, 0.05f, 0.9f);
        Assert.InRange(bang, 0.05f, 0.9f);
    }

    [Fact]
    public void A_removal_asked_for_early_waits_for_the_next_scene_which_waits_for_the_activation()
    {
        using var game = Play.Scene(() => Splash(level: 1, removeAt: 0.1f, activateAt: 0.5f));
        var splash = game.Find<VuSplashAnimationEvents>();

        game.Wait(0.45);
        // The removal event at 0.1 s has passed by now, yet nothing may change before the
        // activation at 0.5 s.
        Assert.Equal((0, false), (game.App.Scene.Index, splash.IsDestroyed));
        game.Wait(0.1);

        Assert.Equal((1, true), (game.App.Scene.Index, splash.IsDestroyed));
    }

    [Fact]
    public void A_splash_that_loads_some_other_scene_stays_frozen_over_it()
    {
        using var game = Play.Scene(() => Splash(level: 2, removeAt: 0.8f, activateAt: 0.5f));
        var splash = game.Find<VuSplashAnimationEvents>();

        game.Wait(2);

        Assert.Equal((2, false, 0), (game.App.Scene.Index, splash.IsDestroyed, splash.Object.Get<Animator>().Speed));
    }

    static void Splash(int level, float removeAt, float activateAt)
    {
        // Registration order matters: the tests pass level 1 to reach "Next" and level 2 to reach
        // "Other", and expect the same numbers as scene indexes.
        App.Current.Scene.Register("Next", () => new SceneObject("next"));
        App.Current.Scene.Register("Other", () => new SceneObject("other"));
        var root = new SceneObject("VuSplash");
        root.With(
            new Animator
            {
                States =
                [
                    new AnimationState
                    {
                        Events =
                        [
                            new(0, nameof(VuSplashAnimationEvents.LoadScene), level),
                            new(removeAt, nameof(VuSplashAnimationEvents.SetDisable)),
                            new(activateAt, nameof(VuSplashAnimationEvents.ActivateScene)),
                        ],
                    },
                ],
            },
            new VuSplashAnimationEvents { VuSplash = root });
    }

    static float Loudest(Play game, double seconds) => game.Listen(seconds).Max(Math.Abs);
}
