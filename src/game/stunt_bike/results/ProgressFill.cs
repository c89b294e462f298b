namespace Gritwheel.Game.StuntBike.Results;

/// <summary>Draws the bar's fill, a pill growing from the left, after the x scale of the object that holds the progress.</summary>
public sealed class ProgressFill : Behaviour
{
    public required SceneObject Progress { get; init; }

    /// <summary>The fill's size when the bar is full; it is never shorter than it is high.</summary>
    public required Vector2 Size { get; init; }

    float drawn = -1;

    // Also on being shown: a fill shown for the first time gets its first late frame only in the next frame.
    protected override void OnShown() => Draw();

    protected override void OnLateFrame() => Draw();

    void Draw()
    {
        var share = Math.Clamp(Progress.LocalScale.X / VResults.FullBar, 0, 1);
        if (share == drawn) return;
        drawn = share;

        var renderer = Object.Get<SpriteRenderer>();
        renderer.Enabled = share > 0;
        var width = float.Lerp(Size.Y, Size.X, share);
        renderer.Sprite = Sprite.Box(width, Size.Y, Size.Y / 2, center: new Vector2((width - Size.X) / 2, 0));
    }
}
