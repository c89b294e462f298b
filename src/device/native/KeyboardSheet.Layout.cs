/*
 * Lays out the keyboard's card and keeps its field and key caps in step with the typed text and
 * the shift state. Build stacks heading, field, key rows and foot buttons. On the way it stores
 * the renderers that ShowText and ToggleShift change later, so ShowText must not run before Build
 * has set the field. Keys on the card end in the same Insert, Erase and Paste as the desktop's.
 */
using System.Globalization;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Native;

sealed partial class KeyboardSheet
{
    const float Width = 12.1f, InnerWidth = 11.1f, TextWidth = InnerWidth - 0.8f;
    const float RowHeight = 1.42f, KeyHeight = 1.15f, KeyGap = 0.12f, HeadHeight = 2, FootHeight = 2.9f;
    const char Shift = '⇧', Backspace = '⌫';

    readonly List<TextRenderer> letterCaps = [];
    TextRenderer field = null!;
    bool isShifted;

    bool IsNumberPad => options.Type == KeyboardType.NumberPad;
    float FieldHeight => options.Multiline ? 4.6f : 1.6f;
    string Heading => options.Secure ? "Password" : IsNumberPad ? "Number" : options.Multiline ? "Your message" : "Text";

    string[] Rows => IsNumberPad
        ? ["123", "456", "789", $".0{Backspace}"]
        : ["1234567890", "qwertyuiop", "asdfghjkl", $"{Shift}zxcvbnm{Backspace}", "-, .!"];

    SceneObject Build(Sheet owner)
    {
        // Half the card's height, since positions count from its centre. A number pad gives (2 +
        // 1.6 + 0.4 + 4 × 1.42 + 2.9) / 2 = 6.29, with its first row at 1.58 and its foot buttons
        // at 1.6 − 6.29 = −4.69.
        var top = (HeadHeight + FieldHeight + 0.4f + Rows.Length * RowHeight + FootHeight) / 2;
        var firstRow = top - HeadHeight - FieldHeight - 0.4f - RowHeight / 2;

        // Enter starts a new line where there may be several, so Tab takes its place.
        var done = owner.Closing(Look.TextSlab("Done", Palette.Go, 5.35f), "keyboard_done", () => Status = KeyboardStatus.Done)
            .BoundTo(options.Multiline ? Key.Tab : Key.Enter);
        return Look.Card(Width, 2 * top,
            Look.Title(Heading, 0.72f, Palette.Ink, TextAnchor.MiddleLeft).At(0.2f - InnerWidth / 2, top - 1.1f),
            Look.TextSlab("Paste", Palette.Mint, 2.6f, 1.05f).OnClick("keyboard_paste", Paste).At(InnerWidth / 2 - 1.3f, top - 1.05f),
            Field().At(0, top - HeadHeight - FieldHeight / 2),
            Group("keys", Rows.Select((keys, row) => KeyRow(keys).At(0, firstRow - row * RowHeight))),
            owner.Closing(Look.TextSlab("Cancel", Palette.Sand, 5.35f), "keyboard_cancel").At(-2.875f, 1.6f - top),
            done.At(2.875f, 1.6f - top));
    }

    SceneObject Field()
    {
        var text = options.Multiline
            ? Look.Text("", 0.54f, Palette.Ink, TextAnchor.UpperLeft).Wrapped(TextWidth).At(-TextWidth / 2, FieldHeight / 2 - 0.3f)
            : Look.Text("", 0.66f, Palette.Ink, TextAnchor.MiddleLeft).At(-TextWidth / 2, 0);
        return Group("field",
            Box(InnerWidth, FieldHeight, Palette.Violet, radius: 0.45f),
            Box(InnerWidth - 0.18f, FieldHeight - 0.18f, Color.White, radius: 0.37f),
            text.As(out field));
    }

    SceneObject KeyRow(string keys)
    {
        var unit = InnerWidth / (IsNumberPad ? 3 : 10);
        // Shift and backspace at one and a half keys, and the space bar at six, bring their rows
        // to ten units, the full 11.1.
        var widths = keys.Select(key => unit * (IsNumberPad ? 1 : key switch { ' ' => 6, Shift or Backspace => 1.5f, _ => 1 })).ToList();
        // A key's centre is the widths before it plus half its own, less half the row, so shorter
        // rows are centred too: z, after shift, lies at 1.665 + (1.11 − 11.1) / 2 = −3.33.
        return Group("row", keys.Select((key, i) =>
            KeySlab(key, widths[i] - KeyGap).At(widths.Take(i).Sum() + (widths[i] - widths.Sum()) / 2, 0)));
    }

    SceneObject KeySlab(char key, float width)
    {
        if (key == Backspace) return Look.IconSlab("back", Palette.Violet, width, KeyHeight).OnClick("key_erase", Erase);
        if (key == Shift) return Look.TextSlab("Aa", Palette.Violet, width, KeyHeight).OnClick("key_shift", ToggleShift);

        var cap = Look.Text($"{key}", 0.58f, Palette.Ink).As(out TextRenderer caption);
        letterCaps.Add(caption);
        // The caption is read at the press, not when the key is built, so the key types the case
        // it shows.
        return Look.Slab(width, KeyHeight, Palette.Sand, cap).OnClick($"key_{key}", () => Insert(caption.Text));
    }

    void ToggleShift()
    {
        isShifted = !isShifted;
        foreach (var cap in letterCaps) cap.Text = isShifted ? cap.Text.ToUpperInvariant() : cap.Text.ToLowerInvariant();
    }

    // A text that outgrows the field shows its end, where the typing is.
    void ShowText()
    {
        const int MostThatFit = 400;
        var shown = options.Secure ? new string('•', new StringInfo(Text).LengthInTextElements) : Text;
        field.Color = shown == "" ? Palette.Muted : Palette.Ink;
        field.Text = shown == "" ? $"|{options.Placeholder}" : $"{shown}|";
        // Drops whole characters from the front until the rest fits, setting the text first
        // because the bounds are measured from it. Starting at most 400 from the end limits the
        // measuring. If nothing fits, the last character stays; an empty text skips the loop and
        // keeps the placeholder.
        foreach (var start in StringInfo.ParseCombiningCharacters(shown).TakeLast(MostThatFit))
        {
            field.Text = $"{shown[start..]}|";
            if (field.LocalBounds.Size is var size && size.X <= TextWidth + 0.3f && size.Y <= FieldHeight - 0.4f) return;
        }
    }
}
