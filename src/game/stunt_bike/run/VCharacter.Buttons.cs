/*
 * Turns presses and releases into ride input and screen changes, told apart mostly by the name of
 * the button's scene object. A press sets spin and drive and accelerates; the other actions wait
 * for the release. ReleaseScreenButton first takes the buttons that must not end in Idle, and the
 * rest pass on to it unless a menu is open.
 */
namespace Gritwheel.Game.StuntBike.Run;

// What the game screen's buttons, the back key and an interruption lead to.
public sealed partial class VCharacter
{
    public QSpriteToggleButton? m_toggleSFX, m_toggleSFXResults;

    public void OnButtonDown(QButton button)
    {
        var name = button.Object.Name;
        if (m_isTutorial)
        {
            PressTutorialButton(name);
            return;
        }

        if (IsInMenus) return;
        // A press on one of these must stop here, or it would reach Accelerate and set the bike
        // going.
        if (name is "btn_pause" or "btn_play_pause" or "btn_tuner" or "btn_shop" or "btn_play" or "btn_rate") return;

        if (name == "btn_left") Hold(m_rendererBrake, BrakeSpin, BrakeDrive);
        if (name == "btn_right") Hold(m_rendererAcc, ThrottleSpin, drive: 1);
        // A press on neither ride button accelerates too, with the spin and drive last held;
        // straight after a reset those are 0 and 1.
        Accelerate();
        if (m_willDragZero) DragZero();
    }

    public void OnButtonUp(QButton button)
    {
        var name = button.Object.Name;
        if (ReleaseScreenButton(name)) return;

        if (name is "btn_left" or "btn_right") Highlight(held: null);
        if (name == "btn_rate") RateButton();
        if (name == "btn_share") ShareButton();
        if (button.m_buttonId == "btn_sfx") FollowSoundToggle(m_toggleSFX);
        if (button.m_buttonId == "btn_sfx_results") FollowSoundToggle(m_toggleSFXResults);
        if (IsInMenus) return;

        if (name == "btn_retry") Retry();
        if (name == "btn_home") HomeButton();
        if (name == "btn_buy") BuyOfferedBike();
        Idle();
    }

    public void OnKeycodeEscape()
    {
        if (m_rootAbout.IsActive) CloseAbout();
        else if (m_rootPause.IsActive) Resume();
    }

    /// <summary>Coming back changes nothing: the player resumes from the pause screen.</summary>
    public void OnScenePause(bool paused)
    {
        if (paused) Pause();
    }

    /// <summary>Acts on the buttons that leave the state of the run alone, and answers whether it was one.</summary>
    bool ReleaseScreenButton(string name)
    {
        switch (name)
        {
            case "btn_pause": Pause(); break;
            case "btn_play_pause": Resume(); break;
            case "btn_tuner": QGameMgr.Instance.ShowPopup("KTunerPopup"); break;
            case "btn_shop": break;
            case "btn_tutorial_home": TutorialButton(); break;
            case "btn_about": OpenAbout(); break;
            case "btn_about_back": CloseAbout(); break;
            case "btn_play": PlayButton(); break;
            default: return false;
        }

        return true;
    }

    void BuyOfferedBike()
    {
        BuyCar(m_currentCarToBuyIndex);
        // BuyCar gives no answer and may refuse, so the flag decides whether the bike is ridden.
        // Choosing comes before Retry, because Retry prepares the backdrop for whichever bike is
        // current.
        if (m_listCar[m_currentCarToBuyIndex].unlocked) ChooseCar(m_currentCarToBuyIndex);
        Retry();
    }
}
