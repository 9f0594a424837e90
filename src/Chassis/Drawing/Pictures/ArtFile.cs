/*
 * Turns one SVG file into sprites that describe its pictures without rasterising them. The
 * constructor parses the XML once, and the methods then work on that tree. ReadSprites goes over
 * the root and its marked child groups and has ReadSprite turn the attributes of each into a
 * sprite; Box, Positive and Numbers parse them and throw on a malformed value. Check applies
 * stricter rules, then reads the same sprites and rasterises each at scale 1. Problems found in
 * the markup end in a fault that carries the file's path.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Chassis;

/// <summary>
/// What an SVG file says about its pictures. On the root: <c>viewBox</c> (the size in art pixels, with the pivot at 0 0),
/// <c>width</c> and <c>height</c> (the largest size shown in a window 720 high), <c>data-ppu</c>, <c>data-slice</c>
/// ("left top right bottom"), <c>data-slice-repeat</c> and <c>data-tile</c> ("true", or "x" or "y" for one axis).
/// A top-level group with an <c>id</c> and a <c>data-box</c> is a picture of its own, and may have <c>data-pivot</c>,
/// <c>data-scale</c> (shown size over box size; by default the root's) and the other <c>data-</c> attributes.
/// </summary>
internal sealed class ArtFile
{
    /// <summary>
    /// Art cuts a picture's name here to find its file, so ReadSprite must join names with the same
    /// character.
    /// </summary>
    public const char PartSeparator = '#';

    /// <summary>
    /// Only Check looks at these; ReadSprites does not reject them.
    /// </summary>
    private static readonly string[] ForbiddenElements = ["text", "filter", "image", "foreignObject", "script"];

    private readonly string name;
    private readonly string path;
    private readonly XElement root;

    public ArtFile(string name, string path)
    {
        (this.name, this.path) = (name, path);
        try
        {
            root = XElement.Load(new MemoryStream(Content.ReadBytes(path)));
        }
        catch (XmlException exception)
        {
            throw Content.Fault(path, exception.Message, exception);
        }
    }

    /// <summary>The whole picture, then its parts.</summary>
    public List<Sprite> ReadSprites()
    {
        var box = Box(root, "viewBox");
        // Without a width or height that axis is shown at box size, a scale of 1. A viewBox 200
        // wide with a width of 100 gives 0.5.
        var shown = new Vector2(Positive(root, "width") ?? box.Width, Positive(root, "height") ?? box.Height);
        var scale = shown / box.Size;
        List<Sprite> sprites = [ReadSprite(root, null, box, scale)];
        // Only direct children count, so a data-box deeper down makes no picture.
        foreach (var group in root.Elements().Where(element => element.Attribute("data-box") is not null))
        {
            var id = (string?)group.Attribute("id") ?? throw Fault("a group with a data-box has no id");
            // One factor serves both axes here, while the root's scale may differ between x and y.
            var ownScale = Positive(group, "data-scale") is { } factor ? new Vector2(factor) : scale;
            sprites.Add(ReadSprite(group, id, Box(group, "data-box"), ownScale));
        }
        return sprites;
    }

    public void Check()
    {
        if (root.Descendants().FirstOrDefault(element => ForbiddenElements.Contains(element.Name.LocalName)) is { } forbidden)
            throw Fault($"art may hold no <{forbidden.Name.LocalName}>");

        // The ids get a leading # so that they compare directly with what Reference returns.
        var ids = root.DescendantsAndSelf().Attributes("id").Select(id => $"#{id.Value}").ToHashSet();
        var references = root.DescendantsAndSelf().Attributes().Select(Reference);
        if (references.FirstOrDefault(to => to is not null && !ids.Contains(to)) is { } lost)
            throw Fault($"\"{lost}\" refers to nothing in this file");

        foreach (var sprite in ReadSprites())
        {
            var (width, height) = sprite.Drawing!.PixelSize(scale: 1);
            // Pixels are premultiplied, so a fully transparent one is 0 and a picture of nothing
            // else fails.
            if (!sprite.Drawing.Rasterise(width, height).Pixels.AsSpan().ContainsAnyExcept(0u))
                throw Fault($"\"{sprite.Name}\" draws nothing inside its box");
        }
    }

    /// <summary>
    /// Gives the target of a link, or null for other attributes: "url(#a)" splits into "url", "#a"
    /// and "", and the middle one is kept. An href is returned whole, so one into another file
    /// matches no id and fails Check.
    /// </summary>
    private static string? Reference(XAttribute attribute) => attribute.Name.LocalName == "href" ? attribute.Value
        : attribute.Value.StartsWith("url(", StringComparison.Ordinal) ? attribute.Value.Split('(', ')')[1].Trim('\'', '"')
        : null;

    private Sprite ReadSprite(XElement element, string? id, Rect box, Vector2 scale)
    {
        var place = new Vector2(Numbers(element, "data-pivot", 2) ?? [0, 0]);
        // A share of the box measured from its top left, as y points down in the file. With the
        // box "-50 -100 100 100" and the pivot 0 0 it is (0.5, 1), which the flip below makes
        // (0.5, 0), the middle of the bottom edge.
        var pivot = (place - box.Min) / box.Size;
        var pixelsPerUnit = Positive(element, "data-ppu") ?? Positive(root, "data-ppu") ?? Sprite.DefaultPixelsPerUnit;
        var slice = Numbers(element, "data-slice", 4);
        var borders = slice is null ? default : new Borders(slice[0], slice[1], slice[2], slice[3]);
        // Without data-slice the minimum is null, which is not below 0, and the borders are zero,
        // so the test passes. Borders that exactly fill the box are allowed.
        if (slice?.Min() < 0 || borders.Left + borders.Right > box.Width || borders.Top + borders.Bottom > box.Height)
            throw Fault("data-slice does not fit inside the picture");

        return new Sprite
        {
            Name = id is null ? name : name + PartSeparator + id,
            Size = box.Size,
            Pivot = pivot with { Y = 1 - pivot.Y },
            Borders = borders,
            IsSliced = slice is not null,
            RepeatsSlices = (string?)element.Attribute("data-slice-repeat") == "true",
            PixelsPerUnit = pixelsPerUnit,
            Place = new Vector2(place.X, -place.Y) / pixelsPerUnit,
            Drawing = new VectorDrawing(path, Content.FullPath(path), id, box, box.Size * scale, Tiling(element)),
        };
    }

    private Wrap Tiling(XElement element) => (string?)element.Attribute("data-tile") switch
    {
        null or "false" => Wrap.None,
        "true" => Wrap.Both,
        "x" => Wrap.X,
        "y" => Wrap.Y,
        var other => throw Fault($"data-tile is \"{other}\", not \"true\", \"x\" or \"y\""),
    };

    /// <summary>
    /// A missing attribute gives null, which fails the pattern just as a zero or negative size
    /// does.
    /// </summary>
    private Rect Box(XElement element, string attribute) =>
        Numbers(element, attribute, 4) is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Rect(x, y, width, height)
            : throw Fault($"{attribute} is missing or has no area");

    /// <summary>
    /// Null means only that the attribute is absent, so callers can fall back with ??; zero or less
    /// throws.
    /// </summary>
    private float? Positive(XElement element, string attribute) => Numbers(element, attribute, 1) switch
    {
        null => null,
        [> 0 and var value] => value,
        _ => throw Fault($"{attribute} must be above zero"),
    };

    private float[]? Numbers(XElement element, string attribute, int count)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
            return null;
        // A word that does not parse becomes NaN and fails the finite test below, so "100px" is a
        // fault. The invariant culture keeps the decimal point the same on every machine.
        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault($"{attribute} is \"{text}\", not {(count == 1 ? "a number" : $"{count} numbers")}");
    }

    private ContentException Fault(string problem) => Content.Fault(path, problem);
}
