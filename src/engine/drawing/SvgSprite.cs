using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Gritwheel.Engine;

/// <summary>Vector art, rasterised at the size it is shown, in steps of half an octave from the screen's own resolution.</summary>
/// <remarks>
/// Rasters are made for one height of the screen: the first raster for a new height lets go of those for the others, and so
/// does <see cref="LetGoScreens"/> for art that is not drawn again. Their pixels are freed once no picture can still be
/// drawing them (<see cref="FreeLetGo"/>), not when the collector finds their small wrappers.
/// </remarks>
sealed partial class SvgSprite(string name, string path, Bounds bounds) : Sprite(name, bounds)
{
    const float SvgUnitsPerUnit = 100;
    const int RastersKept = 6;
    const int LongestSide = 4096;
    const float HalfOctave = 1.4143f;

    // Below this, art keeps a raster for every size it is shown at: particles that shrink through more sizes than are
    // kept would otherwise be rasterised again and again.
    const long BytesKeptFreely = 1 << 20;

    static readonly TaskFactory Worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    static readonly Lock Parser = new();

    static readonly ConcurrentQueue<SKImage> LetGo = new();
    static readonly ReaderWriterLockSlim Drawing = new(LockRecursionPolicy.SupportsRecursion);
    static readonly ConcurrentDictionary<SvgSprite, byte> WithRasters = new();
    static long rasterBytes;
    static volatile int screenHeightNow;

    // Replaced, never changed, so that the main thread reads it without a lock. Newest last.
    volatile Raster[] rasters = [];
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

    /// <summary>Reads the art in the background, so that its first raster, at whatever size, only draws it.</summary>
    public static void ReadAhead(Func<IEnumerable<Sprite>> art) => Worker.StartNew(() =>
    {
        foreach (var sprite in art().OfType<SvgSprite>())
        {
            lock (sprite) sprite.picture ??= sprite.Parse();
        }
    });

    /// <summary>The pixels that all art holds, in bytes.</summary>
    public static long RasterBytes => Interlocked.Read(ref rasterBytes);

    public override long PixelBytes => rasters.Sum(raster => raster.Bytes);

    /// <summary>
    /// Sets the height that pictures are drawn at now. A raster asked for at another one is not made: the window has gone on to
    /// another size, and it would only take the place of one for the size that is shown.
    /// </summary>
    public static void DrawAt(int screenHeight) => screenHeightNow = screenHeight;

    /// <summary>Lets go of every raster made for these heights of the screen.</summary>
    public static void LetGoScreens(IReadOnlySet<int> screenHeights)
    {
        foreach (var sprite in WithRasters.Keys) sprite.LetGoOf(screenHeights);
    }

    /// <summary>Lets go of every raster of the art in a folder, and of its parsed shapes; it is rasterised again if drawn again.</summary>
    public static void LetGoOfFolder(string folder)
    {
        foreach (var sprite in WithRasters.Keys.Where(sprite => sprite.Name.StartsWith(folder + "/", StringComparison.Ordinal)))
        {
            lock (sprite)
            {
                sprite.Replace([]);
                sprite.picture?.Dispose();
                sprite.picture = null;
            }
        }
    }

    /// <summary>
    /// Frees the pixels of rasters let go, from the main thread between two pictures, when none is being drawn. A tinted copy
    /// may still be made from one on the worker, so they are freed after the copies asked for so far.
    /// </summary>
    public static void FreeLetGo()
    {
        if (LetGo.IsEmpty || !Drawing.TryEnterWriteLock(0)) return;
        List<SKImage> freed = [];
        while (LetGo.TryDequeue(out var image)) freed.Add(image);
        Drawing.ExitWriteLock();
        TintedCopies.AfterCopiesAskedFor(() => freed.ForEach(image => image.Dispose()));
    }

    /// <summary>Held to draw a picture; apps that run side by side, as tests do, share the art.</summary>
    public static void StartDrawing() => Drawing.EnterReadLock();

    public static void EndDrawing() => Drawing.ExitReadLock();

    internal override void Draw(Brush brush, Color color, bool greyedOut)
    {
        // Art drawn at half the resolution has a raster of that resolution: one twice as fine takes four times the memory
        // (the shop's rays 2.7 MiB in place of 0.7), and turning it reads pixels far apart.
        var wanted = Resolution(brush.IsHalved ? brush.PixelsPerUnit / 2 : brush.PixelsPerUnit, brush.Scale);
        var nearest = Nearest(wanted);
        var image = nearest is null || brush.IsExact ? Rasterise(wanted, brush.ScreenHeight) : nearest.Image;
        if (nearest is not null && !nearest.IsFor(wanted, brush.ScreenHeight) && !(brush.Scale != 1 && nearest.Serves(wanted, brush.ScreenHeight)))
            RasteriseLater(wanted, brush.ScreenHeight);

        brush.DrawImage(image, Bounds, color, greyedOut);
    }

