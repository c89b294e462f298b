namespace Gritwheel.Framework.SceneUi;

/// <summary>The base of every screen: it hit-tests touches against its buttons and tells its hooks.</summary>
public class QGameScene : Behaviour
{
    /// <summary>In hit-test order. Filled at creation with the buttons beneath this screen that no nearer screen owns.</summary>
    public readonly List<QButton> m_buttons = [];

    public bool m_isAcceptTouch = true;
    public bool m_isPauseOnInterrupt;

    // One button serves all fingers: it gets its release when a finger lifts off every button.
    QButton? m_buttonCurrentDown;

    /// <summary>Presses every button that any finger is on, disabled ones too.</summary>
    public virtual void OnTouchDown()
    {
        foreach (var button in m_buttons.Where(found => found.isTouched())) Press(button);
    }

    public virtual void OnTouchUp()
    {
        foreach (var button in m_buttons.Where(found => !found.isDisabled && found.isTouched())) Release(button);
    }

    public virtual void OnTouchDown(Vector2 pos)
    {
        foreach (var button in ButtonsAt(pos))
        {
            Press(button);
            m_buttonCurrentDown ??= button;
        }
    }

    public virtual void OnTouchUp(Vector2 pos)
    {
        var remembered = m_buttonCurrentDown;
        var hasHit = false;
        m_buttonCurrentDown = null;
        foreach (var button in ButtonsAt(pos))
        {
            Release(button);
            hasHit = true;
        }

        if (remembered is not { IsDestroyed: false }) return;
        if (!hasHit) Release(remembered);
        else if (!remembered.isTouched()) remembered.ShowPressed(false);
    }

    public virtual void OnButtonDown(QButton button) { }

    public virtual void OnButtonUp(QButton button) { }

    public virtual void OnKeycodeEscape()
    {
        foreach (var button in m_buttons.Where(found => found.isAndroidBackButton)) Release(button);
    }

    public virtual void SetScenePaused(bool paused) => OnScenePause(paused);

    public virtual void OnScenePause(bool paused) { }

    protected override void OnCreated()
    {
        CollectButtons();
        QCameraMgr.SetupCamera();
        QGameMgr.Instance.SetCurrentGameScene(this);
    }

    private protected void CollectButtons() =>
        m_buttons.AddRange(Object.GetAllInTree<QButton>().Where(button => button.Object.FindInParents<QGameScene>() == this));

    // Tested before any of them fires and again at its turn: a handler may bring a button up under the finger, or take one away.
    IEnumerable<QButton> ButtonsAt(Vector2 pos)
    {
        return m_buttons.FindAll(IsHit).Where(IsHit);

        bool IsHit(QButton button) => !button.isDisabled && button.Object.Find<Collider>()?.Contains(pos) == true;
    }

    void Press(QButton button)
    {
        button.OnDown();
        OnButtonDown(button);
    }

    void Release(QButton button)
    {
        button.OnUp();
        OnButtonUp(button);
    }
}
