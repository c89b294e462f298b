/*
 * Drives the rate-us tutorial through its three endings and checks where its animated finger
 * points. Each test starts a game with Play.Services, calls Vu.RateUs.ShowTutorial, then advances
 * game time until the needed button or stars appear. Vu.RateUs is reached statically, so the game
 * must be started first.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.RateUs;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.RateUs;

public class RateUsTutorialTests
{
    public enum Tap { Nothing, Store, Replay }

    [Theory]
    [InlineData(Tap.Nothing, 5.0)]
    [InlineData(Tap.Store, 1.2)]
    [InlineData(Tap.Replay, 10.1)]
    public void The_tutorial_opens_the_store_once_however_it_ends(Tap tap, double secondsAfterTap)
    {
        using var game = Play.Services();
        var opened = 0;
        Vu.RateUs.onRateUsTutorialClosedDelegate += () => opened++;
        var tutorial = game.Find<VuRateUsTutorialController>();

        Vu.RateUs.ShowTutorial();
        game.WaitUntil(() => game.Sees("btn_rateus_store"));
        // The store button comes 0.9 s into the panel, whose countdown then lasts 5 s.
        Assert.Contains("Go to Store", game.Texts);
        if (tap == Tap.Store) game.Tap("btn_rateus_store");
        if (tap == Tap.Replay) game.Tap("btn_rateus_replay");
        // Brackets the expected moment by 0.15 s each side. For a store tap at 1.2 s, nothing has
        // opened at 1.05 s, and at 1.35 s the store has opened and the tutorial has stopped.
        game.Wait(secondsAfterTap - 0.15);
        Assert.Equal((0, true), (opened, tutorial.IsPlaying));
        game.Wait(0.3);

        Assert.Equal((1, false), (opened, tutorial.IsPlaying));
        Assert.True(game.Sees("store_page"));
        game.Tap("store_close");
        // Outlasts the 5 s countdown, so a timer left running after a tap would show up as a
        // second opening.
        game.Wait(8);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void The_finger_taps_the_fifth_star_and_the_stars_light_up()
    {
        using var game = Play.Services();
        Vu.RateUs.ShowTutorial();

        game.WaitUntil(() => game.Sees("stars_googleplay"));
        var finger = game.Find<VuRateUsTutorialController>().finger;
        var fifth = finger.Parent!.ToLocal(game.Find("stars_googleplay").Children[^1].Position);

        // The hand's fingertip is 0.9 units left of its pivot.
        Assert.True(Vector2.Distance(fifth, finger.LocalPosition - new Vector2(0.9f, 0)) < 0.2f, $"{fifth} {finger.LocalPosition}");
        Assert.Contains("Rate this app", game.Texts);
    }
}
