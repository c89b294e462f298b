namespace Gritwheel.Framework.SceneUi;

/// <summary>Holds a state and tells its listeners of every change.</summary>
public abstract class QStateMachine<T> : Behaviour where T : struct, Enum
{
    public T m_currentState;

    QStateMachineTransitionListener<T>[] _listeners = [];

    /// <summary>The listeners hear of it also when the state stays the same.</summary>
    public void ChangeState(T toState)
    {
        m_currentState = toState;
        foreach (var listener in _listeners) listener.CallFor(toState);
    }

    protected override void OnCreated() => _listeners = InitializeListeners() ?? [];

    protected virtual QStateMachineTransitionListener<T>[]? InitializeListeners() => null;
}
