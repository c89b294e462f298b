using System.Globalization;
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;
using Gritwheel.Game.StuntBike.Shop;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Run;

// Into a run and out of it, and the screens on the way.
public sealed partial class VCharacter
{
    const string GameCountKey = "GameCount";
    const int MostTutorials = 4;

    // Long enough for the title card to cover the reset.
    const float ResetDelaySeconds = 0.2f;

    public bool m_isTutorial;

    /// <summary>Tutorials shown since the app started.</summary>
    public int m_numberTries;

    public void PlayButton()
    {
        CountGame();
        HomeScene_OnHide();
        if (m_numberTries != 0 || Db.tutorialCount >= MostTutorials) StartGameWithoutPages();
        else EnableTutorial();
        PlayShowSound();
        AdsManager.instance?.RequestNativeADS();
    }

    public void TutorialButton()
    {
        m_rootHome.Hide();
        EnableTutorial();
        PlayShowSound();
    }

    public void Retry()
    {
        CountGame();
        if (AdsManager.instance is { } ads)
        {
            if (ads.isInterstalAdsReady()) ads.ShowInterstitialAds();
            ads.RequestNativeADS();
        }

        LeaveRun(toHome: false);
    }

    public void RetryButton() => Retry();

    public void HomeButton() => LeaveRun(toHome: true);

    public void ShopButton()
    {
        QGameMgr.Instance.ShowPopup(VShopPopup.Name);
        PlayShowSound();
    }

    public void PausePlayButton()
    {
        Resume();
        PlayShowSound();
    }

    public void AboutButton()
    {
        OpenAbout();
        PlayShowSound();
    }

    public void AboutBackButton()
    {
        CloseAbout();
        PlayShowSound();
        PlayShowSound();
    }

    public void ShareButton() =>
        Vu.Share.TakeScreenshotAndShare(
            string.Format(CultureInfo.InvariantCulture, VuConstantTech.VuNativeShareMessage, Db.lastScore),
            VuConstantTech.VuNativeShareUrl);

    public void RateButton() => Vu.RateUs.ShowNonincentRateUs();

    void CountGame()
    {
        var count = App.Preferences.GetInt(GameCountKey) + 1;
        App.Preferences.SetInt(GameCountKey, count);
        AnalyticsManager.LogEvent("GameStart", new Dictionary<string, string>
        {
            ["LevelCount"] = count.ToString(CultureInfo.InvariantCulture),
        });
    }

    void LeaveRun(bool toHome)
    {
        isLeavingRun = true;
        StopDemo();
        m_scriptSplash.m_willRedirectHome = toHome;
        ShowTitleCardAfresh();
        m_eState = VGAME_STATE.SPLASH;
        RunAtPlaySpeed();
        m_rootPause.Hide();
        m_rootOnScreenButtons.SetActive(!toHome);
        Tween.Delay(Object, ResetDelaySeconds, ResetRoutine);
        PlayShowSound();

        // The reset brings the next run's theme, under the title card: its art is tinted in the meantime.
        m_cameraMain.Object.Get<Backdrop>().Prepare(ThemeAfterReset);
    }

    // Hidden first: a card still fading out from its last showing, as a pause holds it, would not play again, and then
    // nothing would end the SPLASH of the coming reset.
    void ShowTitleCardAfresh()
    {
        m_rootSplash.Hide();
        m_rootSplash.Show();
    }

    // Not under the title card, whose reset would set the time running behind the pause screen.
    void Pause()
    {
        if (!IsUnderWay) return;
        m_rootPause.Show();
        Audio.SetEnabledAll(false);
        Time.Scale = 0;
    }

    void Resume()
    {
        if (Db.soundEnabled) SwitchSound(true);
        m_rootPause.Hide();
        RunAtPlaySpeed();
    }

    void OpenAbout()
    {
        m_rootAbout.Show();
        Hooks.SettingScene_OnShow();
        HomeScene_OnHide();
    }

    void CloseAbout()
    {
        Hooks.SettingScene_OnClose();
        m_rootAbout.Hide();
        HomeScene_OnShow();
    }

    void PlayShowSound() => Audio.PlaySFX(m_audioShow, false);
}
