namespace Gritwheel.Framework.SceneUi;

/// <summary>Drifts to the left, and jumps back to the right once it has left the view.</summary>
public sealed class TQSkyMover : Behaviour
{
    public float speed = 1;

    /// <summary>The length of the jump.</summary>
    public float maxdistance = 35;

    /// <summary>The local x below which it jumps.</summary>
    public float mindistance = -14;

    protected override void OnFrame()
    {
        Object.LocalX -= speed * Time.Delta;
        if (Object.LocalX < mindistance) Object.LocalX += maxdistance;
    }
}
