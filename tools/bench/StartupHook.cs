using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Gritwheel.Bench.Frames;
using Gritwheel.Bench.Saves;

/// <summary>
/// Runs inside the game's own process when the bench names this assembly in DOTNET_STARTUP_HOOKS: it hands the game
/// a rider or a saver, which the game looks up by <see cref="Gritwheel.Desktop.DesktopGame.PrepareKey"/>. The runtime calls it by this name.
/// </summary>
static class StartupHook
{
    public static void Initialize()
    {
        // The game's folder holds the game; the rider and its test support come from the bench's folder.
        var benchFolder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            File.Exists(Path.Combine(benchFolder, name.Name + ".dll"))
                ? context.LoadFromAssemblyPath(Path.Combine(benchFolder, name.Name + ".dll"))
                : null;
        Install();
    }

    // Apart, so that the types it names are loaded after the resolver is in place.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Install()
    {
        if (Environment.GetEnvironmentVariable(WindowRide.FiguresVariable) is { Length: > 0 } figures) WindowRide.Offer(figures);
        if (Environment.GetEnvironmentVariable(Saver.ReportVariable) is { Length: > 0 } report) Saver.Offer(report);
    }
}
