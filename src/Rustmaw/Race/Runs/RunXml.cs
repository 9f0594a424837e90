using System.Xml;
using System.Xml.Linq;

namespace Rustmaw;

/// <summary>A recorded run as text: an "ArrayOfM" of samples, each with its "v", "p" and "n".</summary>
public static class RunXml
{
    public static string Write(IEnumerable<AIXMLRecord.M> moves) => new XDeclaration("1.0", "utf-8", null) + new XElement(
            "ArrayOfM",
            moves.Select(move => new XElement("M", Element("v", move.v), Element("p", move.p), new XElement("n", move.n))))
        .ToString(SaveOptions.DisableFormatting);

    /// <summary>A text that does not parse gives no samples, so that one bad run does not stop the race.</summary>
    public static List<AIXMLRecord.M> Read(string text)
    {
        try
        {
            return [.. XElement.Parse(text).Elements("M").Select(move =>
                new AIXMLRecord.M(Vector(move.Element("v")), Vector(move.Element("p")), (bool?)move.Element("n") ?? false))];
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            Log.Warning($"A recorded run cannot be read: {exception.Message}");
            return [];
        }
    }

    private static XElement Element(string name, Vector3 value) =>
        new(name, new XElement("x", value.X), new XElement("y", value.Y), new XElement("z", value.Z));

    private static Vector3 Vector(XElement? element) =>
        new((float?)element?.Element("x") ?? 0, (float?)element?.Element("y") ?? 0, (float?)element?.Element("z") ?? 0);
}
