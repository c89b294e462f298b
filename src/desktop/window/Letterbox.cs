namespace Gritwheel.Desktop.Window;

/// <summary>The largest 9:16 picture that fits a window, centred, in pixels from the window's upper left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(height * Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A pixel of the window as a point of the picture, whose origin is its lower left.</summary>
    public Vector2 ToPicture(Vector2 windowPixel) => new(windowPixel.X - Left, Top + Height - windowPixel.Y);
}
