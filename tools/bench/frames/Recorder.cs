/*
 * Collects picture times, processor time, allocations and memory for a ride in the window and
 * turns them into lines of name and value. WindowRide calls Ready once, feeds Picture from the
 * loop, brackets each ride with StartRun and EndRun, then calls StopRuns and reads Figures.
 * Intervals are kept from the first StartRun to StopRuns, crash, retry and shop included, while
 * the cost sums grow only between a StartRun and its EndRun.
 */
using System.Diagnostics;
using System.Globalization;
using Gritwheel.Desktop.Loop;

namespace Gritwheel.Bench.Frames;

/// <summary>Times every picture of the window and counts what the runs cost, allocating nothing while it does.</summary>
sealed class Recorder
{
    const double MiB = 1024 * 1024;
    const int MostPictures = 10 * 60 * GameTime.FramesPerSecond;

    // The pictures after a moment that are held against it: a second's worth.
    const int PicturesAfterMark = GameTime.FramesPerSecond;

    readonly double[] intervals = new double[MostPictures];
    /// <summary>
    /// Picture is the index in intervals of the first picture recorded after the mark.
    /// </summary>
    readonly List<(string Name, int Picture)> marks = [];
    int pictures;
    long lastPicture, measuredSince;
    double firstFrameMs, readyMs, readyMib, firstFrameMib, ridingMib;
    bool isMeasuring, isRiding;

    // While riding.
    long ridingFrames, allocated, allocatedOnMain, allocatedSince, allocatedOnMainSince;
    TimeSpan update, draw, cpu, cpuSince;
    long drawnPictures;
    int gen2Since;

