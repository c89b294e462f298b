using System.Reflection;

namespace Gritwheel.Device.Native;

/// <summary>The base of the desktop's Android classes: a call by name runs the public method with that many text parameters.</summary>
public abstract class AndroidClass : IAndroidObject
{
    protected App App { get; } = App.Current;

    public object? Call(string method, params string[] arguments)
    {
        var found = GetType().GetMethod(method, [.. arguments.Select(_ => typeof(string))])
            ?? throw new MissingMethodException(GetType().Name, method);
        return found.Invoke(this, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    /// <summary>Sends a message to a scene object on the next frame in the foreground.</summary>
    protected void Report(string objectName, string method, string text) => App.Post(() => App.Messages.Send(objectName, method, text));
}
