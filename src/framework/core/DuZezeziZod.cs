using Gritwheel.Framework.Core.Saves;

namespace Gritwheel.Framework.Core;

/// <summary>Where a game meets the framework: the game says what is happening, and the hooks decide which service acts.</summary>
public sealed partial class DuZezeziZod : Singleton<DuZezeziZod>
{
    static GameDb db => Vu.Datastore.db;

    public void HomeScene_OnShow()
    {
        Vu.AdMgr.ShowBannerIfConditionsAndTimingOk();
        Vu.CrossSell.ShowFullAdIfConditionsAndTimingOk();
    }

    public void GameScene_GameStart() => Vu.Engine.GameScene_GameStart();

    public void GameScene_OnGameEnd() => Vu.Engine.GameScene_OnGameEnd();

    /// <summary>The run's score and coins are already in the save record; this writes it to disk.</summary>
    public void ResultScene_AfterScoreSavedToDb()
    {
        Vu.AdMgr.RefreshBannerIfNeeded();
        VuAnalytics_OnNewHighscore();
        if (!VuRateUs_ShowRateUsAlertWithConditions()) Vu.AdMgr.ShowInterstitialIfConditionsAndTimingOk();
        Vu.Datastore.SaveDbToDisk();
    }

    public void SettingScene_OnShow() => Vu.Backdoor.ShowKnob();

    public void SettingScene_OnClose() => Vu.Backdoor.HideKnob();

    /// <summary>Asks for a rating after a good run, when the rating service's own conditions and schedule agree.</summary>
    static bool VuRateUs_ShowRateUsAlertWithConditions() =>
        Vu.EngineDmz.IsGoodMomentForRateUs() && Vu.RateUs.ShowIncentRateUsIfConditionsAndTimingOk();

    /// <summary>Whether the last run went well enough to ask for a rating after it.</summary>
    public bool IsGoodMomentForRateUs()
    {
        var config = Vu.Remote.Config;
        return db.lastHighscore >= config.VuRateUsIncentPromptMinimumHighscore
            && db.lastScore >= MathF.Ceiling(config.VuRateUsIncentPromptMinimumHighScorePercent * db.highscore);
    }
}
