namespace Gritwheel.Engine;

/// <summary>A value at a moment, and the ease that leads up to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>One animated number. Its keyframes stand in order of time.</summary>
public sealed record Track(Action<float> Set, params Keyframe[] Keys)
{
    internal float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0 || next == Keys.Length) return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>Calls a method by name on the animator's object.</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);

/// <summary>One state of an animation; it holds its last pose until the next state's condition is met.</summary>
public sealed record AnimationState
{
    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>The integer parameter, and its value, that leads here from the state before.</summary>
    public (string Parameter, int Value) EnteredWhen { get; init; } = ("", 0);
}

/// <summary>Plays keyframed states one after another.</summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, int> parameters = [];
    float time;
    int eventsSent;

    public required IReadOnlyList<AnimationState> States { get; init; }
    public float Speed { get; set; } = 1;
    public int StateIndex { get; private set; }

    public void SetInteger(string parameter, int value) => parameters[parameter] = value;

    protected override void OnShown() => Pose();

    protected override void OnFrame()
    {
        if (Speed == 0) return;
        if (IsNextStateDue()) (StateIndex, time, eventsSent) = (StateIndex + 1, 0, 0);
        time += Time.Delta * Speed;
        Pose();

        var events = States[StateIndex].Events;
        while (IsShown && eventsSent < events.Count && events[eventsSent] is var due && due.Time <= time)
        {
            eventsSent++;
            if (!Messages.Send(Object, due.Method, due.Argument)) Log.Error($"{Object.Name} has no method {due.Method}.");
        }
    }

    bool IsNextStateDue() =>
        StateIndex + 1 < States.Count
        && States[StateIndex + 1].EnteredWhen is var (parameter, value)
        && parameters.GetValueOrDefault(parameter) == value;

    void Pose()
    {
        foreach (var track in States[StateIndex].Tracks) track.Set(track.At(time));
    }
}
