namespace Gritwheel.Tests.Support;

// What a player does and sees.
public sealed partial class Play
{
    /// <summary>The texts on screen, also those that something covers.</summary>
    public IEnumerable<string> Texts => App.Scene.FindAll<TextRenderer>()
        .Where(text => text is { IsShown: true, Text: not "", Alpha: > 0, MaterialColor.A: > 0 } && IsInView(text.Object))
        .Select(text => text.Text);

    /// <summary>Whether an object of that name is active and in view.</summary>
    public bool Sees(string name) => Visible(name).Any();

    public SceneObject Find(string name) =>
        Visible(name).LastOrDefault() ?? throw new InvalidOperationException($"No {name} on screen, only: {string.Join(" | ", Texts)}");

    /// <summary>The first behaviour of that type, shown or hidden.</summary>
    public T Find<T>() where T : class => App.Scene.Objects.SelectMany(found => found.GetAll<T>()).First();

    public void Tap(string name) => Tap(Find(name).Position);

    public void Tap(Vector2 point)
    {
        FingerDown(point);
        Step();
        FingerUp(point);
        Step();
    }

    /// <summary>Takes effect in the next step. Points are the main camera's world points.</summary>
    public void FingerDown(Vector2 point, int finger = 0) => app.Input.FingerDown(finger, ToPixels(point));

    public void FingerUp(Vector2 point, int finger = 0) => app.Input.FingerUp(finger, ToPixels(point));

    public void FingerMove(Vector2 point, int finger = 0) => app.Input.FingerMove(finger, ToPixels(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        FingerDown(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            FingerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        FingerUp(to);
        Step();
    }

    public void Press(Key key)
    {
        app.Input.KeyDown(key);
        Step();
        app.Input.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        app.Input.Type(text);
        Step();
    }

    /// <summary>Plays that many seconds and gives their mix, as interleaved stereo.</summary>
    public float[] Listen(double seconds)
    {
        var heard = new List<float>();
        app.AudioOut = samples => heard.AddRange(samples);
        Wait(seconds);
        app.AudioOut = null;
        return [.. heard];
    }

    Vector2 ToPixels(Vector2 point)
    {
        app.MakeCurrent();
        return Camera.Main!.WorldToScreen(point);
    }

    IEnumerable<SceneObject> Visible(string name) => App.Scene.Objects.Where(found => found.Name == name && IsInView(found));

    bool IsInView(SceneObject target) => target.IsActiveInHierarchy
        && App.Scene.FindAll<Camera>().Any(camera => camera.DrawnLayer == target.Layer && camera.View.Contains(target.Position));
}
