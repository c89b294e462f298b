/*
 * Builds the debug panel rows that try out push, upgrade prompts, the app stores, app links,
 * sharing, alerts and the keyboard. PopulateBackdoorButtons adds the native section in every
 * build, and the push and upgrade sections through AddTechSections when EnableTech is on. A row
 * pairs a caption with an action: some rows take a service's method directly, others wrap a call
 * in a lambda, and the upgrade rows send a message by name.
 */
using Gritwheel.Framework.Core.Native;
using Gritwheel.Framework.DebugPanel;

namespace Gritwheel.Framework.Core;

// The debug panel's sections for push, upgrade prompts and the native bridges.
public sealed partial class VuEngine
{
    /// <summary>
    /// The permission query yields a value instead of doing something visible, so its row wraps it
    /// and sends the answer to the panel as status text.
    /// </summary>
    static void AddPushSection() => Vu.Backdoor.AddSection("[ VuPush ]",
    [
        PanelRow.LogSwitch("Push", () => Vu.Push.LogEnabled ^= true),
        new("Has Push Permission (IOS)", () =>
            VuUtil.SendStatusToBackdoor($"[VuPush] Has Push Permission (IOS):{Vu.Push._HasPushPermissionIOS()}")),
        new("Ask Push Permission (IOS)", Vu.Push._AskPushPermissionIOSS),
        new("Go To Device Push Setting (IOS)", Vu.Push._GoToDevicePushSettingIOS),
        new("Show Local Push", Vu.Push._ShowLocalPush),
    ]);

    /// <summary>
    /// The log row writes its own status text instead of using PanelRow.LogSwitch. The flip inside
    /// the condition gives the new state, so a log that was off reports "Enable log".
    /// </summary>
    void AddUpgradeSection() => Vu.Backdoor.AddSection("[ VuUpgrade ]",
    [
        new("Enable/Disable Log", () =>
            VuUtil.SendStatusToBackdoor((Vu.Upgrade.LogEnabled ^= true) ? "[VuUpgrade] Enable log" : "[VuUpgrade] Disable log")),
        UpgradeRow("Check Option Upgrade", "_CheckOptionUpgrade"),
        UpgradeRow("Check Compulsory Upgrade", "_CheckCompulsoryUpgrade"),
        UpgradeRow("Change Current AppVersion", "_ChangeCurrAppVersion"),
        UpgradeRow("Print Check Info", "_PrintCheckInfo"),
        PanelRow.Spacing,
    ]);

    /// <summary>
    /// The message is a method name given as text and addressed to the object by its name, so the
    /// compiler does not check it: renaming such a method on the upgrade object means changing the
    /// string too. The object's name is read at the click.
    /// </summary>
    PanelRow UpgradeRow(string caption, string message) => new(caption, () => App.Messages.Send(Vu.Upgrade.Object.Name, message));

    /// <summary>
    /// The store, app link, alert and keyboard rows read each bridge's Instance while the section
    /// is built, not when a row is pressed.
    /// </summary>
    static void AddNativeHelperSection() => Vu.Backdoor.AddSection("[ VuNativeHelper ]",
    [
        PanelRow.LogSwitch("VuNativeHelper", () => Vu.NativeHelper.LogEnabled ^= true),
        new("Open InApp AppStore (Quarl2)", VuNativeAppStore.Instance._OpenInAppAppStore),
        new("Open Device AppStore (Quarl2)", VuNativeAppStore.Instance._OpenDeviceAppStore),
        PanelRow.Spacing,
        new("Detect App Installed (Quarl2)", VuNativeDeepLink.Instance._DetectAppInstall),
        new("Open App (Quarl2)", VuNativeDeepLink.Instance._OpenApp),
        PanelRow.Spacing,
        new("Take Screenshot", Vu.Share._TakeScreenshot),
        new("Share", Vu.Share._Share),
        new("Take Screenshot & Share", Vu.Share._TakeScreenshotAndShare),
        PanelRow.Spacing,
        new("Show Alert", VuNativeAlert.Instance._ShowAlert),
        PanelRow.Spacing,
        new("Show Keyboard", VuNativeKeyboard.Instance._ShowKeyboard),
    ]);
}
