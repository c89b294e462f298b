namespace Gritwheel.Tests.Framework.SceneUi;

/// <summary>Plain props for the screen framework's tests.</summary>
static class Stage
{
    public static SceneObject Square(string name = "square", float side = 2) => Box(side, side, Color.White).Named(name);

    public static SceneObject Pad(string name, QButton? button = null) =>
        Button(name, Square().OnLayer(Layers.UI), new Vector2(2), button ?? new QSpriteButton());

    /// <summary>Adds objects to a running app as a scene would: wired whole before their hooks run.</summary>
    public static SceneObject Put(this Play game, Func<SceneObject> build) => game.App.Scene.Build(build);

    public static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.005f, $"Expected <{x}, {y}>, found {actual}");
}
