namespace Gritwheel.Framework.Core;

// The framework calls these so that a game can react. The games here watch pauses and popups themselves, and need none.
public sealed partial class DuZezeziZod
{
    /// <summary>Every service has been initialised.</summary>
    public void GameInit() { }

    /// <summary>One of the framework's popups has opened.</summary>
    public void DisableAllGameTouches() { }

    /// <summary>One of the framework's popups has closed.</summary>
    public void EnableAllGameTouches() { }

    /// <summary>The app is going to the background, or a banner was clicked.</summary>
    public void PauseGame() { }

    public void OnApplicationPaused() { }

    public void OnApplicationResumed() { }
}
