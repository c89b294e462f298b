using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Native;

/// <summary>The device's way of passing a text and a picture to other apps.</summary>
public interface IShareSheet
{
    void Share(string text, string picturePath);
}

/// <summary>Copies the text, and tells the player where the picture is.</summary>
sealed class ShareSheet(App app) : IShareSheet
{
    public void Share(string text, string picturePath)
    {
        app.Host.Clipboard = text;
        app.Handles.Get<IToasts>().Show("Text copied, picture saved", picturePath, "share");
    }
}
