using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>Draws in world units, y up, with paints and filters that are made once.</summary>
sealed class Brush : IDisposable
{
    const int FiltersKept = 256;

    // Within this many pixels, art is taken to be shown at the size it was rasterised.
    const float SizeSlack = 0.75f;

    static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint imagePaint = new(), boxPaint = new(), textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];
    readonly TintedCopies tinted = new();
    readonly SKPaint layerPaint = new();
    SKSurface? layer;
    SKCanvas canvas = null!;
    bool isInMemory;
    Matrix3x2 toPixels;
    Vector2 eye;

    /// <summary>Whether art must be sharp in this very picture, however long that takes.</summary>
    public bool IsExact { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Whether the art drawn next may be drawn at half the resolution when it is turned.</summary>
    public bool IsSoft { get; set; }

    /// <summary>Whether the art placed last is drawn at half the resolution, so that a raster of half the resolution serves it.</summary>
    public bool IsHalved => IsInMemory && IsSoft && IsTurned();

    /// <summary>Whether the picture is painted in memory, where soft art that is turned is drawn at half the resolution.</summary>
    public bool IsInMemory => isInMemory;

    /// <summary>That of the screen, in pixels, which art is rasterised for; also in a capture of another size.</summary>
    public int ScreenHeight { get; private set; }

    public long TintedBytes => tinted.Bytes;

    /// <summary>The colour that the art drawn next is about to take, whose tinted copy is made ahead.</summary>
    public Color? NextTint { get; set; }

    /// <summary>The larger of the two scales of the last <see cref="Place"/>.</summary>
    public float Scale { get; private set; }

    public void Begin(SKCanvas target, in SKMatrix origin, Vector2 pixels, Vector2 center, float pixelsPerUnit, bool exact)
    {
        (canvas, eye, PixelsPerUnit, IsExact, isInMemory) = (target, center, pixelsPerUnit, exact, target.Context is null);
        toPixels = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, pixels.X / 2, pixels.Y / 2)
            * new Matrix3x2(origin.ScaleX, origin.SkewY, origin.SkewX, origin.ScaleY, origin.TransX, origin.TransY);
    }

    /// <summary>Once a picture, before its first camera.</summary>
    public void StartPicture(int screenHeight)
    {
        ScreenHeight = screenHeight;
        tinted.StartPicture(screenHeight);
    }

    public void Place(in Matrix3x2 toWorld)
    {
        Scale = Math.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());

        // The eye is subtracted first, or a long ride would lose its fractions of a pixel. Local y is flipped for Skia.
        var m = (toWorld with { Translation = toWorld.Translation - eye }) * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    public void Clip(Bounds world)
    {
        Place(Matrix3x2.Identity);
        canvas.ClipRect(Flipped(world));
    }

    public void FillBox(Bounds box, float radius, Color color)
    {
        boxPaint.Color = color.ToSkia();
        boxPaint.IsAntialias = true;
        if (radius > 0) canvas.DrawRoundRect(Flipped(box), radius, radius, boxPaint);
        else canvas.DrawRect(Flipped(box), boxPaint);
    }

    public void DrawImage(SKImage image, Bounds box, Color color, bool greyedOut, bool isFarFromItsSize = false)
    {
        var tint = color.ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        imagePaint.ColorFilter = Filter(tint.WithAlpha(byte.MaxValue), greyedOut);
        if (isInMemory && !IsExact && NextTint?.ToSkia().WithAlpha(byte.MaxValue) is { } next && Filter(next, greyedOut) is not null)
            tinted.MakeAhead(image, next, greyedOut);

        if (isInMemory && !IsExact && imagePaint.ColorFilter is not null
            && tinted.Find(image, tint.WithAlpha(byte.MaxValue), greyedOut) is { } copy)
        {
            (image, imagePaint.ColorFilter) = (copy, null);
        }

        if (isInMemory && PixelAligned(image, box) is { } corner) DrawUnscaled(image, corner);
        else if (IsHalved) DrawAtHalfResolution(image, box);
        else canvas.DrawImage(image, Flipped(box), isFarFromItsSize ? Mipmapped : Smooth, imagePaint);
    }

    public void DrawText(SKTextBlob text, float drop, float fattening, Color color)
    {
        textPaint.Color = color.ToSkia();
        textPaint.Style = fattening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        textPaint.StrokeWidth = fattening;
        canvas.DrawText(text, 0, drop, textPaint);
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        layerPaint.Dispose();
        layer?.Dispose();
        boxPaint.Dispose();
        textPaint.Dispose();
        tinted.Dispose();
        DropFilters();
    }

    // In memory, art rasterised at the size it is shown, upright, is copied pixel for pixel: filtering it would only
    // move it by a fraction of a pixel, at eight times the cost, which counts most for the screen-wide backdrops.
    SKPointI? PixelAligned(SKImage image, Bounds box)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.ScaleX <= 0 || m.ScaleY <= 0) return null;

        var size = box.Size * new Vector2(m.ScaleX, m.ScaleY);
        if (Math.Abs(size.X - image.Width) > SizeSlack || Math.Abs(size.Y - image.Height) > SizeSlack) return null;

        var corner = m.MapPoint(box.Min.X, -box.Max.Y);
        return new SKPointI((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
    }

    void DrawUnscaled(SKImage image, SKPointI corner)
    {
        var placed = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, Nearest, imagePaint);
        canvas.SetMatrix(placed);
    }

    bool IsTurned() => canvas.TotalMatrix is { SkewX: not 0 } or { SkewY: not 0 };

    // Turned, an image is filtered at every pixel it covers, which for screen-wide rays in memory takes 7 ms. Into a
    // layer of half the size, then scaled up upright, it takes 3, and soft art looks the same. Each pixel of the layer
    // is copied to four, as filtering them took the shop's rays 2 ms of every picture; what was turned into the layer was
    // filtered already, and in the shop its edges move by at most 6 of 255.
    void DrawAtHalfResolution(SKImage image, Bounds box)
    {
        var placed = canvas.TotalMatrix;
        var covered = SKRect.Intersect(placed.MapRect(Flipped(box)), canvas.DeviceClipBounds);
        if (covered.IsEmpty) return;

        var (left, top) = (MathF.Floor(covered.Left / 2) * 2, MathF.Floor(covered.Top / 2) * 2);
        var size = new SKSizeI((int)MathF.Ceiling((covered.Right - left) / 2), (int)MathF.Ceiling((covered.Bottom - top) / 2));
        if (layer is null || layer.Canvas.DeviceClipBounds.Width < size.Width || layer.Canvas.DeviceClipBounds.Height < size.Height)
        {
            layer?.Dispose();
            layer = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        var part = SKRect.Create(size.Width, size.Height);
        var drawing = layer.Canvas;
        drawing.Clear(SKColors.Transparent);
        drawing.SetMatrix(SKMatrix.CreateScale(0.5f, 0.5f).PreConcat(SKMatrix.CreateTranslation(-left, -top)).PreConcat(placed));
        drawing.DrawImage(image, Flipped(box), Smooth, imagePaint);
        using var drawn = layer.Snapshot();
        canvas.ResetMatrix();
        canvas.DrawImage(drawn, part, SKRect.Create(left, top, 2 * size.Width, 2 * size.Height), Nearest, layerPaint);
        canvas.SetMatrix(placed);
    }

    static SKRect Flipped(Bounds box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    SKColorFilter? Filter(SKColor tint, bool greyedOut)
    {
        if (tint == SKColors.White && !greyedOut) return null;
        if (filters.TryGetValue((tint, greyedOut), out var filter)) return filter;
        if (filters.Count == FiltersKept) DropFilters();
        return filters[(tint, greyedOut)] = MakeFilter(tint, greyedOut);
    }

    internal static SKColorFilter MakeFilter(SKColor tint, bool greyedOut) =>
        greyedOut ? Grey(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

    // Flattened towards the middle, so that the silhouette shows on a dark screen as on a light one.
    static SKColorFilter Grey(SKColorF tint) => SKColorFilter.CreateColorMatrix(
    [
        0.15f * tint.Red, 0.3f * tint.Red, 0.05f * tint.Red, 0, 0.24f * tint.Red,
        0.15f * tint.Green, 0.3f * tint.Green, 0.05f * tint.Green, 0, 0.23f * tint.Green,
        0.15f * tint.Blue, 0.3f * tint.Blue, 0.05f * tint.Blue, 0, 0.31f * tint.Blue,
        0, 0, 0, 1, 0,
    ]);

    void DropFilters()
    {
        foreach (var filter in filters.Values) filter.Dispose();
        filters.Clear();
    }
}
