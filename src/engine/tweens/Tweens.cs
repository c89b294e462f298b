namespace Gritwheel.Engine;

/// <summary>An app's running tweens. They apply in the order they were made, so the newer of two wins.</summary>
public sealed class Tweens
{
    readonly List<Tween> running = [];

    public int Count => running.Count;

    internal void Add(Tween tween) => running.Add(tween);

    internal void CancelAll(SceneObject target)
    {
        foreach (var tween in running)
            if (tween.Target == target) tween.Cancel();
    }

    internal void Advance(App app)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance(app.Time);
            }
            catch (Exception failure)
            {
                running[i].Cancel();
                Log.Fault(failure);
            }
        }

        running.RemoveAll(tween => !tween.IsRunning);
    }
}
