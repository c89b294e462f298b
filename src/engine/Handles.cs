namespace Gritwheel.Engine;

/// <summary>One value per type and app: where static handles and the device's facilities live.</summary>
public sealed class Handles
{
    readonly Dictionary<Type, object?> values = [];

    public T? Find<T>() where T : class => values.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This app has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public T Set<T>(T value) where T : class
    {
        values[typeof(T)] = value;
        return value;
    }
}
