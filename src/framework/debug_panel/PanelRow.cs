using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.DebugPanel;

/// <summary>A button of the debug panel, or with no action an empty row.</summary>
public sealed record PanelRow(string Caption, VuBackdoorPanelScript.OnClickEvent? Action)
{
    public static PanelRow Spacing { get; } = new("", null);

    /// <summary>The row that most sections begin with.</summary>
    /// <param name="flip">Flips the service's log switch, and answers its new value.</param>
    public static PanelRow LogSwitch(string service, Func<bool> flip) =>
        new("Enable/Disable Logs", () => VuUtil.SendStatusToBackdoor($"{service} Log Enabled = {flip()}"));
}
