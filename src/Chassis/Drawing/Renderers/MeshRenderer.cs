/*
 * Joins the mesh's separate lists into one scratch vertex list at each draw, which the material
 * then paints.
 */
using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>Shows a mesh, whose positions are local to the node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = new();
    public Material Material { get; set; } = new();

    protected internal override Rect? LocalBounds => Mesh.Bounds;

    protected internal override void Draw(Painter painter)
    {
        using var vertices = ScratchList<MeshVertex>.Rent();
        ReadOnlySpan<Vector2> positions = Mesh.Positions, coordinates = Mesh.Coordinates;
        var colors = Mesh.Colors;
        // Positions set the count: with 4 positions and 2 colours, vertices 2 and 3 are white, and
        // surplus colours go unused.
        for (var i = 0; i < positions.Length; i++)
        {
            vertices.Items.Add(new MeshVertex(
                positions[i], i < coordinates.Length ? coordinates[i] : default, i < colors.Length ? colors[i] : Color.White));
        }
        // Paint overwrites the vertices it gets, so it must have this copy.
        Material.Paint(painter, CollectionsMarshal.AsSpan(vertices.Items), Mesh.Triangles);
    }
}
