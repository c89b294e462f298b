using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Native;

/// <summary>Counts as installed this game and the packages in the setting "InstalledApps", separated by commas.</summary>
sealed class DeepLinkClass : AndroidClass
{
    public bool DetectGame(string package) => package == Listing.OwnPackage || App.Settings.GetValueOrDefault("InstalledApps", "")
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Contains(package);

    public void OpenGame(string package) => App.Handles.Get<IToasts>()
        .Show(Listing.Of(package).Name, DetectGame(package) ? "On a phone, this app would open now." : "This app is not installed.", "play");
}
