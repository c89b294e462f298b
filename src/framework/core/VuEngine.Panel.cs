/*
 * Decides what the debug panel contains and in which order. VuBackdoorInit subscribes
 * VuBackdoor_OnBackdoorAuthorized, so nothing is added before the panel is authorised. The
 * sections are then added in the order of the calls, with the game's own rows first and blank rows
 * at the end. The simulator rows call the same handlers that the game's scenes use.
 */
using Gritwheel.Framework.Core.Native;
using Gritwheel.Framework.DebugPanel;

namespace Gritwheel.Framework.Core;

// Fills the debug panel. A service joins it with a method beside its other handlers, and a line here.
public sealed partial class VuEngine
{
    /// <summary>
    /// Blank rows added after the last section; a new section belongs in PopulateBackdoorButtons so
    /// that it stays above them.
    /// </summary>
    const int ClosingSpacingRows = 10;

    void VuBackdoor_OnBackdoorAuthorized()
    {
        PopulateBackdoorButtons();
        for (var row = 0; row < ClosingSpacingRows; row++) Vu.Backdoor.AddSpacing();
    }

    void PopulateBackdoorButtons()
    {
        AddGameHackSection();
        AddStarterKitSection();
        // With the switch off, the datastore, remote configuration and native sections are still
        // added.
        if (VuConstant.EnableTech) AddTechSections();
        AddDatastoreSection();
        AddRemoteConfigSection();
        AddNativeHelperSection();
        AddGameSimulatorSection();
    }

    void AddTechSections()
    {
        AddCrossSellSection();
        AddRateUsSection();
        AddPushSection();
        AddUpgradeSection();
        AddFacebookSection();
        AddAnalyticsSection();
        AddMatSection();
        // The ad manager adds its rows itself, where the neighbouring sections are built by the
        // engine.
        Vu.AdMgr._AddBackdoorButton();
        AddGoogleAnalyticsSection();
    }

    static void AddGameHackSection()
    {
        // Title and spacing are added by hand here because the game puts in its own rows between
        // them.
        Vu.Backdoor.AddTitle("[ Game Hack ]");
        Vu.EngineDmz.PopulateGameHackToBackdoor();
        Vu.Backdoor.AddSpacing();
    }

    void AddStarterKitSection() => Vu.Backdoor.AddSection("[ VuStarterKit ]",
    [
        new("Call Twice Test", CallTwiceTest),
        new("Enable Record FPS", EnableFpsRecording),
        new("Disable Record FPS", DisableFpsRecording),
        PanelRow.Spacing,
    ]);

    /// <summary>
    /// The two LevelScene rows do nothing until Enable Record FPS has been pressed, as both
    /// handlers check that flag. The analytics rows send fixed samples: 20 coins earned in game,
    /// and one rewarded character.
    /// </summary>
    void AddGameSimulatorSection() => Vu.Backdoor.AddSection("[ Game Simulator ]",
    [
        new("LevelScene OnShown", GameScene_GameStart),
        new("LevelScene OnHidden", GameScene_OnGameEnd),
        PanelRow.Spacing,
        new("VuAnalytics CoinEarned", () => Vu.EngineDmz.VuAnalytics_OnCoinEarned(20, "InGame")),
        new("VuAnalytics AfterRewardedCharacter", () => Vu.EngineDmz.VuAnalytics_Result_AfterRewardedCharacter("Tiger")),
        PanelRow.Spacing,
        new("HomeScene OnShown", Vu.EngineDmz.HomeScene_OnShow),
        new("ResultScene AfterScoreSavedToDb", Vu.EngineDmz.ResultScene_AfterScoreSavedToDb),
        PanelRow.Spacing,
    ]);

    // Shows whether a click that leaves the app is delivered again on the return.
    void CallTwiceTest()
    {
        VuNativeAppStore.Instance._OpenDeviceAppStore();
        // The number is logged before it goes up, so one click that logs two successive numbers
        // was delivered twice.
        Log.Info($"IN Call Twice [ {count++} ]");
    }
}
