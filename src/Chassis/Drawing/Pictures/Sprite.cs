using System.Text.Json.Serialization;

namespace Chassis;

/// <summary>
/// A handle to a picture: a drawing from <see cref="Art"/>, or a region of a <see cref="Chassis.Texture"/>. It holds no
/// pixels, so it is cheap to have many. In a table it is written as its name.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Sprite : IShared
{
    public const float DefaultPixelsPerUnit = 50;

    internal Sprite() { }

    public string Name { get; internal init; } = "";

    /// <summary>In art pixels, or in a texture's pixels.</summary>
    public Vector2 Size { get; internal init; }

    /// <summary>The point that sits on the node, as a share of the size from the bottom left. It may lie outside.</summary>
    public Vector2 Pivot { get; internal init; }

    /// <summary>Where its pivot lies in its file, in world units: the place at which a part fits the whole drawing.</summary>
    public Vector2 Place { get; internal init; }

    public Borders Borders { get; internal init; }

    /// <summary>The file gives slice borders, even if they are all zero.</summary>
    public bool IsSliced { get; internal init; }

    /// <summary>When sliced, the edges and the middle repeat a whole number of times instead of stretching.</summary>
    public bool RepeatsSlices { get; internal init; }

    /// <summary>How many art pixels make one unit in the world.</summary>
    public float PixelsPerUnit { get; internal init; } = DefaultPixelsPerUnit;

    /// <summary>The texture that it shows; none for a drawing.</summary>
    public Texture? Texture { get; private init; }

    /// <summary>Its rectangle around the pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The axes along which coordinates beyond 0..1 repeat the picture.</summary>
    public Wrap Wrap => Drawing?.Wrap ?? (Texture!.Repeat && Region == Cell.Whole ? Wrap.Both : Wrap.None);

    internal VectorDrawing? Drawing { get; init; }

    /// <summary>The part of the texture, in 0..1 coordinates.</summary>
    internal Rect Region { get; private init; } = Cell.Whole;

    /// <param name="region">In pixels from the bottom left; by default the whole texture.</param>
    /// <param name="pivot">By default the middle.</param>
    public static Sprite From(
        Texture texture, Rect? region = null, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit) => new()
        {
            Name = texture.Name,
            Texture = texture,
            Size = region?.Size ?? texture.Size,
            Region = region is { } part ? new Rect(part.Min / texture.Size, part.Size / texture.Size) : Cell.Whole,
            Pivot = pivot ?? new Vector2(0.5f),
            PixelsPerUnit = pixelsPerUnit,
        };

    /// <summary>A new texture of the sprite's <see cref="Size"/> with its pixels, under its name.</summary>
    public Texture ToTexture()
    {
        var copy = new Texture(Math.Max(1, Maths.RoundToInt(Size.X)), Math.Max(1, Maths.RoundToInt(Size.Y)))
        {
            Name = Name,
            Repeat = Wrap == Wrap.Both,
        };
        if (Drawing is not null)
        {
            copy.SetBytesFromTop(Drawing.Rasterise(copy.Width, copy.Height).ToStraightAlpha());
            return copy;
        }

        var corner = Region.Min * Texture!.Size;
        var (left, bottom) = (Maths.RoundToInt(corner.X), Maths.RoundToInt(corner.Y));
        for (var y = 0; y < copy.Height; y++)
            for (var x = 0; x < copy.Width; x++)
                copy.SetPixel(x, y, Texture.GetPixel(left + x, bottom + y));
        return copy;
    }

    public override string ToString() => Name;

    internal Sprite Variant(string name, string variant) => new()
    {
        Name = name,
        Size = Size,
        Pivot = Pivot,
        Place = Place,
        Borders = Borders,
        IsSliced = IsSliced,
        RepeatsSlices = RepeatsSlices,
        PixelsPerUnit = PixelsPerUnit,
        Drawing = Drawing!.Variant(variant),
    };

    private sealed class Converter() : TextConverter<Sprite>(Art.Sprite, sprite => sprite.Name);
}
