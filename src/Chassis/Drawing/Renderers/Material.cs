namespace Chassis;

/// <summary>How meshes and lines are painted. A change shows on everything that shares the material.</summary>
public sealed class Material : IShared
{
    /// <summary>None for plain colour. Coordinates beyond 0..1 repeat it only along the axes on which it tiles.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Texture coordinates are multiplied by this, and then <see cref="TextureOffset"/> is added.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }
    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; }

    /// <summary>One that can be changed without touching the others who use this.</summary>
    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Changes the vertices as it applies itself to them.</summary>
    internal void Paint(Painter painter, Span<MeshVertex> vertices, ReadOnlySpan<int> triangles)
    {
        foreach (ref var vertex in vertices)
            vertex = new MeshVertex(vertex.Position, vertex.Coordinates * TextureScale + TextureOffset, vertex.Color * Color);
        painter.Blend = Blend;
        painter.DrawTriangles(Texture, vertices, triangles);
    }
}
