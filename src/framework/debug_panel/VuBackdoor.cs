using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.DebugPanel;

/// <summary>Makes and shows the debug panel, hands it the services' rows, and keeps its status line.</summary>
public sealed partial class VuBackdoor : Singleton<VuBackdoor>, IVuBackdoor
{
    const float StatusSeconds = 4;

    VuBackdoorPanelScript? prefabCtrl;
    Routine? statusClearing;

    public delegate void OnBackdoorAuthorizedDelegate();

    public delegate void OnBackdoorShowDelegate();

    public delegate void OnBackdoorHideDelegate();

    public bool LogEnabled { get; set; }
    public OnBackdoorAuthorizedDelegate? onBackdoorAuthorizedDelegate { get; set; }
    public OnBackdoorShowDelegate? onBackdoorShowDelegate { get; set; }
    public OnBackdoorHideDelegate? onBackdoorHideDelegate { get; set; }

    VuBackdoorPanelScript Panel => prefabCtrl ?? throw new InvalidOperationException("The debug panel has not been shown yet.");

    public void AddButton(string label, VuBackdoorPanelScript.OnClickEvent onClickMethod) => Panel.AddButton(label, onClickMethod);

    public void AddTitle(string label)
    {
        Panel.AddSpacing();
        Panel.AddTitle(label);
    }

    public void AddSpacing() => Panel.AddSpacing();

    public void AddSection(string title, IEnumerable<PanelRow> rows)
    {
        AddTitle(title);
        foreach (var (caption, action) in rows)
        {
            if (action is null) AddSpacing();
            else AddButton(caption, action);
        }
    }

    /// <summary>Shows the panel without asking for the password.</summary>
    public void ShowBackdoor()
    {
        if (prefabCtrl is null)
        {
            prefabCtrl = Vu.Engine.InstantiateEnginePrefab<VuBackdoorPanelScript>(BackdoorTemplates.Panel);
            onBackdoorAuthorizedDelegate?.Invoke();
        }

        onBackdoorShowDelegate?.Invoke();
        Panel.Show();
    }

    public void OnBackdoorPanelHide() => onBackdoorHideDelegate?.Invoke();

    // The service has no knob of its own: a screen that wants one carries it, and shows and hides it with itself.
    public void Init(BackdoorKnobPosition knobPosition) { }

    public void SetKnobTextColor(Color textColor) { }

    public void ShowKnob() { }

    public void HideKnob() { }

    public void SetRemoteConfigVersion(string remoteConfigSource, int remoteConfigVersion) { }

    protected override void OnCreated() => BackdoorTemplates.Register(App.Templates);

    /// <summary>Reached by name, from <see cref="VuUtil.SendStatusToBackdoor"/>.</summary>
    void SetStatus(string text)
    {
        if (prefabCtrl is null) return;
        prefabCtrl.SetStatus(text);
        statusClearing?.Stop();
        statusClearing = StartRoutine(ClearStatusLater());
    }

    /// <summary>Reached by name, from <see cref="VuUtil.SendStatusWaitingToBackdoor"/>.</summary>
    void SetStatusWaiting() => prefabCtrl?.SetStatusWaiting();

    IEnumerable<Wait> ClearStatusLater()
    {
        yield return Wait.Seconds(StatusSeconds);
        Panel.SetStatus("");
    }
}
