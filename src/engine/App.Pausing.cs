namespace Gritwheel.Engine;

public sealed partial class App
{
    readonly HashSet<object> pauseReasons = [];

    /// <summary>Raised before any pause hook, for whatever must be in the models when those hooks save them.</summary>
    public event Action? Pausing;

    /// <summary>In the background, frames move only the objects marked <see cref="SceneObject.RunsWhilePaused"/>.</summary>
    public bool IsPaused => pauseReasons.Count > 0;

    /// <summary>Sends the app to the background until every reason given has been resumed.</summary>
    public void Pause(object reason)
    {
        MakeCurrent();
        var wasPaused = IsPaused;
        pauseReasons.Add(reason);
        if (wasPaused) return;

        Guard(Pausing);
        Scene.RunPauseHooks(paused: true);
        Preferences.Save();

        // In the background the app may be ended without a word.
        Writes.Finish();
    }

    public void Resume(object reason)
    {
        MakeCurrent();
        if (pauseReasons.Remove(reason) && !IsPaused) Scene.RunPauseHooks(paused: false);
    }

    /// <summary>Ends the app as a phone would: by a last pause, which saves.</summary>
    public void Quit()
    {
        Pause(this);
        Preferences.Save();
        Writes.Finish();
    }
}
