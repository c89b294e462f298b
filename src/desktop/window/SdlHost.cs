/*
 * Passes the app's clipboard and link requests to SDL, with a null clipboard text read as empty.
 */
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>The desktop's clipboard and browser.</summary>
sealed class SdlHost : IHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url) => SDL_OpenURL(url);
}
