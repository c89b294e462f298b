using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Core.Native;

/// <summary>Text entry. The callback runs once when the player confirms; never after a cancel or a later opening.</summary>
public interface IVuNativeKeyboard
{
    void OpenKeyboard(
        string text, VuNativeKeyboard.OnKeyboardDoneEvent? onKeyboardDoneEvent, KeyboardType keyboardType,
        bool autocorrection, bool multiline, bool secure, bool alert, string textPlaceholder);
}

/// <summary>Opens the device's keyboard and hands the typed text to one callback.</summary>
public sealed class VuNativeKeyboard : Singleton<VuNativeKeyboard>, IVuNativeKeyboard
{
    OnKeyboardDoneEvent? m_onKeyboardDoneEvent;
    IOpenKeyboard? m_keyboard;

    public delegate void OnKeyboardDoneEvent(string text);

    public void OpenKeyboard(
        string text, OnKeyboardDoneEvent? onKeyboardDoneEvent, KeyboardType keyboardType = KeyboardType.Default,
        bool autocorrection = true, bool multiline = false, bool secure = false, bool alert = false, string textPlaceholder = "")
    {
        m_onKeyboardDoneEvent = onKeyboardDoneEvent;
        m_keyboard = App.Handles.Get<IKeyboard>()
            .Open(new KeyboardOptions(text, keyboardType, autocorrection, multiline, secure, alert, textPlaceholder));
    }

    public void _ShowKeyboard() => OpenKeyboard("Prefilled Text", text => VuNativeHelper.Trace(
        $"<<<<< [CALLBACK] VuNativeHelperSample :: OnKeyboardDone callback received\nText=[{text}]\n\n"));

    protected override void OnFrame()
    {
        if (m_keyboard is not { Status: not KeyboardStatus.Open } keyboard) return;

        // Cleared first, so that the callback may open the keyboard again.
        var callback = m_onKeyboardDoneEvent;
        (m_keyboard, m_onKeyboardDoneEvent) = (null, null);
        if (keyboard.Status == KeyboardStatus.Done) callback?.Invoke(keyboard.Text);
    }
}
