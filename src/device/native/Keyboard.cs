namespace Gritwheel.Device.Native;

/// <summary>Keeps at most one keyboard sheet open.</summary>
sealed class Keyboard : IKeyboard
{
    KeyboardSheet? open;

    public IOpenKeyboard Open(KeyboardOptions options)
    {
        open?.Cancel();
        return open = new KeyboardSheet(options);
    }
}
