/*
 * Steps an iterator from wait to wait: Resume runs it to its next yield and keeps the Wait found
 * there, which Advance counts down frame by frame until it resumes again.
 */
namespace Gritwheel.Engine;

/// <summary>Work spread over frames. It stops when its object is hidden or destroyed.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    double secondsLeft;
    long waitingSince;

    internal Routine(Behaviour owner, IEnumerable<Wait> body)
    {
        Owner = owner;
        steps = body.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }
    internal Wait Waiting { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Advance(GameTime time)
    {
        // A wait taken in this frame starts counting in the next, or Wait.Frame would end in the
        // frame it began.
        if (waitingSince == time.Frame) return;
        secondsLeft -= time.ElapsedFor(Owner.Object, Waiting.IsRealTime);
        if (secondsLeft <= GameTime.Tolerance) Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait as it is, to be asked again next frame.
            if (Waiting.Condition?.Invoke() == false) return;
            if (!steps.MoveNext()) Stop();
            Waiting = steps.Current;
            secondsLeft = Waiting.Duration;
            waitingSince = Owner.App.Time.Frame;
        }
        catch (Exception failure)
        {
            Stop();
            Log.Fault(failure);
        }
    }
}
