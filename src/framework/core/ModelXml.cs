using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Gritwheel.Framework.Core;

/// <summary>The XML form of plain records: one element for each public field, under a root named after the type.</summary>
public static class ModelXml
{
    /// <summary>Says utf-16 because the text is made in memory. Files hold it as UTF-8, and readers ignore the claim.</summary>
    public const string Declaration = "<?xml version=\"1.0\" encoding=\"utf-16\"?>";

    // Characters go unchecked both ways: one control character in a player's text must not stop a whole model from saving.
    static readonly XmlWriterSettings Writing = new()
    {
        Indent = true,
        NewLineChars = "\n",
        NewLineHandling = NewLineHandling.Entitize,
        CheckCharacters = false,
    };

    static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, CheckCharacters = false };

    // Made once a type: where code cannot be generated at run time, a new serializer reflects over the whole type again.
    static readonly ConcurrentDictionary<Type, XmlSerializer> Serializers = new();

    /// <exception cref="InvalidOperationException">The type has no XML form.</exception>
    public static string Write(object model, Type type)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = XmlWriter.Create(text, Writing))
        {
            if (model.GetType() == type && RecordXml.Of(type) is { } record) record.WriteDocument(writer, model);
            else SerializerOf(type).Serialize(writer, model);
        }

        return text.ToString();
    }

    /// <summary>Missing elements keep their defaults, unknown ones are ignored, and a document with a DTD is refused.</summary>
    public static bool TryRead<T>(string xml, [NotNullWhen(true)] out T? model, [NotNullWhen(false)] out Exception? failure)
        where T : class
    {
        (model, failure) = (null, null);
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), Reading);
            model = SerializerOf(typeof(T)).Deserialize(reader) as T ?? throw new XmlException("The document is nil.");
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or XmlException)
        {
            failure = e;
            return false;
        }
    }

    static XmlSerializer SerializerOf(Type type) => Serializers.GetOrAdd(type, static type => new XmlSerializer(type));
}
