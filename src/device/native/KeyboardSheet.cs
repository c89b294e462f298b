/*
 * Holds the typed text and the status that the opener polls. Typing, pasting and the card's own
 * keys go through Insert or Erase, and both end in Edited, which plays the key sound and redraws.
 * The options must be stored before the sheet opens, since Build reads them.
 */
using System.Globalization;
using System.Text;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Native;

/// <summary>A text field that takes the desktop's keys and clipboard, and keys of its own for a touch screen.</summary>
sealed partial class KeyboardSheet : IOpenKeyboard
{
    const int LongestText = 2000;

    readonly KeyboardOptions options;
    readonly Sheet sheet;

    public KeyboardSheet(KeyboardOptions options)
    {
        this.options = options;
        Text = options.Text;
        sheet = Sheet.Open("keyboard", SheetLevel.Dialog, Build);
        sheet.Canvas.TextTyped = Insert;
        sheet.Canvas.KeyPressed = TakeKey;
        // Closing writes Canceled, so Done is reported only if its button's action sets Status
        // after this handler.
        sheet.Closed += () => Status = KeyboardStatus.Canceled;
        ShowText();
    }

    public KeyboardStatus Status { get; private set; }
    public string Text { get; private set; }

    public void Cancel() => sheet.Close();

    void TakeKey(Key key)
    {
        if (key == Key.Backspace) Erase();
        else if (key == Key.Paste) Paste();
        else if (key == Key.Enter && options.Multiline) Insert("\n");
    }

    void Paste() => Insert(App.Current.Host.Clipboard);

    void Insert(string typed)
    {
        // Filtering comes before counting, so rejected characters use up no room: on a number pad
        // "a1.5" adds "1.5". A full text takes nothing more.
        foreach (var letter in typed.ReplaceLineEndings("\n").EnumerateRunes().Where(Accepts).Take(LongestText - Text.Length))
            Text += letter;
        Edited();
    }

    bool Accepts(Rune letter) => options.Type == KeyboardType.NumberPad
        ? letter.Value is (>= '0' and <= '9') or '.'
        : !Rune.IsControl(letter) || (options.Multiline && letter.Value == '\n');

    // A whole character as the player sees it, which may be several chars.
    void Erase()
    {
        Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
        Edited();
    }

    void Edited()
    {
        DeviceRoot.Current.PlaySound("key");
        ShowText();
    }
}
