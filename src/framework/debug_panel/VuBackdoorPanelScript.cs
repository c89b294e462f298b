using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.DebugPanel;

/// <summary>The debug panel's view: a scrolling column of rows, and a status line.</summary>
public sealed class VuBackdoorPanelScript : Behaviour
{
    const int MostWaitingDots = 5;
    const float SecondsPerDot = 0.2f;

    public delegate void OnClickEvent();

    public required Canvas canvas { get; init; }

    /// <summary>The parent of the rows, which stand in the order they were added.</summary>
    public required SceneObject contentPanel { get; init; }

    public required SceneObject view { get; init; }
    public required TextRenderer statusText { get; init; }

    public void Show() => view.Show();

    public void Hide()
    {
        view.Hide();
        Vu.Backdoor.OnBackdoorPanelHide();
    }

    public void AddTitle(string label) => AddRow<TextRenderer>(BackdoorTemplates.Title).Text = label;

    public void AddButton(string label, OnClickEvent onClickMethod)
    {
        var button = AddRow<CanvasButton>(BackdoorTemplates.Button);
        button.Object.GetAllInTree<TextRenderer>().First().Text = label;
        button.Clicked = () =>
        {
            SetStatus("");
            VuUtil.SendStatusToBackdoor("Command Sent");
            onClickMethod();
        };
    }

    public void AddSpacing() => AddRow<LayoutRow>(BackdoorTemplates.Spacing);

    public void SetStatus(string text)
    {
        StopAllRoutines();
        statusText.Text = text;
    }

    /// <summary>Counts dots until the next <see cref="SetStatus"/>.</summary>
    public void SetStatusWaiting() => StartRoutine(CountDots());

    protected override void OnCreated() => canvas.FitToScreen();

    T AddRow<T>(string template) where T : Behaviour
    {
        var row = Vu.Engine.InstantiateEnginePrefab<T>(template);
        row.Object.SetParent(contentPanel, keepWorldPlace: false);
        return row;
    }

    IEnumerable<Wait> CountDots()
    {
        for (var dots = 1; ; dots = dots % MostWaitingDots + 1)
        {
            statusText.Text = "PLEASE WAIT " + new string('.', dots);
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
