using Gritwheel.Game.StuntBike.Title;
using Gritwheel.Game.StuntBike.Tutorial;

namespace Gritwheel.Game.StuntBike.Run;

// The title card, and the two tutorials: the pages of a first play, and the demo that rides the real bike by itself.
// Nothing in the game starts the demo; its round of take-offs and landings is driven from here once it is shown.
public sealed partial class VCharacter
{
    const int LastPage = 2;

    public required VSplash m_scriptSplash;
    public required SceneObject m_objectAnimatedTutorialPopup, m_objectSimulatedTutorialPopup;

    TutorialAnimator Pages => m_objectAnimatedTutorialPopup.Get<TutorialAnimator>();
    SimulatedTutorialAnimator Demo => m_objectSimulatedTutorialPopup.Get<SimulatedTutorialAnimator>();

    public void EnableTutorial()
    {
        m_isTutorial = true;
        m_numberTries++;
        Pages.tutorialPhase = 0;
        m_objectAnimatedTutorialPopup.Show();
        Pages.PlayTutorial();
        Db.tutorialCount++;
    }

    // The pages' art is warmed with the scene; once a run starts without them they are not likely to come back, and
    // the tutorial button rasterises them again.
    void StartGameWithoutPages()
    {
        Sprite.LetGoFolder("tutorial");
        StartGame();
    }

    // While a tutorial runs, only its own buttons count.
    void PressTutorialButton(string name)
    {
        if (name == "btn_play_tutorial" && Pages.tutorialPhase >= LastPage) FinishPages();
        else if (name == "btn_play_tutorial") TurnPage(1);
        else if (name == "btn_play_tutorial_back" && Pages.tutorialPhase <= LastPage) TurnPage(-1);
        else if (name == "btn_play_simulated") FinishDemo();
    }

    void TurnPage(int by)
    {
        Pages.tutorialPhase += by;
        Pages.PlayTutorial();
    }

    void FinishPages()
    {
        m_objectAnimatedTutorialPopup.Hide();
        StartGameWithoutPages();
        Pages.CancelAll();
        m_isTutorial = false;
    }

    void FinishDemo()
    {
        StopDemo();
        Retry();
    }

    // A crash or a reset ends the demo, and its delayed steps do nothing once the flag is down.
    void StopDemo()
    {
        if (!m_objectSimulatedTutorialPopup.IsActive) return;
        m_isTutorial = false;
        Demo.Reset();
        m_objectSimulatedTutorialPopup.Hide();
    }

    /// <summary>On the ground with a button held. True when the demo took the landing: nothing is driven this frame.</summary>
    bool DemoLanded()
    {
        if (!m_isTutorial || Demo.tutorialPhase is not (1 or 3 or 5)) return false;
        Demo.tutorialPhase++;
        Demo.PlayTutorial();
        return true;
    }

    void DemoTookOff()
    {
        if (!m_isTutorial || Demo.tutorialPhase is not (0 or 2 or 4)) return;
        Demo.tutorialPhase++;
        Demo.PlayTutorial();
    }
}
