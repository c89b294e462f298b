namespace Gritwheel.Framework.SceneUi;

/// <summary>Lets a finger pick its object up by its polygon collider and carry it.</summary>
public sealed class QDragAndDrop : QStateMachine<QDragAndDrop.State>
{
    /// <summary>World units from the object's position within which a touch may start a drag.</summary>
    public int _instanceDistanceThreshold = 3;

    PolygonCollider _polygonCollider = null!;

    public enum State
    {
        IDLE,
        DRAGSTARTING,
        DRAGSTART,
        DRAGIDLE,
        DRAGMOVING,
        DRAGRELEASED,
        LOCKED,
    }

    /// <summary>When false, a finger picks up everything beneath it.</summary>
    public static bool OneItemOnly
    {
        get => Shared.OneItemOnly;
        set => Shared.OneItemOnly = value;
    }

    public static QDragAndDrop? HeldObject
    {
        get => Shared.Held is { IsDestroyed: false } held ? held : null;
        private set => Shared.Held = value;
    }

    static Hand Shared => App.Current.Handles.GetOrAdd<Hand>();

    protected override QStateMachineTransitionListener<State>[] InitializeListeners() =>
        [.. Object.GetAll<QDragAndDropListener>()];

    protected override void OnFirstEnabled() => _polygonCollider = Object.Get<PolygonCollider>();

    // Each stage sees the state that the one before left, so a touch picks the object up within one frame.
    protected override void OnLateFrame()
    {
        if (Time.Scale == 0 || QInputMgr.Instance is not { } input) return;
        if (m_currentState == State.IDLE) WatchForTouch(input);
        if (m_currentState == State.DRAGSTARTING) TryToPickUp(input);
        if (m_currentState == State.DRAGSTART) ChangeState(IsUnderFinger(input) ? State.DRAGIDLE : State.DRAGRELEASED);
        if (m_currentState is State.DRAGIDLE or State.DRAGMOVING) FollowFinger(input);
        if (m_currentState == State.DRAGRELEASED) Drop();
    }

    void WatchForTouch(QInputMgr input)
    {
        var isNear = input.isTouchDown()
            && Vector2.Distance(input.getTouchDownPos(), Object.Position) < _instanceDistanceThreshold;
        _polygonCollider.Enabled = isNear;
        if (isNear) ChangeState(State.DRAGSTARTING);
    }

    void TryToPickUp(QInputMgr input)
    {
        var isPickedUp = (!OneItemOnly || HeldObject is null) && IsUnderFinger(input);
        if (isPickedUp) HeldObject = this;
        ChangeState(isPickedUp ? State.DRAGSTART : State.IDLE);
    }

    // A finger can vanish without an end that this object sees: cancelled, or lifted while time stood still.
    void FollowFinger(QInputMgr input)
    {
        if (input.isTouch()) (Object.Position, Object.Depth) = (input.getTouchPos(), 0);
        if (input.isTouchUp() || !input.isTouch()) ChangeState(State.DRAGRELEASED);
    }

    void Drop()
    {
        ChangeState(State.IDLE);
        HeldObject = null;
    }

    bool IsUnderFinger(QInputMgr input) => input.isTouch() && input.isSpriteTouch(Object);

    /// <summary>What all the draggable objects of an app share.</summary>
    sealed class Hand
    {
        public bool OneItemOnly = true;
        public QDragAndDrop? Held;
    }
}
