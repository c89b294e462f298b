namespace Gritwheel.Framework.SceneUi;

/// <summary>Bobs between the height at which it is shown and one above or below that.</summary>
public sealed class Verticaler : Behaviour
{
    public bool isUp;
    public float magnitude = 1;
    public float time = 1;

    /// <summary>Starts the loop with a downward move.</summary>
    public void MoveUpDown() => Swing(-1);

    protected override void OnShown()
    {
        Tween.CancelAll(Object);
        Swing(isUp ? 1 : -1);
    }

    void Swing(int direction) =>
        Tween.MoveLocalY(Object, Object.LocalY + direction * magnitude, time).Then(() => Swing(-direction));
}
