namespace Gritwheel.Engine;

public enum LoopKind
{
    Once,
    Repeat,
    PingPong,
}

/// <summary>A change over game time. It goes on while its object is hidden and ends when that is destroyed.</summary>
public sealed partial class Tween
{
    public const int Endless = -1;

    readonly float seconds;
    readonly Func<Action<float>?> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease;
    LoopKind loop;
    int legs = 1;
    double elapsed;
    bool hasBegun, isRealTime;

    // `begin` reads the start value, once any delay is over, and gives the setter for a share of the way.
    Tween(SceneObject? target, float seconds, Func<Action<float>?> begin)
    {
        (Target, this.seconds, this.begin) = (target, seconds, begin);
        (target?.App ?? App.Current).Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject? Target { get; }

    public Tween Eased(Ease kind)
    {
        ease = kind;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Each way of a ping-pong counts as one: 2 is out and back.</summary>
    public Tween Looped(LoopKind kind, int count = Endless)
    {
        (loop, legs) = (kind, kind == LoopKind.Once ? 1 : count);
        return this;
    }

    public Tween PingPong(int count = Endless) => Looped(LoopKind.PingPong, count);

    /// <summary>Ignores the time scale, for what moves on a pause screen.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Cancel() => IsRunning = false;

    internal void Advance(GameTime time)
    {
        if (Target is { IsDestroyed: true }) Cancel();
        var delta = time.ElapsedFor(Target, isRealTime);
        if (!IsRunning || delta == 0) return;
        elapsed += delta;
        if (elapsed < 0) return;
        if (!hasBegun) (apply, hasBegun) = (begin(), true);

        if (legs == Endless || elapsed < seconds * legs - GameTime.Tolerance)
        {
            var progress = seconds > 0 ? elapsed / seconds : 0;
            Apply((long)progress, (float)(progress % 1));
            return;
        }

        IsRunning = false;
        Apply(legs - 1, 1);
        completed?.Invoke();
    }

    void Apply(long leg, float t) => apply?.Invoke(ease.At(loop == LoopKind.PingPong && leg % 2 == 1 ? 1 - t : t));
}
