namespace Gritwheel.Engine;

/// <summary>The picture's size in pixels, without the letterbox. Screen points count from its lower left.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public Vector2 Size => new(Width, Height);

    /// <summary>That of a five-inch phone at the usual size.</summary>
    public float DotsPerInch { get; set; } = 220;

    /// <summary>What the game asked for. Frames are a fixed 60 a second; a lower rate only draws fewer of them.</summary>
    public int TargetFrameRate { get; set; } = GameTime.FramesPerSecond;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
