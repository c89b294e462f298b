using System.Diagnostics;

namespace Gritwheel.Bench.Frames;

/// <summary>
/// Starts the built game in a window of 540x960 on the current display, with <see cref="WindowRide"/> inside it, and
/// hands on its figures. Under Xvfb with software GL: <c>xvfb-run -s '-screen 0 1280x1024x24'</c> and <c>LIBGL_ALWAYS_SOFTWARE=1</c>.
/// </summary>
static class FramesBench
{
    const string BuiltGame = "artifacts/bin/Gritwheel.Desktop/release/gritwheel";
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <param name="game">The executable to run; the one that the build leaves by default.</param>
    public static IEnumerable<string> Measure(string? game) => Measure(game, profile: false);

    /// <summary>The same ride, with the types that it allocates in place of honest figures of allocation.</summary>
    public static IEnumerable<string> Profile(string? game) => Measure(game, profile: true);

    static IEnumerable<string> Measure(string? game, bool profile)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return ["note: frames needs a display, for instance xvfb-run -s '-screen 0 1280x1024x24' with LIBGL_ALWAYS_SOFTWARE=1"];

        var executable = Path.GetFullPath(game ?? Path.Combine(FindRepository(), BuiltGame));
        var scratch = Directory.CreateTempSubdirectory("gritwheel-frames-").FullName;
        var figures = Path.Combine(scratch, "figures.txt");
        var status = Run(executable, scratch, figures, profile);
        if (!File.Exists(figures)) return [$"note: the game ended with status {status} and wrote no figures; see {scratch}/data/logs"];

        var lines = File.ReadLines(figures).ToList();
        Directory.Delete(scratch, recursive: true);
        return lines;
    }

    static int Run(string executable, string scratch, string figures, bool profile)
    {
        var start = new ProcessStartInfo(executable, ["--data-dir", Path.Combine(scratch, "data"), "--size", "540x960", "--seed", "1", "--no-ads"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(FramesBench).Assembly.Location;
        start.Environment[WindowRide.FiguresVariable] = figures;
        if (profile) start.Environment[WindowRide.ProfileVariable] = "1";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience)) process.Kill();
        process.WaitForExit();
        foreach (var line in (output.Result + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Console.Error.WriteLine($"gritwheel: {line}");
        return process.ExitCode;
    }

    static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Gritwheel.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The bench runs from inside the repository.");
    }
}
