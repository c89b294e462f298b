namespace Gritwheel.Device.Native;

public enum KeyboardType
{
    Default,
    NumberPad,
}

public enum KeyboardStatus
{
    Open,
    Done,
    Canceled,
}

/// <summary>How a keyboard opens. Autocorrection and the alert style are hints that a device may ignore.</summary>
public sealed record KeyboardOptions(
    string Text, KeyboardType Type, bool Autocorrection, bool Multiline, bool Secure, bool Alert, string Placeholder);

/// <summary>The device's on-screen keyboard.</summary>
public interface IKeyboard
{
    /// <summary>A keyboard that is still open is cancelled.</summary>
    IOpenKeyboard Open(KeyboardOptions options);
}

/// <summary>One opening of the keyboard, to be polled.</summary>
public interface IOpenKeyboard
{
    KeyboardStatus Status { get; }
    string Text { get; }
}
