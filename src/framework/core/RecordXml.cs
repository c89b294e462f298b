using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Reflection;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Gritwheel.Framework.Core;

/// <summary>
/// Writes a plain record exactly as the XML serializer writes it, from the record's members looked up once. Where no
/// code can be generated at run time the serializer works out the type's whole mapping again at every call: 60 to 200
/// KB a model, where this makes the text and a box for each number. A type with anything it does not know (an
/// attribute other than an element's name and order, a dictionary, a nullable, a base class, a type that holds
/// itself) has no form here and is left to the serializer.
/// </summary>
sealed class RecordXml
{
    const string XsiNamespace = "http://www.w3.org/2001/XMLSchema-instance";
    const string XsdNamespace = "http://www.w3.org/2001/XMLSchema";
    const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    // Null for a type that has no form here.
    static readonly ConcurrentDictionary<Type, RecordXml?> Forms = new();

    // The records whose members are being looked at, on this thread: a record that holds its own type has no form.
    [ThreadStatic] static HashSet<Type>? lookedAt;

    readonly string name;
    readonly Member[] members;

    RecordXml(string name, Member[] members) => (this.name, this.members) = (name, members);

    /// <summary>Null when only the serializer can write the type.</summary>
    public static RecordXml? Of(Type type)
    {
        if (Forms.TryGetValue(type, out var known)) return known;
        lookedAt ??= [];
        if (!lookedAt.Add(type)) return null;
        try
        {
            return Forms.GetOrAdd(type, Find(type));
        }
        finally
        {
            lookedAt.Remove(type);
        }
    }

    /// <summary>The whole document, as the serializer begins and ends it.</summary>
    public void WriteDocument(XmlWriter writer, object record)
    {
        writer.WriteStartDocument();
        writer.WriteStartElement(name);
        writer.WriteAttributeString("xmlns", "xsi", null, XsiNamespace);
        writer.WriteAttributeString("xmlns", "xsd", null, XsdNamespace);
        WriteMembers(writer, record);
        writer.WriteEndElement();
    }

    void WriteMembers(XmlWriter writer, object record)
    {
        foreach (var member in members)
        {
            if (member.Read(record) is not { } value) continue;
            if (!member.IsList)
            {
                member.Value.Write(writer, member.Name, value);
                continue;
            }

            writer.WriteStartElement(member.Name);
            foreach (var item in (IEnumerable)value) member.Value.Write(writer, member.Value.Name, item);
            writer.WriteEndElement();
        }
    }

    static RecordXml? Find(Type type)
    {
        if (!IsPlainClass(type) || type.GetConstructor(Type.EmptyTypes) is null) return null;

        List<(Member Member, int Order)> found = [];
        foreach (var field in type.GetFields(Public))
        {
            if (field.IsInitOnly) return null;
            if (Take(field, field.FieldType, field.GetValue, found) is false) return null;
        }

        foreach (var property in type.GetProperties(Public))
        {
            var isWritable = property.GetMethod?.IsPublic == true && property.SetMethod?.IsPublic == true && property.GetIndexParameters().Length == 0;

            // The serializer also writes a collection that can only be read, into which it reads.
            if (!isWritable && property.GetMethod?.IsPublic == true && IsSequence(property.PropertyType)) return null;
            if (isWritable && Take(property, property.PropertyType, property.GetValue, found) is false) return null;
        }

        // The serializer wants an order on every element or on none.
        var ordered = found.Count(each => each.Order >= 0);
        if (ordered != 0 && ordered != found.Count) return null;
        var members = ordered == 0 ? found.Select(each => each.Member) : found.OrderBy(each => each.Order).Select(each => each.Member);
        return new RecordXml(type.Name, [.. members]);
    }

