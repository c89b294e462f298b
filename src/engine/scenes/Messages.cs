using System.Reflection;

namespace Gritwheel.Engine;

/// <summary>Calls by method name, for callers that hold no reference to their receiver.</summary>
public sealed class Messages
{
    const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly App app;
    readonly List<(Behaviour Receiver, string Method, double DueAt)> delayed = [];

    internal Messages(App app) => this.app = app;

    /// <summary>Calls the method on each behaviour of the active object of that name. False when nobody took it.</summary>
    public bool Send(string objectName, string method, object? argument = null) =>
        app.Scene.Find(objectName) is { } receiver && Send(receiver, method, argument);

    public static bool Send(SceneObject receiver, string method, object? argument = null) =>
        receiver.Behaviours.ToList().Count(behaviour => Call(behaviour, method, argument)) > 0;

    internal void CallAfter(Behaviour receiver, string method, float seconds) => delayed.Add((receiver, method, app.Time.Now + seconds));

    internal void Cancel(Behaviour receiver, string? method) =>
        delayed.RemoveAll(call => call.Receiver == receiver && (method is null || call.Method == method));

    internal void Advance()
    {
        // Bounded by the count at the start, so that a call which asks for itself again waits for the next frame.
        for (int i = 0, left = delayed.Count; left > 0 && i < delayed.Count && !app.IsPaused; left--)
        {
            var (receiver, method, dueAt) = delayed[i++];
            if (dueAt > app.Time.Now + GameTime.Tolerance) continue;
            delayed.RemoveAt(--i);
            if (!receiver.IsDestroyed && !Call(receiver, method, null)) Log.Error($"{receiver.GetType().Name} has no method {method}.");
        }
    }

    // A receiver may leave the argument out of its signature.
    static bool Call(Behaviour receiver, string name, object? argument)
    {
        for (var type = receiver.GetType(); type is not null; type = type.BaseType)
        {
            var withArgument = argument is null ? null : type.GetMethod(name, OwnMethods, [argument.GetType()]);
            if ((withArgument ?? type.GetMethod(name, OwnMethods, Type.EmptyTypes)) is not { } method) continue;
            object?[] arguments = withArgument is null ? [] : [argument];
            App.Guard(() => method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            return true;
        }

        return false;
    }
}
