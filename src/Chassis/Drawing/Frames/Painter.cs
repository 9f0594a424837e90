namespace Chassis;

/// <summary>
/// What a <see cref="Renderer"/> draws with. Everything is given in local coordinates, which <see cref="Transform"/>
/// takes into the world. Later shapes cover earlier ones.
/// </summary>
public sealed partial class Painter
{
    private static readonly int[] QuadIndices = [0, 1, 2, 2, 3, 0];

    private readonly DrawList list;
    private readonly Atlas atlas;
    private readonly TextureCache textures;
    private readonly Stack<Rect> outerClips = [];
    private Matrix3x2 worldToPixels = Matrix3x2.Identity;
    private Matrix3x2 localToPixels;
    private Rect target;
    private Rect clip;

    internal Painter(DrawList list, Atlas atlas, TextureCache textures) =>
        (this.list, this.atlas, this.textures) = (list, atlas, textures);

    /// <summary>From local coordinates to the world, which in an overlay is the screen. It starts as the node's.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            localToPixels = value * worldToPixels;
        }
    }

    public BlendMode Blend { get; set; }

    /// <summary>What is drawn before it cannot be seen; nothing while the screen is not covered.</summary>
    internal Node? Cover { get; set; }

    /// <summary>
    /// Drawing has come to a node. Pictures asked for behind the cover are rasterised on other threads; from the cover on,
    /// whatever is drawn shows, and what it lacks is rasterised at once.
    /// </summary>
    internal void Reach(Node node)
    {
        if (atlas.IsBehindCover && node.IsInside(Cover!))
            atlas.IsBehindCover = false;
    }

    /// <summary>From local coordinates to the target's pixels, counted from the bottom left.</summary>
    public Matrix3x2 LocalToPixels => localToPixels;

    /// <summary>How many pixels one local unit covers, along the axis that is scaled more.</summary>
    public float PixelsPerUnit => Math.Max(localToPixels.X.Length(), localToPixels.Y.Length());

    private bool IsUpright => localToPixels is { M12: 0, M21: 0, M11: not 0, M22: not 0 };

    /// <summary>Whether any of the rectangle may show, given the edges of the view and the clip.</summary>
    public bool IsVisible(Rect rect) => clip is { Width: > 0, Height: > 0 } && rect.Transformed(localToPixels).Overlaps(clip);

    /// <summary>The nearest point that falls on a pixel's corner; the point itself under a rotation.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsUpright)
            return point;
        var pixel = Vector2.Transform(point, localToPixels);

        // Always up from a half, and a hair early, so that edges a whole number of pixels apart stay so.
        var nearest = Vector2.Round(pixel + new Vector2(0.51f), MidpointRounding.ToNegativeInfinity);
        return point + (nearest - pixel) / new Vector2(localToPixels.M11, localToPixels.M22);
    }

    /// <summary>Until <see cref="PopClip"/>, draws only inside this rectangle's upright box, and the earlier clips.</summary>
    public void PushClip(Rect rect)
    {
        outerClips.Push(clip);
        var pixels = rect.Transformed(localToPixels);
        clip = clip.Intersect(Rect.FromCorners(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max)));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>A solid rectangle.</summary>
    public void Fill(Rect rect, Color color)
    {
        if (Shows(rect, color))
            Quad(White(), rect, Cell.Whole, color);
    }

    /// <summary>A glyph or the like, stretched over the rectangle.</summary>
    /// <param name="topColor">Makes a gradient, from <paramref name="color"/> at the bottom.</param>
    public void Draw(AlphaBitmap bitmap, Rect rect, Color color, Color? topColor = null)
    {
        if (bitmap.Width == 0 || bitmap.Height == 0 || !Shows(rect, color.A > 0 ? color : topColor ?? color))
            return;

        // A pixel of the clear margin is drawn along, so that the edges stay smooth when it is turned or scaled.
        var margin = Vector2.One / new Vector2(bitmap.Width, bitmap.Height);
        var region = new Rect(-margin, Vector2.One + 2 * margin);
        var place = new Rect(rect.Min + region.Min * rect.Size, region.Size * rect.Size);
        Quad(atlas.Place(bitmap), place, region, color, topColor);
    }

    /// <param name="region">The part to show, in 0..1 coordinates; by default all of it.</param>
    public void Draw(Texture texture, Rect rect, Color color, Rect? region = null)
    {
        if (Shows(rect, color))
            Quad(textures.Place(texture), rect, region ?? Cell.Whole, color);
    }

    /// <param name="sprite">None for solid triangles.</param>
    /// <param name="indices">Three for each triangle, in either winding.</param>
    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (!indices.IsEmpty && (sprite is null ? White() : Find(sprite)) is { } cell)
            Triangles(cell, sprite?.Wrap ?? Wrap.None, vertices, indices);
    }

    /// <inheritdoc cref="DrawTriangles(Sprite, ReadOnlySpan{MeshVertex}, ReadOnlySpan{int})"/>
    public void DrawTriangles(Texture texture, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (!indices.IsEmpty)
            Triangles(textures.Place(texture), texture.Repeat ? Wrap.Both : Wrap.None, vertices, indices);
    }

    internal void BeginPass(Matrix3x2 view, Vector2 size) => (worldToPixels, target) = (view, new Rect(Vector2.Zero, size));

    /// <summary>Forgets whatever the last renderer left behind, and leaves the transform at the world's.</summary>
    internal void Reset()
    {
        outerClips.Clear();
        (clip, Blend, Transform) = (target, BlendMode.Normal, Matrix3x2.Identity);
    }

    private bool Shows(Rect rect, Color color) => color.A > 0 && IsVisible(rect);

    private Cell White() => list.CurrentSheet is { White: not null } page ? Cell.WhiteOf(page) : atlas.White();

    private Cell? Find(Sprite sprite) =>
        sprite.Texture is { } texture ? textures.Place(texture).Part(sprite.Region) : atlas.Find(sprite);

    private void Quad(in Cell cell, Rect rect, Rect region, Color color, Color? topColor = null)
    {
        var packed = Pack(color);
        var packedTop = topColor is { } top ? Pack(top) : packed;
        var corner = Vector2.Transform(rect.Min, localToPixels);
        var (across, up) = (localToPixels.X * rect.Width, localToPixels.Y * rect.Height);
        var (from, to) = (cell.At(region.Min), cell.At(region.Max));

        var vertices = list.Add(cell.Sheet, clip, 4, QuadIndices);
        vertices[0] = new(corner, from, packed);
        vertices[1] = new(corner + across, new Vector2(to.X, from.Y), packed);
        vertices[2] = new(corner + across + up, to, packedTop);
        vertices[3] = new(corner + up, new Vector2(from.X, to.Y), packedTop);
    }

    private void Triangles(in Cell cell, Wrap wrap, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        var added = list.Add(cell.Sheet, clip, vertices.Length, indices);
        for (var i = 0; i < added.Length; i++)
        {
            var (position, coordinates, color) = vertices[i];

            // Beyond its edge a picture in the atlas would show its neighbours.
            if (wrap == Wrap.None)
                coordinates = Vector2.Clamp(coordinates, Vector2.Zero, Vector2.One);
            added[i] = new(Vector2.Transform(position, localToPixels), cell.At(coordinates), Pack(color));
        }
    }

    private uint Pack(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        var covering = Blend == BlendMode.Additive ? 0u : Texture.ToByte(alpha);
        return Channel(color.R) | Channel(color.G) << 8 | Channel(color.B) << 16 | covering << 24;

        uint Channel(float value) => Texture.ToByte(Math.Min(value, 1) * alpha);
    }
}
