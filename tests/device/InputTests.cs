/*
 * Makes sure that input meant for a sheet on top of the game does not leak into the run below. The
 * sheet test opens each kind of sheet on the start line, presses keys and both controls, closes
 * the sheet and checks that the bike has not moved on from START. The banner test does the same
 * for an ad that covers only a strip of the screen.
 */
using Gritwheel.Device.Native;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Device;

public class InputTests
{
    // On the controls, and below the cards of the sheets.
    static readonly Vector2 Throttle = new(4, -10.6f), Brake = new(-4, -10.6f);

    /// <summary>
    /// The flag tells whether the sheet pauses the app. Those that do leave the pause screen
    /// beneath them.
    /// </summary>
    public static TheoryData<string, bool> Sheets => new()
    {
        { "alert", false },
        { "keyboard", false },
        { "store_page", true },
        { "interstitial_ad", true },
        { "rewarded_ad", true },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void No_key_or_click_reaches_the_run_beneath_a_sheet_and_closing_it_leaves_the_run_as_it_was(string sheet, bool pausesTheApp)
    {
        using var game = Play.OnTheStartLine(setup: usual => usual.WithAds());
        // Both ads must be ready before Open, because a show call with nothing loaded would bring
        // up no sheet to wait for.
        game.WaitUntilAdLoaded("Interstitial");
        game.WaitUntilAdLoaded("Video");
        Open(game, sheet);
        game.WaitUntil(() => game.Sees(sheet));

        // Not Space or Enter, with which the player may close an ad.
        foreach (var key in (Key[])[Key.Right, Key.D, Key.Left, Key.A, Key.P])
        {
            // Held for three frames, so that code which polls the keys would notice as well as
            // code that hears the press.
            game.App.Input.KeyDown(key);
            game.Step(3);
            game.App.Input.KeyUp(key);
            game.Step();
        }

        game.FingerDown(Throttle);
        // A second finger, so that throttle and brake are held at the same time.
        game.FingerDown(Brake, finger: 1);
        game.Step(5);
        game.FingerUp(Throttle);
        game.FingerUp(Brake, finger: 1);
        game.Step();
        // The throttle would start the run, so a state other than START means that a press got
        // through.
        Assert.Equal(VGAME_STATE.START, game.Bike.m_eState);
        Assert.Equal(pausesTheApp, game.Sees("pause screen"));

        // One Escape closes the sheet and nothing else: a pause screen that was there stays, and
        // none appears where there was none.
        game.Press(Key.Escape);
        game.Step(2);
        Assert.False(game.Sees(sheet));
        Assert.Equal(VGAME_STATE.START, game.Bike.m_eState);
        Assert.Equal(pausesTheApp, game.Sees("pause screen"));
        Assert.Equal(0, game.Bike.m_currentScore);
    }

    [Fact]
    public void A_press_on_the_banner_does_not_reach_the_throttle_and_its_button_opens_the_store()
    {
        using var game = Play.OnTheStartLine(setup: usual => usual.WithAds());
        game.WaitUntilAdLoaded("Banner");
        game.Ads.ShowBanner();
        game.Step();
        var strip = game.Find("banner_ad").Position;

        // Beside the middle of the strip, and so on the banner but away from its button, which is
        // tapped further down.
        game.Tap(strip + new Vector2(1, 0));
        Assert.Equal(VGAME_STATE.START, game.Bike.m_eState);

        game.Tap("banner_get");
        game.Step();
        Assert.True(game.Sees("store_page"));
        Assert.True(game.App.IsPaused);
    }

    /// <summary>
    /// The name is both the choice made here and the name of the scene object the test waits for.
    /// An unknown name opens nothing.
    /// </summary>
    static void Open(Play game, string sheet)
    {
        switch (sheet)
        {
            case "alert": VuNativeAlert.Instance.ShowAlert("Hello", "A question", "No", "Yes", null); break;
            case "keyboard": VuNativeKeyboard.Instance.OpenKeyboard("", null); break;
            case "store_page": VuNativeAppStore.Instance.OpenDeviceAppStore(null, VuConstantTech.SiblingPackageName); break;
            case "interstitial_ad": game.Ads.ShowInterstitialAds(); break;
            case "rewarded_ad": game.Ads.ShowRewardVideo(() => { }); break;
        }
    }
}
