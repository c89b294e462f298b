using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Gritwheel.Engine;

/// <summary>Vector art, rasterised at the size it is shown, in steps of half an octave from the screen's own resolution.</summary>
sealed partial class SvgSprite(string name, string path, Bounds bounds) : Sprite(name, bounds)
{
    const float SvgUnitsPerUnit = 100;
    const int RastersKept = 6;
    const int LongestSide = 4096;

    // Below this, art keeps a raster for every size it is shown at: particles that shrink through more sizes than are
    // kept would otherwise be rasterised again and again.
    const long BytesKeptFreely = 1 << 20;

    static readonly TaskFactory Worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    static readonly Lock Parser = new();

    // Replaced, never changed, so that the main thread reads it without a lock. Newest last.
    volatile (float PixelsPerUnit, SKImage Image)[] rasters = [];
    volatile bool isWaitingForWorker;
    SKPicture? picture;

    public static SvgSprite Open(string name)
    {
        var path = Content.PathOf($"art/{name}.svg");
        var box = ViewBox().Match(File.ReadAllText(path)).Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture) / SvgUnitsPerUnit).ToArray();
        return box is [var left, var top, > 0 and var width, > 0 and var height]
            ? new SvgSprite(name, path, new Bounds(new Vector2(left, -top - height), new Vector2(left + width, -top)))
            : throw new InvalidDataException($"art/{name}.svg: viewBox: needs left, top, width and height");
    }

    public static void WarmParser() => Worker.StartNew(() =>
    {
        lock (Parser)
        {
            using var svg = new SKSvg();
            svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0H1V1z" fill="#fff"/></svg>""");
        }
    });

    internal override void Draw(Brush brush, Color color, bool greyedOut)
    {
        var wanted = Resolution(brush.PixelsPerUnit, brush.Scale);
        var nearest = Nearest(wanted);
        if (nearest.PixelsPerUnit != wanted)
        {
            if (nearest.Image is null || brush.IsExact) nearest.Image = Rasterise(wanted);
            else RasteriseLater(wanted);
        }

        brush.DrawImage(nearest.Image!, Bounds, color, greyedOut);
    }

    internal override void Warm(float screenPixelsPerUnit, float scale) => RasteriseLater(Resolution(screenPixelsPerUnit, scale));

    float Resolution(float screenPixelsPerUnit, float scale)
    {
        var halfOctaves = Math.Max(MathF.Ceiling(2 * MathF.Log2(scale) - 0.15f), -6);
        return Math.Min(screenPixelsPerUnit * MathF.Pow(2, halfOctaves / 2), LongestSide / Math.Max(Bounds.Size.X, Bounds.Size.Y));
    }

    (float PixelsPerUnit, SKImage? Image) Nearest(float wanted)
    {
        (float PixelsPerUnit, SKImage? Image) nearest = (float.PositiveInfinity, null);
        foreach (var raster in rasters)
            if (Math.Abs(raster.PixelsPerUnit - wanted) < Math.Abs(nearest.PixelsPerUnit - wanted)) nearest = raster;
        return nearest;
    }

    void RasteriseLater(float pixelsPerUnit)
    {
        if (isWaitingForWorker) return;
        isWaitingForWorker = true;
        Queue(pixelsPerUnit);
    }

    // Art that cannot be read fails here unseen, and again on the main thread when it is first drawn.
    void Queue(float pixelsPerUnit) => Worker.StartNew(() =>
    {
        Rasterise(pixelsPerUnit);
        isWaitingForWorker = false;
    });

    SKImage Rasterise(float pixelsPerUnit)
    {
        lock (this)
        {
            if (Nearest(pixelsPerUnit) is { Image: { } done } nearest && nearest.PixelsPerUnit == pixelsPerUnit) return done;
            var art = picture ??= Parse();
            var size = Vector2.Max(Vector2.Round(Bounds.Size * pixelsPerUnit), Vector2.One);
            var image = Texture.Render((int)size.X, (int)size.Y, canvas =>
            {
                canvas.Scale(size.X / art.CullRect.Width, size.Y / art.CullRect.Height);
                canvas.Translate(-art.CullRect.Left, -art.CullRect.Top);
                canvas.DrawPicture(art);
            }).Image;
            (float PixelsPerUnit, SKImage Image)[] kept = [.. rasters, (pixelsPerUnit, image)];
            while (kept.Length > RastersKept && kept.Sum(raster => 4L * raster.Image.Width * raster.Image.Height) > BytesKeptFreely)
                kept = kept[1..];
            rasters = kept;
            return image;
        }
    }

    // Recorded anew, so that the parsed document can be let go.
    SKPicture Parse()
    {
        lock (Parser)
        {
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var parsed = svg.Load(path) ?? throw new InvalidDataException($"art/{Name}.svg: cannot be read");
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
    }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();
}
