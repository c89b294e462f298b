using System.Globalization;
using Gritwheel.Desktop;
using Gritwheel.Desktop.Loop;
using Gritwheel.Framework.Core;

namespace Gritwheel.Bench.Saves;

/// <summary>
/// Saves in every frame inside the real window, so that a kill at any moment is likely to land in a save. Reports to a
/// file what the start found on disk (<c>loaded: save N, preference N, recovery R</c>) and every save that reached the disk
/// (<c>saved: N</c>). Saves are written on a thread of their own; it waits for each, as the pause does, because the game
/// never saves this often by itself.
/// </summary>
sealed class Saver
{
    /// <summary>Names the report file; without it nothing is installed.</summary>
    public const string ReportVariable = "GRITWHEEL_SAVER";

    const string PreferenceKey = "saver";

    readonly string reportPath;
    readonly App app;
    int count = -1;

    Saver(string reportPath, App app, GameLoop loop)
    {
        (this.reportPath, this.app) = (reportPath, app);
        loop.FrameStarting += SaveOnce;
    }

    public static void Offer(string reportPath)
    {
        // Before the game sets its own: what the system gave the process.
        File.AppendAllText(reportPath, string.Create(CultureInfo.CurrentCulture, $"culture: '{CultureInfo.CurrentCulture.Name}' writes {1.5}\n"));
        AppContext.SetData(DesktopGame.PrepareKey, (Action<App, GameLoop>)((app, loop) => _ = new Saver(reportPath, app, loop)));
    }

    void SaveOnce()
    {
        var db = Vu.Datastore.db;
        if (count < 0)
        {
            var preference = app.Preferences.GetInt(PreferenceKey);
            Report($"loaded: save {db.highscore}, preference {preference}, recovery {Vu.Datastore.SaveRecovery}");
            count = Math.Max(db.highscore, preference);
        }

        count++;
        db.highscore = count;
        Vu.Datastore.SaveDbToDisk();
        app.Preferences.SetInt(PreferenceKey, count);
        app.Preferences.Save();
        app.Writes.Finish();
        Report($"saved: {count}");
    }

    void Report(string line) => File.AppendAllText(reportPath, line + "\n");
}
