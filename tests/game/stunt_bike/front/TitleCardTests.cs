/*
 * Checks which picture the title card shows on the way into a run, and that a card shown again in
 * the middle of its fade still plays to its end. The first test sets the crash count and calls the
 * card directly; the second gets there by taps.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Title;

namespace Gritwheel.Tests.Game.StuntBike.Front;

public sealed class TitleCardTests
{
    [Fact]
    public void On_the_way_into_a_run_the_tip_takes_the_hand_s_place_every_third_crash_from_the_third()
    {
        using var game = FrontSteps.AtHome();
        var card = game.Find<VSplash>();

        // The filter is lazy: its steps and the assertion inside run only when the comparison
        // below walks the sequence.
        var tipAt = Enumerable.Range(0, 10).Where(crashes =>
        {
            game.Bike.m_numberTipTries = crashes;
            card.ShowTutorial();
            Assert.NotEqual(game.Bike.m_objectTip.IsActive, game.Bike.m_objectTutorial.IsActive);
            return game.Bike.m_objectTip.IsActive;
        });

        // No crash at all shows the hand, although 0 is a multiple of 3.
        Assert.Equal([3, 6, 9], tipAt);
    }

    // The pause holds the card's fade, so the next card is shown over one that has not yet gone.
    [Theory]
    [InlineData("btn_retry", VGAME_STATE.START)]
    [InlineData("btn_home", VGAME_STATE.HOME)]
    public void Leaving_a_run_paused_while_the_card_still_fades_plays_the_card_again_to_its_end(string button, VGAME_STATE endsIn)
    {
        using var game = Play.OnTheStartLine();
        game.Tap("btn_pause");
        game.Tap("btn_retry");
        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.START);
        game.Tap("btn_pause");
        Assert.True(game.Sees("title card"));

        game.Tap(button);
        game.Wait(0.5);
        // Full opacity after half a second shows that the card began anew instead of going on with
        // the held fade.
        Assert.Equal(1, game.Find("title bottom").Get<SpriteRenderer>().Alpha);
        game.WaitUntil(() => !game.Sees("title card"));

        Assert.Equal(endsIn, game.Bike.m_eState);
        Assert.Equal(endsIn == VGAME_STATE.HOME, game.Sees("btn_play"));
    }
}
