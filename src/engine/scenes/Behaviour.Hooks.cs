using System.Collections.Concurrent;
using System.Reflection;

namespace Gritwheel.Engine;

enum Hook
{
    Created,
    Removed,
    Shown,
    Hidden,
    FirstEnabled,
    EarlyFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    AppPaused,
    AppResumed,
    CollisionBegan,
    CollisionEnded,
    TriggerEntered,
    TriggerExited,
}

public abstract partial class Behaviour
{
    static readonly ConcurrentDictionary<(Type, Hook), bool> OverriddenHooks = new();

    /// <summary>Once, when the scene or template is wired whole; on hidden objects too.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnRemoved() { }

    /// <summary>Each time <see cref="IsShown"/> turns true.</summary>
    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    /// <summary>Once, before the first frame hook.</summary>
    protected virtual void OnFirstEnabled() { }

    /// <summary>
    /// Every frame, after input and before the physics steps: where touches become control, so that a press moves things in
    /// the very frame it arrives in.
    /// </summary>
    protected virtual void OnEarlyFrame() { }

    /// <summary>Every <see cref="GameTime.PhysicsStep"/> of game time, before the solver.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnCollisionBegan(Collider other) { }

    protected virtual void OnCollisionEnded(Collider other) { }

    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>Whether this behaviour needs a hook that comes every frame or step.</summary>
    internal bool Overrides(Hook hook) => OverriddenHooks.GetOrAdd((GetType(), hook), static key =>
        key.Item1.GetMethod($"On{key.Item2}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Behaviour));

    internal void Run(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Removed: OnRemoved(); break;
                case Hook.Shown: OnShown(); break;
                case Hook.Hidden: OnHidden(); break;
                case Hook.FirstEnabled: OnFirstEnabled(); break;
                case Hook.EarlyFrame: OnEarlyFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.AppPaused: OnAppPause(true); break;
                case Hook.AppResumed: OnAppPause(false); break;
                case Hook.CollisionBegan: OnCollisionBegan(other!); break;
                case Hook.CollisionEnded: OnCollisionEnded(other!); break;
                case Hook.TriggerEntered: OnTriggerEntered(other!); break;
                case Hook.TriggerExited: OnTriggerExited(other!); break;
            }
        }
        catch (Exception failure)
        {
            Log.Fault(failure);
        }
    }
}
