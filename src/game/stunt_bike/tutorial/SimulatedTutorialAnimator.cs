using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Tutorial;

/// <summary>
/// The tutorial that rides by itself: it drives the real bike through the run controller, one phase for each take-off
/// and each landing, and says what it does. After the first round it offers to play and leaves the hand out.
/// </summary>
public sealed class SimulatedTutorialAnimator : Behaviour
{
    const int LastPhase = 6;
    const float DimButton = 0.4f;
    const float WatchingSpeed = 1, HurriedSpeed = 1.35f;
    const float SpinWanted = 350;

    // Past a whole turn by this much, the spin is let go, as a player lets go of the button: held until the landing,
    // the bike would come down on its back.
    const float LetGoPastTurn = 10, LetGoBefore = 90;

    // Rolling back for a run-up stops this far from the tail of the platform, or the bike would roll off it.
    const float ShortestTail = 1.6f;

    /// <summary>0 to 6. Even phases wait for a take-off, odd ones for a landing; the run controller moves them on.</summary>
    public int tutorialPhase;

    public required QLabel m_labelTutorial;
    public required SpriteRenderer m_rendererAcc, m_rendererBrake;
    public required SceneObject m_objectHand, m_objectOnScreenButtons, m_objectPlayButton;

    /// <summary>The first round is over.</summary>
    public bool m_isRepeat;

    int flipsBeforeSpin;
    Tween? runUp;

    static VCharacter Run => VCharacter.instance;

    public void PlayTutorial()
    {
        switch (tutorialPhase)
        {
            case 0:
                Dim();
                Time.Scale = WatchingSpeed;
                Run.DragZero();
                m_labelTutorial.UpdateLabel("hold to accelerate");
                AccelerateAfter(0.4f);
                break;
            case 1 or 3:
                Dim();
                break;
            case 2:
                Dim();
                Run.Idle();
                m_labelTutorial.UpdateLabel("slide back to gain more speed");
                AccelerateAfter(1.4f);
                break;
            case 4:
                Dim();
                Run.Idle();
                m_labelTutorial.UpdateLabel("hold in midair to flip");
                AccelerateAfter(1);
                break;
            case 5:
                Press();
                flipsBeforeSpin = Run.m_flipCount;
                Run.m_currentRotation = SpinWanted;
                Run.Accelerate();
                break;
            case LastPhase:
                EndRound();
                break;
        }
    }

    public void Reset()
    {
        Tween.CancelAll(Object);
        m_objectOnScreenButtons.Show();
        m_isRepeat = false;
        m_objectPlayButton.Hide();
        tutorialPhase = 0;
    }

    protected override void OnFirstEnabled() => m_objectPlayButton.Hide();

    protected override void OnFrame()
    {
        if (!Run.m_isTutorial) return;
        var isRoundTheTurn = Run.m_flipCount > flipsBeforeSpin && Run.Object.LocalHeading is >= LetGoPastTurn and < LetGoBefore;
        if (tutorialPhase == 5 && isRoundTheTurn) Run.m_currentRotation = 0;
        if (runUp is { IsRunning: true } && IsAtTheTail())
        {
            runUp.Cancel();
            AccelerateStep();
        }
    }

    void EndRound()
    {
        Dim();
        Time.Scale = HurriedSpeed;
        Run.Idle();
        Run.m_currentRotation = 0;
        tutorialPhase = 0;
        m_objectPlayButton.Show();
        m_objectOnScreenButtons.Hide();
        m_isRepeat = true;
        m_objectHand.Hide();
        Tween.Delay(Object, 0.65f, PlayTutorial);
    }

    void AccelerateAfter(float seconds) => runUp = Tween.Delay(Object, seconds, AccelerateStep);

    void AccelerateStep()
    {
        if (!Run.m_isTutorial) return;
        Press();
        Run.Accelerate();
        Run.DragZero();
    }

    bool IsAtTheTail()
    {
        var platforms = VLevelManager.instance.m_listPlatformCache;
        for (var index = platforms.Count - 1; index >= 0; index--)
        {
            if (platforms[index].Get<VPlatformChunk>().m_hasLanded)
                return Run.Object.Position.X < platforms[index].Position.X + ShortestTail;
        }

        return false;
    }

    void Dim()
    {
        m_rendererAcc.Color = m_rendererBrake.Color = Color.White.WithAlpha(DimButton);
        if (!m_isRepeat) m_objectHand.Hide();
    }

    void Press()
    {
        m_rendererAcc.Color = Color.White;
        m_rendererBrake.Color = Color.White.WithAlpha(DimButton);
        if (!m_isRepeat) m_objectHand.Show();
    }
}
