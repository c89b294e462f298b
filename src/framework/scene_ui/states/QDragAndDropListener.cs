/*
 * Ties the states of a drag to methods that a subclass overrides as needed. ChangeState in the
 * machine reaches them through CallFor, which looks the state up in this table; LOCKED has no
 * entry, so entering it calls nothing.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>A hook for each stage of a drag of the object it sits on.</summary>
public abstract class QDragAndDropListener : QStateMachineTransitionListener<QDragAndDrop.State>
{
    protected override Dictionary<QDragAndDrop.State, Action> Initialize() => new()
    {
        [QDragAndDrop.State.IDLE] = OnIdle,
        [QDragAndDrop.State.DRAGSTARTING] = OnDragStarting,
        [QDragAndDrop.State.DRAGSTART] = OnDragStart,
        [QDragAndDrop.State.DRAGIDLE] = OnDragIdle,
        [QDragAndDrop.State.DRAGMOVING] = OnDragMoving,
        [QDragAndDrop.State.DRAGRELEASED] = OnDragReleased,
    };

    protected virtual void OnIdle() { }

    protected virtual void OnDragStarting() { }

    protected virtual void OnDragStart() { }

    /// <summary>
    /// Called on the change of state, not on each frame that the drag lasts.
    /// </summary>
    protected virtual void OnDragIdle() { }

    protected virtual void OnDragMoving() { }

    protected virtual void OnDragReleased() { }
}
