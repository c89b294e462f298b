using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.DebugPanel;

/// <summary>An unmarked patch of the screen. A long back-and-forth drag that begins on it asks for the debug panel.</summary>
public sealed class VuBackdoorKnobScript : Behaviour, IPressListener, IDragListener
{
    public const string PointerDownString = "#";

    /// <summary>Screen pixels, left and right alike.</summary>
    public const float totalDistanceMovedRequired = 3000;

    float totalDistanceMoved;

    public required TextRenderer text { get; init; }
    public required CanvasButton knobButton { get; init; }
    public required SceneObject viewPanel { get; init; }
    public required Canvas canvas { get; init; }

    public void OnPointerDown()
    {
        OnPointerUp();
        AddText(PointerDownString);
    }

    public void OnPointerUp() => text.Text = text.Text.Replace(PointerDownString, "");

    public void OnMoved(float pixelsAcross)
    {
        var isAllowed = App.Preferences.GetInt(VuBackdoor.AllowedKey) == VuBackdoor.IsTrue;
        if (!isAllowed && totalDistanceMoved < totalDistanceMovedRequired) totalDistanceMoved += Math.Abs(pixelsAcross);
        if (isAllowed || totalDistanceMoved >= totalDistanceMovedRequired) Vu.Backdoor._TryToOpenBackdoor();
    }

    public void OnClicked()
    {
        if (App.Setup.IsEditor || VuConstant.IsDebug) Vu.Backdoor.ShowBackdoor();
    }

    public void AddText(string addedText) => text.Text += addedText;

    public void SetTextColor(Color color) => text.Color = color;

    public void SetViewActive(bool active) => viewPanel.SetActive(active);

    public void SetViewPanelPosition(BackdoorKnobPosition knobPosition)
    {
        var (side, edge, anchor) = knobPosition switch
        {
            BackdoorKnobPosition.TopRight => (1, 1, TextAnchor.MiddleRight),
            BackdoorKnobPosition.TopMiddle => (0, 1, TextAnchor.MiddleCenter),
            BackdoorKnobPosition.TopLeft => (-1, 1, TextAnchor.MiddleLeft),
            BackdoorKnobPosition.BottomRight => (1, -1, TextAnchor.MiddleRight),
            BackdoorKnobPosition.BottomMiddle => (0, -1, TextAnchor.MiddleCenter),
            _ => (-1, -1, TextAnchor.MiddleLeft),
        };
        knobButton.Object.LocalPosition = new Vector2(side, edge) * (VuCanvas.LookSize - knobButton.Size) / 2;
        text.Object.LocalX = side * text.MaxSize.X / 2;
        text.Anchor = anchor;
    }

    public void SetRemoteConfigVersion(string remoteConfigSource, int remoteConfigVersion) { }

    void IPressListener.PressChanged(bool isPressed)
    {
        if (isPressed) OnPointerDown();
        else OnPointerUp();
    }

    // The finger is usually still moving when the keyboard or the panel comes up, and must not open it all over again.
    void IDragListener.DragMoved(DragData data)
    {
        if (!App.Input.IsBlocked) OnMoved(data.Delta.X);
    }

    void IDragListener.DragEnded(DragData data) { }

    protected override void OnCreated()
    {
        canvas.FitToScreen();
        text.Text = "";
    }
}
