using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Framework.Core;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Title;

/// <summary>
/// The title card, each time the run controller shows it: the title shrinks into place, the card fades, and the game
/// goes on at the home screen or, after a retry, on the start line of a new run.
/// </summary>
public sealed class VSplash : Behaviour
{
    const float FadeInSeconds = 0.2f;
    const float ShrinkSeconds = 0.8f;
    const float PauseSeconds = 0.2f;
    const float TitleFadeSeconds = 0.6f, CardFadeSeconds = 0.5f;
    const float StartSoundDelaySeconds = 0.5f;
    const float LargeTitle = 1.2f, SmallTitle = 0.6f;
    const int TipEvery = 3;

    public required SceneObject m_rootHome, m_objectTitleTop, m_objectTitleBot, m_objectBG;

    public Color m_colorYellow = Palette.Star;

    /// <summary>The card's colour by the run controller's backdrop index.</summary>
    public required List<Color> m_listColors;

    public required AudioClip m_audioStart, m_audioAccelerate;
    public AudioClip? m_audioShow;

    /// <summary>Where the card leads: home, or straight into a new run. The run controller sets it first.</summary>
    public bool m_willRedirectHome = true;

    static VCharacter Run => VCharacter.instance;
    static QAudioMgr Audio => QAudioMgr.Instance;

    /// <summary>On the way into a run: the tip now and then, else the hand that says to hold.</summary>
    public void ShowTutorial()
    {
        var crashes = Run.m_numberTipTries;
        var isTipDue = crashes >= 2 && crashes % TipEvery == 0;
        Run.m_objectTip.SetActive(isTipDue);
        Run.m_objectTutorial.SetActive(!isTipDue);
    }

    protected override void OnShown()
    {
        // Also the card's parts: a step of an earlier showing must not end this one.
        foreach (var part in (ReadOnlySpan<SceneObject>)[Object, m_objectTitleTop, m_objectTitleBot, m_objectBG])
            Tween.CancelAll(part);
        // The ground comes up fast and the title late, so that the title never shows through over what lies beneath.
        Tween.Alpha(m_objectTitleTop, 1, FadeInSeconds).Eased(Ease.InCubic);
        Tween.Alpha(m_objectBG, 1, FadeInSeconds).Eased(Ease.OutCubic);
        var ground = m_objectBG.Get<SpriteRenderer>();
        ground.Color = m_listColors[Run.m_currentBGIndex].WithAlpha(ground.Alpha);

        m_objectTitleTop.LocalScale = new Vector2(LargeTitle);
        Tween.Scale(m_objectTitleTop, SmallTitle, ShrinkSeconds).Eased(Ease.InCubic).Then(Enable);
        Audio.Stop(m_audioAccelerate);
        Tween.Delay(Object, StartSoundDelaySeconds, () => Audio.PlaySFX(m_audioStart, false));
    }

    void Enable()
    {
        Tween.Delay(Object, PauseSeconds, HideCard);
        Run.m_objectPause.Hide();
        if (!m_willRedirectHome) return;
        m_rootHome.Show();
        AdsManager.instance?.ShowBanner();
    }

    void HideCard()
    {
        Tween.Alpha(m_objectTitleTop, 0, TitleFadeSeconds);
        Tween.Alpha(m_objectTitleBot, 0, TitleFadeSeconds);
        var fade = Tween.Alpha(m_objectBG, 0, CardFadeSeconds);
        if (m_willRedirectHome)
        {
            // Play may already have been pressed on the home screen beneath: that run goes on.
            if (Run.m_eState == VGAME_STATE.SPLASH) Run.m_eState = VGAME_STATE.HOME;
            fade.Then(EndAtHome);
        }
        else
        {
            Run.m_eState = VGAME_STATE.START;
            fade.Then(EndInRun);
            ShowTutorial();
            m_rootHome.Hide();
            Run.m_objectPause.Show();
        }

        Run.ResetParallax();
    }

    void EndAtHome()
    {
        Audio.SetEnabledAll(Vu.Datastore.db.soundEnabled);
        Object.Hide();
        if (Run.m_eState != VGAME_STATE.START) Run.m_objectGameButton.Hide();
    }

    void EndInRun()
    {
        Audio.SetEnabledAll(Vu.Datastore.db.soundEnabled);
        Object.Hide();
        Run.m_objectGameButton.Show();
    }
}