    // False for a member that only the serializer can write; null for one that it leaves out.
    static bool? Take(MemberInfo member, Type type, Func<object?, object?> read, List<(Member, int)> found)
    {
        var attributes = member.GetCustomAttributes(inherit: false);
        if (attributes.OfType<XmlIgnoreAttribute>().Any()) return null;
        if (attributes.Any(attribute => attribute is DefaultValueAttribute
                || (attribute.GetType().Namespace == typeof(XmlElementAttribute).Namespace && attribute is not XmlElementAttribute))
            || member.DeclaringType!.GetMember($"ShouldSerialize{member.Name}", Public).Length > 0
            || member.DeclaringType.GetMember($"{member.Name}Specified", Public).Length > 0)
            return false;

        var elements = attributes.OfType<XmlElementAttribute>().ToArray();
        if (elements is [var element] && (element.Type is not null || element.DataType.Length > 0 || element.IsNullable
                || element.Namespace is not null || element.Form != System.Xml.Schema.XmlSchemaForm.None))
            return false;
        if (elements.Length > 1) return false;
        var name = elements is [{ ElementName.Length: > 0 } named] ? named.ElementName : member.Name;
        var order = elements is [var first] ? first.Order : -1;

        var itemType = ItemType(type);
        if (Value.Of(itemType ?? type) is not { } value) return false;
        found.Add((new Member(name, read, value, IsList: itemType is not null), order));
        return true;
    }

    static bool IsPlainClass(Type type) =>
        type.IsClass && type.IsSealed && type.IsVisible && !type.IsGenericType && type.BaseType == typeof(object)
        && !typeof(IEnumerable).IsAssignableFrom(type)
        && !type.GetCustomAttributes(inherit: false).Any(attribute => attribute.GetType().Namespace == typeof(XmlElementAttribute).Namespace);

    static bool IsSequence(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    // Arrays of one rank and lists; null for anything else.
    static Type? ItemType(Type type) =>
        type.IsArray && type.GetArrayRank() == 1 ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <param name="Value">How the value is written, or each item of a list or an array.</param>
    sealed record Member(string Name, Func<object?, object?> Read, Value Value, bool IsList);

    /// <summary>How one value is written as an element, and the name that the serializer gives an item of its type.</summary>
    sealed class Value
    {
        readonly Func<object, string>? text;
        readonly RecordXml? record;

        Value(string name, Func<object, string>? text, RecordXml? record) => (Name, this.text, this.record) = (name, text, record);

        public string Name { get; }

        public static Value? Of(Type type)
        {
            if (type == typeof(string)) return new("string", value => Writable((string)value), null);
            if (type == typeof(bool)) return new("boolean", value => XmlConvert.ToString((bool)value), null);
            if (type == typeof(int)) return new("int", value => XmlConvert.ToString((int)value), null);
            if (type == typeof(long)) return new("long", value => XmlConvert.ToString((long)value), null);
            if (type == typeof(float)) return new("float", value => XmlConvert.ToString((float)value), null);
            if (type == typeof(double)) return new("double", value => XmlConvert.ToString((double)value), null);
            if (type == typeof(DateTime))
                return new("dateTime", value => XmlConvert.ToString((DateTime)value, XmlDateTimeSerializationMode.RoundtripKind), null);
            if (type.IsEnum) return IsPlainEnum(type) ? new(type.Name, value => NameOf(type, value), null) : null;
            return RecordXml.Of(type) is { } record ? new(type.Name, null, record) : null;
        }

        /// <param name="value">Null writes an element marked nil, as the serializer does for an item of a list.</param>
        public void Write(XmlWriter writer, string element, object? value)
        {
            if (value is null)
            {
                writer.WriteStartElement(element);
                writer.WriteAttributeString("nil", XsiNamespace, "true");
                writer.WriteEndElement();
            }
            else if (record is not null)
            {
                writer.WriteStartElement(element);
                record.WriteMembers(writer, value);
                writer.WriteEndElement();
            }
            else
            {
                writer.WriteElementString(element, text!(value));
            }
        }

        // The reader takes half of a surrogate pair, which no writer can write: it would stop the whole record from
        // saving, so it is written as the replacement character, as UTF-8 writes it.
        static string Writable(string text) =>
            text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF') ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)) : text;

        static bool IsPlainEnum(Type type) =>
            type.IsVisible && !type.IsDefined(typeof(FlagsAttribute), inherit: false)
            && !type.GetFields(BindingFlags.Public | BindingFlags.Static).Any(field => field.IsDefined(typeof(XmlEnumAttribute), inherit: false)
                || field.IsDefined(typeof(XmlIgnoreAttribute), inherit: false));

        // The serializer refuses a value that the enum does not name, and so the save of the whole record.
        static string NameOf(Type type, object value) =>
            Enum.GetName(type, value) ?? throw new InvalidOperationException($"Instance validation error: '{value}' is not a valid value for {type.Name}.");
    }
}
