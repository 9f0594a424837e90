using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Chassis;

/// <summary>
/// The source of one picture. The file is parsed for each rasterising and not kept, because parsed SVG takes more memory
/// than its pixels. Safe on any thread.
/// </summary>
/// <param name="box">In the file's coordinates, where y points down.</param>
/// <param name="shownSize">In pixels, at a window scale of 1.</param>
internal sealed class VectorDrawing(string path, string fullPath, string? groupId, Rect box, Vector2 shownSize, Wrap wrap)
{
    private const int MaxSide = 4096;

    private string? variantSuffix;

    public Wrap Wrap => wrap;

    public VectorDrawing Variant(string variant) =>
        new(path, fullPath, groupId, box, shownSize, wrap) { variantSuffix = $"--{variant}" };

    public (int Width, int Height) PixelSize(float scale)
    {
        var size = Vector2.Clamp(shownSize * scale, Vector2.One, new Vector2(MaxSide));
        return (Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
    }

    /// <exception cref="ContentException">The file cannot be drawn.</exception>
    public Pixmap Rasterise(int width, int height)
    {
        var pixmap = new Pixmap(width, height);
        RasteriseInto(pixmap, 0, width, height);
        return pixmap;
    }

    /// <summary>Draws the picture at (<paramref name="inset"/>, <paramref name="inset"/>) of a larger, clear pixmap.</summary>
    /// <exception cref="ContentException">The file cannot be drawn.</exception>
    public unsafe void RasteriseInto(Pixmap pixmap, int inset, int width, int height)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(Document(width, height)) ?? throw new FormatException("it is not an SVG picture");
            fixed (uint* pixels = pixmap.Pixels)
            {
                var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                var corner = pixels + inset * pixmap.Width + inset;
                using var surface = SKSurface.Create(format, (nint)corner, pixmap.Width * sizeof(uint));
                surface.Canvas.DrawPicture(picture);
            }
        }
        catch (Exception exception)
        {
            // The SVG library has no exception type of its own.
            throw Content.Fault(path, exception.Message, exception);
        }
    }

    private string Document(int width, int height)
    {
        var root = XElement.Load(fullPath);
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.X} {box.Y} {box.Width} {box.Height}"));
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        root.SetAttributeValue("preserveAspectRatio", "none");
        if (variantSuffix is not null)
            SwapInVariant(root, variantSuffix);
        if (groupId is not null)
            KeepOnlyGroup(root);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static void SwapInVariant(XElement root, string suffix)
    {
        var ids = root.Descendants().Attributes("id").ToList();
        foreach (var id in ids.Where(id => id.Value.EndsWith(suffix, StringComparison.Ordinal)))
        {
            var stockId = id.Value[..^suffix.Length];
            var replacement = new XElement(id.Parent!);
            replacement.SetAttributeValue("id", stockId);
            ids.Find(other => other.Value == stockId)?.Parent!.ReplaceWith(replacement);
        }
    }

    // Of the rest only what the group refers to stays, as definitions: parsing is most of the time that a picture takes.
    private void KeepOnlyGroup(XElement root)
    {
        var group = root.Elements().First(element => (string?)element.Attribute("id") == groupId);
        var byId = root.Descendants().Except(group.DescendantsAndSelf()).ToLookup(element => (string?)element.Attribute("id"));
        List<XElement> needed = [group, .. root.Descendants(root.Name.Namespace + "style")];
        for (var i = 0; i < needed.Count; i++)
        {
            var mentioned = needed[i].DescendantsAndSelf().Attributes().Select(attribute => attribute.Value)
                .Append(needed[i].Value)
                .SelectMany(text => text.Split('#').Skip(1))
                .SelectMany(rest => byId[rest.Split(')', '\'', '"')[0]]);
            needed.AddRange([.. mentioned.Except(needed)]);
        }

        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
        root.ReplaceNodes(new XElement(root.Name.Namespace + "defs", definitions), group);
    }
}
