/*
 * Captures the screen into one fixed file and passes pictures to the device's share sheet. Public
 * calls only queue their work through AtEndOfFrame, so they return before any file is written or
 * sheet opened. ShareScreenshot chooses between the stored picture and a new Capture, then hands
 * the path to ShareCustomImage, which checks it and queues the sheet. Each capture writes to the
 * same path.
 */
using Gritwheel.Device.Native;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Framework.Core.Native;

/// <summary>Screenshots and sharing. A capture happens at the end of the current frame.</summary>
public interface IVuNativeShare
{
    void TakeScreenshot();

    /// <summary>Captures only when there is no screenshot yet.</summary>
    void ShareWithLastScreenshot(string msg, string link);

    void TakeScreenshotAndShare(string msg, string link);

    void ShareCustomImage(string msg, string link, string photoFilename);
}

/// <summary>Captures the screen to a file and shares it with a message and a link.</summary>
public sealed class VuNativeShare : Singleton<VuNativeShare>, IVuNativeShare
{
    const string ScreenshotFile = "/Screenshot.png";
    const string SampleMessage = "Think you can do better? Download Quarlmost Trial 2! #Games";

    public string screenshotFilePath => App.Files.PathOf(ScreenshotFile);

    public void TakeScreenshot() => AtEndOfFrame(() => Capture());

    public void ShareWithLastScreenshot(string msg, string link) => AtEndOfFrame(() => ShareScreenshot(msg, link, isFresh: false));

    public void TakeScreenshotAndShare(string msg, string link) => AtEndOfFrame(() => ShareScreenshot(msg, link, isFresh: true));

    public void ShareCustomImage(string msg, string link, string photoFilename)
    {
        // The checks run at the time of the call, the share itself after a wait. Coming from
        // ShareScreenshot, already at the end of a frame, the sheet therefore goes through a
        // second wait.
        if (!File.Exists(photoFilename)) VuNativeHelper.TraceError($"Image file not found: {photoFilename}, Share Terminated");
        else if (string.IsNullOrEmpty(msg)) VuNativeHelper.TraceError("No message found,  Share Terminated");
        else if (!App.Setup.IsEditor) AtEndOfFrame(() => App.Handles.Get<IShareSheet>().Share($"{msg}\n{link}", photoFilename));
    }

    public void _TakeScreenshot() => Test(Capture, "Screenshot Taken");

    public void _Share() => Test(() => ShareScreenshot(SampleMessage, VuConstantTech.SiblingShareUrl, isFresh: false), "Shared");

    public void _TakeScreenshotAndShare() =>
        Test(() => ShareScreenshot(SampleMessage, VuConstantTech.SiblingShareUrl, isFresh: true), "Screenshot Taken and Shared");

    /// <summary>
    /// The action's bool tells whether there is a picture, not whether the share sheet opened.
    /// </summary>
    void Test(Func<bool> action, string status) =>
        AtEndOfFrame(() => VuUtil.SendStatusToBackdoor(action() ? status : "Screenshot Failed"));

    bool ShareScreenshot(string msg, string link, bool isFresh)
    {
        // With isFresh false and a stored file, the || stops before Capture; with isFresh true the
        // left side is false, so Capture runs even if a file exists.
        var hasPicture = (!isFresh && App.Files.Exists(ScreenshotFile)) || Capture();
        if (hasPicture) ShareCustomImage(msg, link, screenshotFilePath);
        return hasPicture;
    }

    bool Capture()
    {
        var isSaved = App.Files.Write(ScreenshotFile, App.Capture().EncodePng());
        // A failed write is told to the player by a toast, whatever the log switch says, and the
        // false result keeps ShareScreenshot from sharing an older picture.
        if (isSaved) VuNativeHelper.Trace($"capture screenshot at path: {screenshotFilePath}");
        else App.Handles.Get<IToasts>().Show("The picture could not be saved", $"Is there room in {App.Files.Root}?", "close");
        return isSaved;
    }

    void AtEndOfFrame(Action action)
    {
        StartRoutine(Run());

        IEnumerable<Wait> Run()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }
}
