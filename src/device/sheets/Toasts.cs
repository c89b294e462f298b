/*
 * Shows notes one at a time from a queue whose head is the note now on screen. Show adds a note
 * and presents it at once only if the queue was empty. Remove takes the head off and presents the
 * next, so the queue runs on by itself until it is empty.
 */
namespace Gritwheel.Device.Sheets;

/// <summary>Short notes from the device that need no answer.</summary>
public interface IToasts
{
    /// <param name="icon">A name in the shared icons.</param>
    void Show(string title, string message, string icon = "info");
}

/// <summary>Slides notes in at the top of the window, one after another. A click sends one away early.</summary>
sealed class Toasts : IToasts
{
    const float Width = 11.8f, Height = 2.7f, TextLeft = -3.5f, TextWidth = 8.9f;
    const float ShownY = 9.5f, HiddenY = 13.2f, SlideSeconds = 0.25f, ReadSeconds = 4;

    readonly Queue<Note> notes = new();

    public void Show(string title, string message, string icon = "info")
    {
        var note = new Note(title, message, icon);
        // Note is a record, so this compares the three texts: a note equal to one showing or
        // waiting is dropped.
        if (notes.Contains(note)) return;
        notes.Enqueue(note);
        if (notes.Count == 1) Present(note);
    }

    void Present(Note note)
    {
        var toast = DeviceRoot.Current.Show(new Canvas(SortingLayers.Device, (int)SheetLevel.Toast), () => Build(note));
        toast.Add(new CanvasButton { Size = new Vector2(Width, Height), Clicked = () => Remove(toast) });
        DeviceRoot.Current.PlaySound("toast");
        Tween.MoveLocalY(toast, ShownY, SlideSeconds).Eased(Ease.OutCubic);
        Tween.MoveLocalY(toast, HiddenY, SlideSeconds).After(ReadSeconds).Eased(Ease.InCubic).Then(() => Remove(toast));
    }

    void Remove(SceneObject toast)
    {
        toast.Destroy();
        // The note stays queued while it shows, because Show reads a count of 1 as "nothing else
        // is on screen". It must leave before the peek, or it would be presented again.
        notes.Dequeue();
        if (notes.TryPeek(out var next)) Present(next);
    }

    static SceneObject Build(Note note) => Look.Card(Width, Height,
        Box(1.6f, 1.6f, Palette.Violet, radius: 0.5f).With(Look.Icon(note.Icon, Palette.Cream, 0.95f)).At(-4.65f, 0),
        Look.Title(note.Title, 0.54f, Palette.Ink, TextAnchor.MiddleLeft).Fitted(TextWidth).At(TextLeft, 0.62f),
        Look.Text(note.Message, 0.42f, Palette.Muted, TextAnchor.UpperLeft).Wrapped(TextWidth).Fitted(TextWidth, 1.3f).At(TextLeft, 0.15f))
        .Named("toast").At(0, HiddenY);

    sealed record Note(string Title, string Message, string Icon);
}