    /// <summary>The window is open and the game made, just before the first frame.</summary>
    public void Ready() =>
        (readyMs, readyMib) = ((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, Process.GetCurrentProcess().PeakWorkingSet64 / MiB);

    /// <summary>
    /// Runs outside the measured stretch too, so that lastPicture is current when measuring starts
    /// and the first interval does not include the wait before it.
    /// </summary>
    public void Picture(FrameTimes times)
    {
        var now = Stopwatch.GetTimestamp();
        if (lastPicture == 0)
        {
            firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            firstFrameMib = Process.GetCurrentProcess().PeakWorkingSet64 / MiB;
        }
        if (isMeasuring && pictures < MostPictures) intervals[pictures++] = Stopwatch.GetElapsedTime(lastPicture, now).TotalMilliseconds;
        if (isRiding)
        {
            // Frames and pictures are counted apart: a picture that reports two frames adds 2 here
            // and 1 to drawnPictures. Update is later divided by the former, draw by the latter.
            ridingFrames += times.Frames;
            update += times.Update;
            draw += times.Draw;
            drawnPictures++;
        }

        lastPicture = now;
    }

    /// <summary>A moment whose cost shows in the pictures that follow it.</summary>
    public void Mark(string name) => marks.Add((name, pictures));

    public void StartRun()
    {
        // Only the first run sets these, so the time between runs counts in fps and gen2.
        if (!isMeasuring)
        {
            (isMeasuring, measuredSince, gen2Since) = (true, Stopwatch.GetTimestamp(), GC.CollectionCount(2));
        }

        // Allocation baselines are read last here and first in EndRun, which keeps what the
        // Process calls allocate out of the sums.
        cpuSince = Process.GetCurrentProcess().TotalProcessorTime;
        if (ridingMib == 0) ridingMib = Process.GetCurrentProcess().PeakWorkingSet64 / MiB;
        (allocatedSince, allocatedOnMainSince) = (GC.GetTotalAllocatedBytes(), GC.GetAllocatedBytesForCurrentThread());
        isRiding = true;
    }

    /// <summary>
    /// Must run on the thread that called StartRun, because the per-thread allocation counter is
    /// the caller's own.
    /// </summary>
    public void EndRun()
    {
        (allocated, allocatedOnMain) =
            (allocated + GC.GetTotalAllocatedBytes() - allocatedSince, allocatedOnMain + GC.GetAllocatedBytesForCurrentThread() - allocatedOnMainSince);
        cpu += Process.GetCurrentProcess().TotalProcessorTime - cpuSince;
        isRiding = false;
    }

    public void StopRuns() => isMeasuring = false;

    /// <summary>
    /// Enumerate right after StopRuns: the elapsed time behind fps is read when enumeration begins.
    /// At least one picture must have been recorded, or the percentile has nothing to index.
    /// </summary>
    public IEnumerable<string> Figures()
    {
        var seconds = Stopwatch.GetElapsedTime(measuredSince).TotalSeconds;
        var sorted = intervals[..pictures].Order().ToArray();
        yield return Line("fps", pictures / seconds);
        // The index rounds down: of 200 pictures it is 197, the third slowest.
        yield return Line("p99_ms", sorted[(int)(0.99 * (sorted.Length - 1))]);
        yield return Line("cpu_ms", cpu.TotalMilliseconds / ridingFrames);
        yield return Line("update_ms", update.TotalMilliseconds / ridingFrames);
        yield return Line("draw_ms", draw.TotalMilliseconds / drawnPictures);
        yield return Line("bytes_per_frame", (double)allocated / ridingFrames);
        yield return Line("main_thread_bytes_per_frame", (double)allocatedOnMain / ridingFrames);
        yield return Line("gen2", GC.CollectionCount(2) - gen2Since);
        yield return Line("peak_mib", Process.GetCurrentProcess().PeakWorkingSet64 / MiB);
        yield return Line("peak_mib.when_ready", readyMib);
        yield return Line("peak_mib.at_first_frame", firstFrameMib);
        yield return Line("peak_mib.at_first_run", ridingMib);
        yield return Line("managed_heap_mib", GC.GetGCMemoryInfo().HeapSizeBytes / MiB);
        yield return Line("managed_committed_mib", GC.GetGCMemoryInfo().TotalCommittedBytes / MiB);
        foreach (var figure in Memory()) yield return figure;
        yield return Line("first_frame_ms", firstFrameMs);
        yield return Line("window_and_game_ready_ms", readyMs);
        yield return Line("riding_frames", ridingFrames);
        foreach (var (name, picture) in marks)
        {
            // The stretch is cut where recording ended: a mark at 100 with 130 recorded sees at
            // most 30 pictures, and one with none after it reports 0.
            var after = intervals.AsSpan(picture, Math.Min(PicturesAfterMark, pictures - picture));
            yield return Line($"worst_ms.{name}", after.IsEmpty ? 0 : after.ToArray().Max());
        }
    }

    // Where the resident memory is, at the end of the runs. The rest of "files" is mapped code, and the runtime's
    // second mapping of compiled methods.
    static IEnumerable<string> Memory()
    {
        // A line "Rss: 2048 kB" becomes the key Rss with 2, in MiB; the header line lacks the kB
        // ending and is dropped.
        var rollup = File.ReadLines("/proc/self/smaps_rollup").Where(line => line.EndsWith(" kB", StringComparison.Ordinal))
            .Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024);
        yield return Line("resident_mib.anonymous", rollup.GetValueOrDefault("Anonymous"));
        yield return Line("resident_mib.files", rollup.GetValueOrDefault("Rss") - rollup.GetValueOrDefault("Anonymous"));
        yield return Line("resident_mib.art_rasters", Sprite.AllPixelBytes / MiB);
        yield return Line("resident_mib.skia_fonts", SkiaSharp.SKGraphics.GetFontCacheUsed() / MiB);
        yield return Line("resident_mib.skia_resources", SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / MiB);
    }

    /// <summary>
    /// Writes 16.667 as 16.67 and 3 as 3, with a dot whatever the machine's culture.
    /// </summary>
    public static string Line(string name, double value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}");
}
