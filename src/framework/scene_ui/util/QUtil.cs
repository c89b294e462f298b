namespace Gritwheel.Framework.SceneUi;

/// <summary>Captures a camera's view as a picture, as text or in a file, and tests the network.</summary>
public static class QUtil
{
    const int CaptureSide = 1024;

    public static Texture getCameraTexture(Camera cam)
    {
        Log.Info("QUtil :: getCameraTexture");
        return cam.App.Capture(cam, new Vector2(CaptureSide));
    }

    /// <summary>The PNG in Base64; empty for a format that cannot be encoded.</summary>
    public static string getByteForTexture(Texture photo)
    {
        if (photo.Format == TextureFormat.Other)
        {
            Log.Info("QUtil :: Texture format needs to be ARGB32, RGBA32, RGB24 or Alpha8");
            return "";
        }

        var text = Convert.ToBase64String(photo.EncodePng());
        Log.Info($"QUtil :: getByteForTexture {text}");
        return text;
    }

    public static string getBytesForCameraTexture(Camera cam)
    {
        Log.Info("QUtil :: getBytesForCameraTexture");
        return getByteForTexture(getCameraTexture(cam));
    }

    /// <summary>Writes a PNG into the data folder.</summary>
    public static void saveTexture(Texture texture, string fileName)
    {
        Log.Info("QUtil :: saveTexture");
        App.Current.Files.Write($"/{fileName}", texture.EncodePng());
    }

    /// <summary>By cable or Wi-Fi; mobile data does not count.</summary>
    public static bool IsInternetAvailable() => App.Current.Web.IsOnLocalNetwork;
}
