namespace Gritwheel.Framework.SceneUi;

/// <summary>Rattles an object at full strength, calms over the last quarter of the time, and puts it back.</summary>
public static class Shake
{
    public static IEnumerable<Wait> Of(SceneObject target, float magnitude, float duration)
    {
        var (app, home) = (target.App, target.Position);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += app.Time.Delta;
            var damping = 1 - Math.Clamp(elapsed / duration * 4 - 3, 0, 1);
            target.Position = home + new Vector2(2 * app.Chance.Value - 1, 2 * app.Chance.Value - 1) * magnitude * damping;
            yield return Wait.Frame;
        }

        target.Position = home;
    }
}