    internal override void Warm(float screenPixelsPerUnit, float scale, int screenHeight)
    {
        var wanted = Resolution(screenPixelsPerUnit, scale);
        if (scale != 1 && rasters.Any(raster => raster.Serves(wanted, screenHeight))) return;
        RasteriseLater(wanted, screenHeight);
    }

    /// <summary>Waits until the rasters asked for so far are made.</summary>
    public static void AwaitWorker() => Worker.StartNew(() => { }).Wait();

    float Resolution(float screenPixelsPerUnit, float scale)
    {
        var halfOctaves = Math.Max(MathF.Ceiling(2 * MathF.Log2(scale) - 0.15f), -6);
        return Math.Min(screenPixelsPerUnit * MathF.Pow(2, halfOctaves / 2), LongestSide / Math.Max(Bounds.Size.X, Bounds.Size.Y));
    }

    Raster? Nearest(float wanted)
    {
        Raster? nearest = null;
        foreach (var raster in rasters)
            if (nearest is null || Math.Abs(raster.PixelsPerUnit - wanted) < Math.Abs(nearest.PixelsPerUnit - wanted)) nearest = raster;
        return nearest;
    }

    void RasteriseLater(float pixelsPerUnit, int screenHeight)
    {
        if (isWaitingForWorker) return;
        isWaitingForWorker = true;
        Queue(pixelsPerUnit, screenHeight);
    }

    // Art that cannot be read fails here unseen, and again on the main thread when it is first drawn.
    void Queue(float pixelsPerUnit, int screenHeight) => Worker.StartNew(() =>
    {
        if (screenHeight == screenHeightNow) Rasterise(pixelsPerUnit, screenHeight);
        isWaitingForWorker = false;
    });

    SKImage Rasterise(float pixelsPerUnit, int screenHeight)
    {
        lock (this)
        {
            if (Nearest(pixelsPerUnit) is { } done && done.IsFor(pixelsPerUnit, screenHeight)) return done.Image;
            var art = picture ??= Parse();
            var size = Vector2.Max(Vector2.Round(Bounds.Size * pixelsPerUnit), Vector2.One);
            var image = Texture.Render((int)size.X, (int)size.Y, canvas =>
            {
                canvas.Scale(size.X / art.CullRect.Width, size.Y / art.CullRect.Height);
                canvas.Translate(-art.CullRect.Left, -art.CullRect.Top);
                canvas.DrawPicture(art);
            }).Image;
            Raster[] kept = [.. rasters.Where(raster => raster.ScreenHeight == screenHeight), new(pixelsPerUnit, screenHeight, image)];
            while (kept.Length > RastersKept && kept.Sum(raster => raster.Bytes) > BytesKeptFreely) kept = kept[1..];
            Replace(kept);
            return image;
        }
    }

    void LetGoOf(IReadOnlySet<int> screenHeights)
    {
        lock (this) Replace([.. rasters.Where(raster => !screenHeights.Contains(raster.ScreenHeight))]);
    }

    // Published before the old ones are let go, so that no picture after the next freeing can find them.
    void Replace(Raster[] kept)
    {
        var old = rasters;
        rasters = kept;
        if (kept.Length > 0) WithRasters.TryAdd(this, 0);
        else WithRasters.TryRemove(this, out _);

        Interlocked.Add(ref rasterBytes, kept.Sum(raster => raster.Bytes) - old.Sum(raster => raster.Bytes));
        foreach (var raster in old.Except(kept)) LetGo.Enqueue(raster.Image);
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

    /// <param name="ScreenHeight">That of the screen it was made for, in pixels.</param>
    sealed record Raster(float PixelsPerUnit, int ScreenHeight, SKImage Image)
    {
        public long Bytes => 4L * Image.Width * Image.Height;

        public bool IsFor(float pixelsPerUnit, int screenHeight) => PixelsPerUnit == pixelsPerUnit && ScreenHeight == screenHeight;

        /// <summary>
        /// Whether it is at most half an octave finer: art that shrinks past a step, as the platforms do along a ride, keeps
        /// one raster rather than two. Art at rest at its own size gets its own, to be copied pixel for pixel.
        /// </summary>
        public bool Serves(float pixelsPerUnit, int screenHeight) =>
            ScreenHeight == screenHeight && PixelsPerUnit > pixelsPerUnit && PixelsPerUnit <= pixelsPerUnit * HalfOctave;
    }
}
