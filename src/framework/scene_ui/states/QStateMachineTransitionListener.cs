namespace Gritwheel.Framework.SceneUi;

/// <summary>Runs an action for each state that a machine enters, from its first enabling on.</summary>
public abstract class QStateMachineTransitionListener<T> : Behaviour where T : struct, Enum
{
    Dictionary<T, Action> m_functionDictionary = [];

    public void CallFor(T state) => m_functionDictionary.GetValueOrDefault(state)?.Invoke();

    protected abstract Dictionary<T, Action>? Initialize();

    protected override void OnFirstEnabled() => m_functionDictionary = Initialize() ?? [];
}
