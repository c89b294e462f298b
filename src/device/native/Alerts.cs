using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Native;

/// <summary>A question or a notice. Its buttons count from 0; of two, the first cancels.</summary>
public sealed record Alert(string Title, string Message, string? CancelButton, string OtherButton);

/// <summary>The device's alert dialogs.</summary>
public interface IAlerts
{
    /// <param name="answered">Takes the index of the pressed button; the back key counts as the first.</param>
    void Show(Alert alert, Action<int>? answered = null);
}

/// <summary>Shows alerts as cards, one at a time, in the order they came.</summary>
sealed class Alerts : IAlerts
{
    const float Width = 10.8f, Margin = 0.8f, InnerWidth = Width - 2 * Margin, LongestMessage = 11;
    const float HeadHeight = 2.3f, FootHeight = 3.4f, ButtonGap = 0.4f;

    readonly List<(Alert Alert, Action<int>? Answered)> queue = [];

    public void Show(Alert alert, Action<int>? answered = null)
    {
        // An alert that comes on every return to the app must not pile up while the player is in other windows.
        if (queue.FindIndex(waiting => waiting.Alert == alert) is >= 0 and var same)
        {
            queue[same] = (alert, answered);
            return;
        }

        queue.Add((alert, answered));
        if (queue.Count == 1) Present(alert);
    }

    void Present(Alert alert)
    {
        Sheet.Open("alert", SheetLevel.Dialog, sheet => Build(sheet, alert));
        DeviceRoot.Current.PlaySound("alert");
    }

    void Answer(int button)
    {
        var answered = queue[0].Answered;
        queue.RemoveAt(0);
        if (queue.Count > 0) Present(queue[0].Alert);
        answered?.Invoke(button);
    }

    SceneObject Build(Sheet sheet, Alert alert)
    {
        sheet.Canvas.BackPressed += () => Answer(0);
        var message = Look.Text(alert.Message, 0.54f, Palette.Ink, TextAnchor.UpperCenter)
            .Wrapped(InnerWidth).Fitted(InnerWidth, LongestMessage);
        var top = (HeadHeight + message.Get<TextRenderer>().LocalBounds.Size.Y + FootHeight) / 2;
        return Look.Card(Width, 2 * top,
            Look.Title(alert.Title, 0.82f, Palette.Ink).Fitted(InnerWidth).At(0, top - 1.3f),
            message.At(0, top - HeadHeight),
            Buttons(sheet, alert).At(0, 1.7f - top));
    }

    SceneObject Buttons(Sheet sheet, Alert alert)
    {
        if (alert.CancelButton is not { } cancel) return Other(InnerWidth, index: 0);
        const float Half = (InnerWidth - ButtonGap) / 2, Offset = (Half + ButtonGap) / 2;
        return Group("buttons",
            sheet.Closing(Look.TextSlab(cancel, Palette.Sand, Half), "alert_cancel", () => Answer(0)).At(-Offset, 0),
            Other(Half, index: 1).At(Offset, 0));

        SceneObject Other(float width, int index) =>
            sheet.Closing(Look.TextSlab(alert.OtherButton, Palette.Go, width), "alert_ok", () => Answer(index)).BoundTo(Key.Enter);
    }
}
