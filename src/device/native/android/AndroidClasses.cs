namespace Gritwheel.Device.Native;

/// <summary>An object of the app's own Android layer. Every argument is a text.</summary>
public interface IAndroidObject
{
    /// <summary>The method's result: a bool, or null when it has none.</summary>
    /// <exception cref="MissingMethodException">The class has no such method.</exception>
    object? Call(string method, params string[] arguments);
}

/// <summary>The app's Android classes by their full names. Registering a name again replaces its class.</summary>
public sealed class AndroidClasses
{
    public const string Package = "com.tamblewick.";
    public const string Application = Package + "GritwheelApplication";

    readonly Dictionary<string, Func<IAndroidObject>> constructors = [];

    public static AndroidClasses Current => App.Current.Handles.Get<AndroidClasses>();

    public void Register(string className, Func<IAndroidObject> construct) => constructors[className] = construct;

    /// <summary>Null in an editor, which has no Android layer.</summary>
    /// <exception cref="TypeLoadException">There is no such class.</exception>
    public IAndroidObject? New(string className) => App.Current.Setup.IsEditor ? null
        : constructors.TryGetValue(className, out var construct) ? construct()
        : throw new TypeLoadException($"There is no Android class {className}.");
}
