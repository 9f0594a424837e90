using System.Collections.Concurrent;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Korvane.Progress;

/// <summary>The XML form that the local store and the cloud copy share. Reading it touches nothing but the new object.</summary>
public static class ProgressXml
{
    // Characters go unchecked both ways, so that a stray control character in a text cannot make a save fail.
    private static readonly XmlWriterSettings Writing = new()
    {
        OmitXmlDeclaration = true,
        CheckCharacters = false,
        NewLineHandling = NewLineHandling.Entitize,
    };

    private static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, CheckCharacters = false };
    private static readonly ConcurrentDictionary<Type, Lazy<XmlSerializer>> Serializers = [];

    public static string Serialize(object details) => Serialize(details, details.GetType());

    public static string Serialize(object details, Type type)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, Writing))
            SerializerOf(type).Serialize(writer, details, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));
        return text.ToString();
    }

    /// <inheritdoc cref="Deserialize(string, Type)"/>
    public static T Deserialize<T>(string text) => (T)Deserialize(text, typeof(T));

    /// <exception cref="InvalidDataException">The text is not a document of that type.</exception>
    public static object Deserialize(string text, Type type)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), Reading);
            return SerializerOf(type).Deserialize(reader) ?? throw new InvalidDataException($"The {type.Name} is empty.");
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            throw new InvalidDataException($"Not a readable {type.Name}: {exception.GetBaseException().Message}", exception);
        }
    }

    private static XmlSerializer SerializerOf(Type type) =>
        Serializers.GetOrAdd(type, static type => new(() => new XmlSerializer(type))).Value;
}
