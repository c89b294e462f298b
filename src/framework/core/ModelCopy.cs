using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Gritwheel.Framework.Core;

/// <summary>
/// Deep copies of plain records, which another thread may make into text while the game goes on changing the originals:
/// records of fields that hold numbers, text, dates, other such records, and arrays and lists of them.
/// </summary>
public static class ModelCopy
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), Fields)!;

    // Per type: the fields that hold references, or null for a type that is not plain.
    static readonly ConcurrentDictionary<Type, FieldInfo[]?> ReferenceFields = new();

    // Each list type's constructor that takes a capacity. Natively the runtime holds its reflection caches weakly, and
    // looking the constructor up again at every copy made them anew.
    static readonly ConcurrentDictionary<Type, ConstructorInfo> ListMakers = new();

    /// <summary>False, and no copy, for a record that holds anything else, such as a dictionary.</summary>
    public static bool TryCopy(object model, [NotNullWhen(true)] out object? copy)
    {
        copy = null;
        if (!IsPlainRecord(model.GetType())) return false;
        try
        {
            copy = Copy(model)!;
            return true;
        }
        catch (NotSupportedException)
        {
            return false;
        }
    }

    static object? Copy(object? value)
    {
        if (value is null or string) return value;
        var type = value.GetType();
        if (IsPlainValue(type)) return value;
        if (value is Array array && type.GetArrayRank() == 1)
        {
            var copied = (Array)array.Clone();
            if (!type.GetElementType()!.IsValueType)
                for (var i = 0; i < copied.Length; i++) copied.SetValue(Copy(copied.GetValue(i)), i);
            return copied;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)ListMakers.GetOrAdd(type, static type => type.GetConstructor([typeof(int)])!).Invoke([((ICollection)value).Count]);
            foreach (var item in (IList)value) list.Add(Copy(item));
            return list;
        }

        if (!IsPlainRecord(type)) throw new NotSupportedException($"{type} is not a plain record.");
        var record = ShallowCopy.Invoke(value, null)!;
        foreach (var field in ReferenceFields[type]!) field.SetValue(record, Copy(field.GetValue(value)));
        return record;
    }

    static bool IsPlainValue(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var inner
        && (inner.IsPrimitive || inner.IsEnum || inner == typeof(decimal) || inner == typeof(DateTime) || inner == typeof(DateTimeOffset)
            || inner == typeof(TimeSpan) || inner == typeof(Guid));

    // The records whose fields are being looked at, on this thread: one that holds a record of its own type is plain if the rest is.
    [ThreadStatic] static HashSet<Type>? lookedAt;

    static bool IsPlainRecord(Type type) => lookedAt?.Contains(type) == true || ReferenceFields.GetOrAdd(type, FindReferenceFields) is not null;

    static FieldInfo[]? FindReferenceFields(Type type)
    {
        lookedAt ??= [];
        lookedAt.Add(type);
        try
        {
            return FindReferenceFieldsOf(type);
        }
        finally
        {
            lookedAt.Remove(type);
        }
    }

    static FieldInfo[]? FindReferenceFieldsOf(Type type)
    {
        if (!type.IsClass || type.IsArray || typeof(Delegate).IsAssignableFrom(type) || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return null;
        List<FieldInfo> references = [];
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (IsPlainValue(field.FieldType)) continue;
                if (!IsPlainField(field.FieldType)) return null;
                references.Add(field);
            }
        }

        return [.. references];
    }

    static bool IsPlainField(Type type) =>
        type == typeof(string) || IsPlainValue(type)
        || (type.IsArray && type.GetArrayRank() == 1 && IsPlainField(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsPlainField(type.GetGenericArguments()[0]))
        || (type.IsClass && type != typeof(object) && IsPlainRecord(type));
}
