/*
 * Photographs what the device layer lays over the running game. Most scripts start from AtHome,
 * which returns a game with ads that has settled on the home screen; the others set up a start
 * line, a failing disk or a damaged save. Each then calls a native service or the ads manager,
 * waits for the overlay to appear and snaps it. Overlays are closed before the next one is opened
 * where one script shows several in the same game.
 */
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Device.Native;
using Gritwheel.Device.Sheets;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Shots.Scripts;

/// <summary>What the device draws over the game: alerts, the keyboard, the store page, notes and the house ads.</summary>
static class DeviceShots
{
    [Shot]
    static void Alert(Studio studio)
    {
        using var game = AtHome();
        VuNativeAlert.Instance.ShowAlert(
            VuConstantTech.OptionUpgradeTitle, VuConstantTech.OptionUpgradeMessage,
            VuConstantTech.OptionUpgradeNegativeButton, VuConstantTech.OptionUpgradePositiveButton, null);
        game.Wait(0.4);
        studio.Snap(game, "two-buttons");
        // The first alert has to be answered before the second is shown, or the one-button picture
        // could have both in it.
        game.AnswerAlert(yes: false);

        VuNativeAlert.Instance.ShowAlert(
            VuConstantTech.CompulsoryUpgradeTitle, VuConstantTech.CompulsoryUpgradeMessage, VuConstantTech.CompulsoryUpgradePositiveButton, null);
        game.Wait(0.4);
        studio.Snap(game, "one-button");
    }

    [Shot]
    static void Keyboard(Studio studio)
    {
        (string Moment, Action Open)[] forms =
        [
            ("prefilled", () => VuNativeKeyboard.Instance._ShowKeyboard()),
            ("masked", () => VuNativeKeyboard.Instance.OpenKeyboard("", null, secure: true)),
            ("multi-line", () => VuNativeKeyboard.Instance.OpenKeyboard(VuConstantTech.FeedbackPrefillMessage, null, multiline: true)),
            ("number", () => VuNativeKeyboard.Instance.OpenKeyboard(VuConstantTech.AppVersion, null, KeyboardType.NumberPad)),
        ];
        // The forms only hold lambdas, so no keyboard is asked for until this game runs and the
        // loop calls them.
        using var game = AtHome();
        foreach (var (moment, open) in forms)
        {
            open();
            game.Wait(0.3);
            // Only these two forms get typed text: the masked one opens empty and would have
            // nothing to hide, and the multi-line one shows typing added to its prefilled message.
            if (moment == "masked") game.Type("gritwheel");
            if (moment == "multi-line") game.Type(" faster bikes!");
            game.Step();
            studio.Snap(game, moment);
            // Cancelling closes this keyboard, so that the next form opens on a clear home screen.
            game.Tap("keyboard_cancel");
        }
    }

    [Shot]
    static void Store(Studio studio)
    {
        using var game = AtHome();
        VuNativeAppStore.Instance.OpenDeviceAppStore(null, VuConstantTech.SiblingPackageName);
        game.Wait(0.4);
        studio.Snap(game, "page");
    }

    [Shot]
    static void Toast(Studio studio)
    {
        using var game = AtHome();
        VuNativeShare.Instance.TakeScreenshotAndShare("Beat my score", VuConstantTech.VuNativeShareUrl);
        game.Wait(0.5);
        studio.Snap(game, "share");

        // The disk is kept in a variable because it must work while the second game starts and
        // fail only afterwards.
        var disk = new FailingDisk();
        using var full = Play.WithSave(db => db.tutorialCount = 4, setup: usual => usual with { Disk = disk });
        full.WaitUntil(() => full.Sees("btn_play"));
        // Set after the home screen is up: from here the disk has no steps left, so the share
        // below can't write its screenshot.
        disk.StepsLeft = 0;
        VuNativeShare.Instance.TakeScreenshotAndShare("Beat my score", VuConstantTech.VuNativeShareUrl);
        full.Wait(0.5);
        studio.Snap(full, "share-failed");
    }

    [Shot]
    static void RecoveredSave(Studio studio)
    {
        using var game = Play.WithSave(db => db.totalCoinsEarned = 50);
        // A full quit and restart comes first, so that there is a save on disk from an orderly end
        // before the file is damaged.
        game.QuitAndRestart();
        // Leaves XML that breaks off inside a tag, as a write cut short would, so it can't be
        // parsed.
        File.WriteAllText(game.Folder + "/Datastores/GameDb.xml", "<GameDb><total");
        // A kill, not a quit: an orderly end could save again and replace the damaged file before
        // the restart reads it.
        game.KillAndRestart();
        game.WaitUntil(() => game.Sees("btn_play"));
        game.Wait(0.5);
        studio.Snap(game);
    }

    [Shot]
    static void Ads(Studio studio)
    {
        using var game = AtHome();
        var ads = AdsManager.instance!;
        // Both full-screen kinds must have loaded before the script goes on, since each is shown
        // below without another check.
        game.WaitUntil(() => ads.isInterstalAdsReady() && ads.isRewardVideoAvaiable());
        ads.ShowBanner();
        game.Wait(1);
        studio.Snap(game, "banner");

        ads.ShowInterstitialAds();
        game.Wait(0.5);
        studio.Snap(game, "interstitial");
        game.Press(Key.Escape);

        ads.ShowRewardVideo(() => { });
        game.Wait(2);
        studio.Snap(game, "rewarded");
        // Adds up to 5.5 seconds since the video was asked for, by which time the reward picture
        // and its continue button are expected.
        game.Wait(3.5);
        studio.Snap(game, "rewarded-paid");
        game.Tap("ad_continue");

        // Two absences, one of a minute and one of fifteen; the picture is taken only after the
        // long one.
        game.LeaveAndReturn(TimeSpan.FromMinutes(1));
        game.LeaveAndReturn(TimeSpan.FromMinutes(15));
        game.Wait(0.5);
        studio.Snap(game, "app-open");
    }

    [Shot]
    static void Run(Studio studio)
    {
        using var game = Play.OnTheStartLine(setup: usual => usual.WithAds());
        game.WaitUntilAdLoaded("Banner");
        game.Ads.ShowBanner();
        game.Wait(1);
        studio.Snap(game, "banner");
        game.Crash();
        game.WaitUntil(() => game.Sees("native_ad"));
        game.Wait(0.5);
        studio.Snap(game, "native-ad");
    }

    [Shot]
    static void Note(Studio studio)
    {
        using var game = AtHome();
        VuPush.Instance.ShowLocalPushAfter("Your bike misses you. One more run?", 1);
        // The note is due after 1 second, so the picture shows it half a second into its stay.
        game.Wait(1.5);
        studio.Snap(game, "push");
        game.Wait(5);
        VuNativeDeepLink.Instance.OpenApp("ryyhz5hh", VuConstantTech.SiblingPackageName);
        game.Wait(0.5);
        studio.Snap(game, "open-app");
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. The extra second after the play
    /// button appears lets the screen come to rest.
    /// </summary>
    static Play AtHome()
    {
        var game = Play.WithSave(db => db.tutorialCount = 4, setup: usual => usual.WithAds());
        game.WaitUntil(() => game.Sees("btn_play"));
        game.Wait(1);
        return game;
    }
}
