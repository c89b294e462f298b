using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Tuning;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Run;

/// <summary>The run controller, on the bike's body: it owns the state of a run, drives the bike and answers the buttons.</summary>
public sealed partial class VCharacter : Behaviour
{
    // At a speed of 0 the title card would never end, and nothing could undo the setting.
    const float SlowestPlaySpeed = 0.1f;

    public required SceneObject m_rootSplash, m_rootHome, m_rootResults, m_rootAbout, m_rootPause;
    public required SceneObject m_rootOnScreenButtons, m_rootScore, m_objectPause, m_objectGameButton;

    /// <summary>The "hold" hint, and the tip that now and then takes its place.</summary>
    public required SceneObject m_objectTutorial, m_objectTip;

    public required Camera m_cameraMain;
    public required KTunerPopup m_scriptTunerPopup;
    public required AudioClip m_audioAccelerate, m_audioOceans, m_audioShow;

    public float m_defaultTimescale = 1.45f;
    public VGAME_STATE m_eState;

    /// <summary>Which of their colours the title card and the results take.</summary>
    public int m_currentBGIndex = 1;

    // Between retry or home and the reset. The state cannot tell: the button's release sets it to IDLE.
    bool isLeavingRun;

    public static VCharacter instance => App.Current.Handles.Get<VCharacter>();

    public bool IsDead => m_eState is VGAME_STATE.DYING or VGAME_STATE.DIE;

    bool IsInMenus => m_eState is VGAME_STATE.SPLASH or VGAME_STATE.HOME;
    bool IsUnderWay => !IsInMenus && !IsDead && !isLeavingRun;

    static GameDb Db => Vu.Datastore.db;
    static QAudioMgr Audio => QAudioMgr.Instance;
    static DuZezeziZod Hooks => DuZezeziZod.Instance;

    /// <summary>Sets up a fresh run behind the title card.</summary>
    public void Reset()
    {
        isLeavingRun = false;
        StopDemo();
        RunAtPlaySpeed();
        hasUnlocked = -1;
        m_currentBGIndex = 1;
        ResetScoring();
        ResetRig();
        ResetCamera();
        QObjectMgr.Instance.ResetAll();
        VLevelManager.instance.Reset();
        ResetDisplay();

        m_previousCurrency = Db.TotalCoins;
        ChooseCar(Db.lastCharacterIdSelected);
        Hooks.SettingScene_OnClose();
        m_rootAbout.Hide();

        m_eState = VGAME_STATE.SPLASH;
        ResetSound();
        ResetParallax();
        BackgroundChange();
    }

    public void ResetRoutine() => Reset();

    public void StartGame()
    {
        Hooks.GameScene_GameStart();
        SetActive(false, m_objectTip, m_rootSplash, m_rootScore);
        SetActive(true, m_objectTutorial, m_objectGameButton, m_objectPause, m_labelScore.Object, m_rootOnScreenButtons);
        m_eState = VGAME_STATE.START;
    }

    public void HomeScene_OnShow()
    {
        m_rootHome.Show();
        Hooks.HomeScene_OnShow();
        m_rootOnScreenButtons.Hide();
    }

    public void HomeScene_OnHide() => m_rootHome.Hide();

    protected override void OnCreated()
    {
        App.Handles.Set(this);
        body = Object.Get<RigidBody>();
        m_eState = VGAME_STATE.IDLE;
    }

    protected override void OnFirstEnabled()
    {
        m_rootSplash.Show();
        m_scriptTunerPopup.StartTuner();
        m_objectGameButton.Hide();
        ReadUnlocks();
        Reset();
    }

    static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var found in objects) found.SetActive(active);
    }

    void RunAtPlaySpeed() => Time.Scale = m_defaultTimescale * Math.Max(m_scriptTunerPopup.GetFloat("playspeed"), SlowestPlaySpeed);

    void ResetCamera()
    {
        var follow = m_cameraMain.Object.Get<JFollowCamera>();
        follow.Enabled = true;
        follow.Settle();
    }

    void ResetDisplay()
    {
        SetActive(false, m_labelScore.Object, m_rootResults, m_labelScore2.Object, m_objectTutorial, m_objectTip);
        m_objectPause.Show();
        Highlight(held: null);
    }

    void ResetSound()
    {
        ShowSoundSwitch(Db.soundEnabled);
        Audio.PlayBGM(m_audioAccelerate, true);
        Audio.PlayBGM2(m_audioOceans, true);
    }
}
