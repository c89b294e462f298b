using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>
/// Art with a tint already applied, for pictures painted in memory. There a colour filter costs ten times the plain copy
/// of each pixel, and the screen-wide backdrops keep the same tint for a whole ride. Copies are made on a worker, since a
/// new theme asks for a dozen at once; until one is ready the art is drawn through the filter.
/// </summary>
sealed class TintedCopies : IDisposable
{
    // Enough for the backdrops of two themes at once, as while one fades into the next, at the tallest window.
    const long BytesKept = 48L << 20;

    // How often copies that were not asked for lately are let go, and how long they are kept unasked: a minute.
    const int PicturesBetweenSweeps = 600;
    const int PicturesKeptUnasked = 3600;

    static readonly TaskFactory Worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly Dictionary<(SKImage Art, SKColor Tint, bool GreyedOut), Entry> entries = [];
    long bytes, picture;
    int screenHeight;

    /// <summary>
    /// Counts pictures: only a tint that was asked for in the last one too is worth a copy. A new height of the screen
    /// brings new rasters of all art, so the copies of the old ones go at once.
    /// </summary>
    public void StartPicture(int height)
    {
        if (height != screenHeight) LetGo(_ => true);
        screenHeight = height;
        if (++picture % PicturesBetweenSweeps == 0) LetGo(entry => entry.LastAsked < picture - (entry.IsUsed ? PicturesKeptUnasked : 1));
    }

    /// <summary>Runs once every copy asked for so far is made, on the thread that makes them.</summary>
    public static void AfterCopiesAskedFor(Action then) => Worker.StartNew(then);

    /// <summary>The pixels of the copies made and kept, in bytes.</summary>
    public long Bytes => bytes;

    /// <summary>Nothing while the tint is new, changes in every picture as in a fade, or its copy is being made.</summary>
    public SKImage? Find(SKImage art, SKColor tint, bool greyedOut)
    {
        var key = (art, tint, greyedOut);
        var known = entries.TryGetValue(key, out var entry);
        if (!known || (!entry.IsUsed && entry.LastAsked < picture - 1))
        {
            entries[key] = new Entry(null, picture);
            return null;
        }

        var making = entry.Making ?? StartMaking(art, tint, greyedOut);
        var isDone = making.IsCompletedSuccessfully;
        entries[key] = new Entry(making, picture, isDone);
        if (isDone && !entry.IsCounted && (bytes += BytesOf(making.Result)) > BytesKept) LetGoOldest();
        return isDone ? making.Result : null;
    }

    /// <summary>Starts the copy of a tint that the art is about to take, as if it had been asked for in two pictures.</summary>
    public void MakeAhead(SKImage art, SKColor tint, bool greyedOut) => _ = Find(art, tint, greyedOut) ?? Find(art, tint, greyedOut);

    public void Dispose() => LetGo(_ => true);

    // Apart from Find, whose every call would otherwise make the closure.
    static Task<SKImage> StartMaking(SKImage art, SKColor tint, bool greyedOut) =>
        Worker.StartNew(() => Tint(art, Brush.MakeFilter(tint, greyedOut)));

    static long BytesOf(SKImage image) => 4L * image.Width * image.Height;

    static SKImage Tint(SKImage art, SKColorFilter filter)
    {
        using (filter)
        {
            using var surface = SKSurface.Create(new SKImageInfo(art.Width, art.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            using var paint = new SKPaint { ColorFilter = filter };
            surface.Canvas.Clear();
            surface.Canvas.DrawImage(art, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
            return surface.Snapshot();
        }
    }

    void LetGoOldest()
    {
        var oldest = entries.Values.Where(entry => entry.IsCounted).Select(entry => entry.LastAsked).Order().ToList();
        var keptFrom = oldest[oldest.Count / 2];
        LetGo(entry => entry.LastAsked < keptFrom || (!entry.IsUsed && entry.LastAsked < picture - 1));
    }

    void LetGo(Func<Entry, bool> isDone)
    {
        foreach (var (key, entry) in entries.Where(pair => isDone(pair.Value)).ToList())
        {
            entries.Remove(key);
            if (entry.IsCounted) bytes -= BytesOf(entry.Making!.Result);

            // One still being made is let go once it is done.
            entry.Making?.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    /// <param name="Making">The copy, made or on its way; null while the tint is new.</param>
    /// <param name="IsCounted">Whether the finished copy's bytes are in the total.</param>
    readonly record struct Entry(Task<SKImage>? Making, long LastAsked, bool IsCounted = false)
    {
        public bool IsUsed => Making is not null;
    }
}
