using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>
/// Art with a tint already applied, for pictures painted in memory. There a colour filter costs ten times the plain copy
/// of each pixel, and the screen-wide backdrops keep the same tint for a whole ride.
/// </summary>
sealed class TintedCopies : IDisposable
{
    // Enough for the backdrops of two themes at once, as while one fades into the next, at the tallest window.
    const long BytesKept = 48L << 20;

    // How often copies that were not asked for lately are let go, and how long they are kept unasked: a minute.
    const int PicturesBetweenSweeps = 600;
    const int PicturesKeptUnasked = 3600;

    readonly Dictionary<(SKImage Art, SKColor Tint, bool GreyedOut), Entry> entries = [];
    long bytes, picture;

    /// <summary>Counts pictures: only a tint that was asked for in the last one too is worth a copy.</summary>
    public void StartPicture()
    {
        if (++picture % PicturesBetweenSweeps == 0) LetGo(entry => entry.LastAsked < picture - (entry.Copy is null ? 1 : PicturesKeptUnasked));
    }

    /// <summary>Nothing while the tint is new, or changes in every picture as in a fade; the copy from then on.</summary>
    public SKImage? Find(SKImage art, SKColor tint, bool greyedOut, SKColorFilter filter)
    {
        var key = (art, tint, greyedOut);
        var known = entries.TryGetValue(key, out var entry);
        if (!known || (entry.Copy is null && entry.LastAsked < picture - 1))
        {
            entries[key] = new Entry(null, picture);
            return null;
        }

        if (entry.Copy is { } copy)
        {
            entries[key] = entry with { LastAsked = picture };
            return copy;
        }

        copy = Tint(art, filter);
        entries[key] = new Entry(copy, picture);
        if ((bytes += BytesOf(copy)) > BytesKept) LetGoOldest();
        return copy;
    }

    public void Dispose() => LetGo(_ => true);

    static long BytesOf(SKImage image) => 4L * image.Width * image.Height;

    static SKImage Tint(SKImage art, SKColorFilter filter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(art.Width, art.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(art, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return surface.Snapshot();
    }

    void LetGoOldest()
    {
        var oldest = entries.Values.Where(entry => entry.Copy is not null).Select(entry => entry.LastAsked).Order().ToList();
        var keptFrom = oldest[oldest.Count / 2];
        LetGo(entry => entry.LastAsked < keptFrom || (entry.Copy is null && entry.LastAsked < picture - 1));
    }

    void LetGo(Func<Entry, bool> isDone)
    {
        foreach (var (key, entry) in entries.Where(pair => isDone(pair.Value)).ToList())
        {
            entries.Remove(key);
            if (entry.Copy is null) continue;
            bytes -= BytesOf(entry.Copy);
            entry.Copy.Dispose();
        }
    }

    readonly record struct Entry(SKImage? Copy, long LastAsked);
}
