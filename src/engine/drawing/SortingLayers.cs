namespace Gritwheel.Engine;

/// <summary>The drawing layers, back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string UI = "UI";
    public const string Popup = "Popup";
    public const string Notification = "Notification";

    /// <summary>What the phone itself would draw over the game: alerts, the keyboard, ads.</summary>
    public const string Device = "Device";

    static readonly string[] BackToFront = [Default, UI, Popup, Notification, Device];

    internal static int IndexOf(string name) =>
        Array.IndexOf(BackToFront, name) is >= 0 and var index ? index : throw new ArgumentException($"No sorting layer {name}.");
}
