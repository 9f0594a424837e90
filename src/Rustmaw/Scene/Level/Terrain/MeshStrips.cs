namespace Korvane.Hills;

public static class MeshStrips
{
    /// <summary>Fills the space between two edges of equally many points. The vertices alternate, the upper one first.</summary>
    public static void SetStrip(this Mesh mesh, Vector2[] upper, Vector2[] lower)
    {
        mesh.SetPositions([.. upper.SelectMany((point, k) => (Vector2[])[point, lower[k]])]);
        var triangles = new List<int>();
        for (var at = 0; at < 2 * upper.Length - 2; at += 2)
            triangles.AddRange(at, at + 3, at + 1, at, at + 2, at + 3);
        mesh.SetTriangles([.. triangles]);
    }
}
