using System.Globalization;
using System.Text;

namespace Gritwheel.Framework.Core;

// Objects and maps as text, for the log.
public static partial class VuUtil
{
    /// <summary>The object as the datastore would write it, less the declaration; null for none or on failure.</summary>
    public static string? ConvertObjectToXmlString<T>(object? obj, string? instanceName = null, bool showDebugLog = false)
    {
        if (obj is null) return null;
        var typeName = typeof(T).Name;
        try
        {
            var xml = ModelXml.Write(obj, typeof(T)).Replace(ModelXml.Declaration, "");
            var subject = string.IsNullOrEmpty(instanceName) ? typeName : $"({typeName}) {instanceName}";
            if (showDebugLog) Log.Info($"VuUtil.DumpObjectAsXml :: Printing Content for [ {subject} ] = \n\n{xml}\n\n");
            return xml;
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException)
        {
            Log.Info($"Failed to Print Content for [ ({typeName}). Probably this can't be serialized to xml. Error={e.Message}");
            return null;
        }
    }

    /// <summary>A line for each entry; null when there are none.</summary>
    public static string? ConvertDictionaryToString<TValue>(IReadOnlyDictionary<string, TValue>? map, bool showDebugLog = false)
    {
        if (map is not { Count: > 0 }) return null;
        var text = new StringBuilder();
        Guarded(() =>
        {
            foreach (var (key, value) in map) text.Append(CultureInfo.InvariantCulture, $"[ {key} ] = {value}\n");
            if (showDebugLog) Log.Info($"VuUtil.DebugDictionary :: Contents for dictionary:\n{text}\n");
        });
        return text.ToString();
    }

    /// <summary>The public fields, then the public properties, each as text.</summary>
    public static Dictionary<string, string>? ConvertObjectToDictionary(object? obj)
    {
        if (obj is null) return null;
        var fields = obj.GetType().GetFields().Select(field => (field.Name, Value: field.GetValue(obj)));
        var properties = obj.GetType().GetProperties()
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
            .Select(property => (property.Name, Value: property.GetValue(obj)));

        var map = new Dictionary<string, string>();
        foreach (var (name, value) in fields.Concat(properties))
            map[name] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return map;
    }

    /// <summary>A new map with the entries of all of them. Of two values for one key, the later wins.</summary>
    public static T MergeDictionaries<T, TKey, TValue>(T me, params IDictionary<TKey, TValue>?[] others)
        where T : IDictionary<TKey, TValue>, new()
    {
        var merged = new T();
        Guarded(() =>
        {
            foreach (var (key, value) in others.Prepend(me).OfType<IDictionary<TKey, TValue>>().SelectMany(map => map))
                merged[key] = value;
        });
        return merged;
    }

    /// <summary>Runs work whose failure is to be logged and go no further.</summary>
    public static void Guarded(Action work, string logPrefix = "")
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Error($"{logPrefix}Exception caught: {e}");
        }
    }
}
