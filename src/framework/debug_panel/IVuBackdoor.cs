namespace Gritwheel.Framework.DebugPanel;

/// <summary>The developers' hidden panel. Rows can be added from the authorised callback onward.</summary>
public interface IVuBackdoor
{
    bool LogEnabled { get; set; }

    /// <summary>Raised once, when the panel is first made: the moment to fill it.</summary>
    VuBackdoor.OnBackdoorAuthorizedDelegate? onBackdoorAuthorizedDelegate { get; }

    VuBackdoor.OnBackdoorShowDelegate? onBackdoorShowDelegate { get; }

    VuBackdoor.OnBackdoorHideDelegate? onBackdoorHideDelegate { get; }

    void Init(BackdoorKnobPosition knobPosition);

    void SetKnobTextColor(Color textColor);

    void AddButton(string label, VuBackdoorPanelScript.OnClickEvent onClickMethod);

    /// <summary>Begins a section: a spacing row, then the title.</summary>
    void AddTitle(string label);

    void AddSpacing();

    void ShowKnob();

    void HideKnob();
}
