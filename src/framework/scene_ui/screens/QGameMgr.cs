/*
 * Starts the input, audio and resource managers, outlives scene changes, and sends each frame's
 * input to the screen that GetCurrentGameScene returns. While that screen accepts no touches, the
 * back key is dropped too, and nothing passes to the screens behind. Play time is counted in
 * sessions: one opens at creation and on each resume, and is added to the record on Pausing.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>Knows the screens, and hands each frame's touches and the back key to the one in front.</summary>
public sealed partial class QGameMgr : Singleton<QGameMgr>
{
    public int FONT_SIZE_SMALL = 40, FONT_SIZE_MEDIUM = 100, FONT_SIZE_LARGE = 200;
    public Font? FONT_PRIMARY = Font.Primary, FONT_SECONDARY = Font.Secondary;

    QFader? m_fader;

    public float CAMERA_SIZE => QCameraMgr.CameraSize;

    public QFader Fader
    {
        get
        {
            // The fader hangs on the camera and can be destroyed along with it, so a dead one is
            // replaced on the next use.
            if (m_fader is { IsDestroyed: false }) return m_fader;
            m_fader = QFader.InstantiateFader("~QFader");
            m_fader.Object.SetParent(Camera.Main?.Object);
            return m_fader;
        }
    }

    public void SetPaused(bool paused) => GetCurrentGameScene()?.SetScenePaused(paused);

    protected override void OnCreated()
    {
        Object.IsKeptAcrossScenes = true;
        QResourceMgr.Instance.StartInstance();
        QInputMgr.Instance.StartInstance();
        QAudioMgr.Instance.InitMgr();
        App.Screen.TargetFrameRate = GameTime.FramesPerSecond;
        App.Input.IsOnFrontScreen = IsOnFrontScreen;
        App.Pausing += AddPlayTime;
        StartPlaySession();
    }

    // Before the physics steps, so that a press moves the game in the frame it arrives in.
    protected override void OnEarlyFrame()
    {
        if (GetCurrentGameScene() is not { m_isAcceptTouch: true } screen) return;

        var input = QInputMgr.Instance;
        // A handler may destroy the screen, hence the test on each round. The remaining touches
        // still go to this screen, even if a handler has just opened a popup.
        for (var index = 0; index < input.getTouchCount() && !screen.IsDestroyed; index++)
        {
            if (input.isTouchDown(index)) screen.OnTouchDown(input.getTouchDownPos(index));
            if (input.isTouchUp(index)) screen.OnTouchUp(input.getTouchUpPos(index));
        }

        if (!App.Setup.IsEditor && App.Input.BackPressed) screen.OnKeycodeEscape();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) StartPlaySession();
        else if (GetCurrentGameScene() is { m_isPauseOnInterrupt: true }) SetPaused(true);
    }

    /// <summary>
    /// An object beneath no screen passes.
    /// </summary>
    bool IsOnFrontScreen(SceneObject target) =>
        target.FindInParents<QGameScene>() is not { } screen || (screen == GetCurrentGameScene() && screen.m_isAcceptTouch);
}
