namespace Chassis;

/// <summary>
/// One frame as plain data. A backend frees <see cref="Released"/>, makes the <see cref="Uploads"/> and plays the
/// <see cref="Passes"/>, in that order, with premultiplied blending throughout.
/// </summary>
public sealed class DrawList
{
    private Vertex[] vertices = new Vertex[4096];
    private short[] indices = new short[6144];
    private int vertexCount;
    private int indexCount;
    private int passStart;

    public List<Sheet> Released { get; } = [];
    public List<Upload> Uploads { get; } = [];
    public List<Pass> Passes { get; } = [];
    public List<Batch> Batches { get; } = [];

    /// <summary>Longer than what the batches use.</summary>
    public Vertex[] Vertices => vertices;

    /// <summary>Three to a triangle, counted from their batch's first vertex.</summary>
    public short[] Indices => indices;

    /// <summary>The sheet of the batch that is still open.</summary>
    internal Sheet? CurrentSheet => Batches.Count > passStart ? Batches[^1].Sheet : null;

    internal void ClearGeometry()
    {
        Passes.Clear();
        Batches.Clear();
        vertexCount = indexCount = passStart = 0;
    }

    /// <summary>Closes a pass over the batches added since the last one.</summary>
    internal void EndPass(Sheet? target, Color? background, Displacement? displacement = null)
    {
        Passes.Add(new Pass(target, background, passStart, Batches.Count - passStart, displacement));
        passStart = Batches.Count;
    }

    /// <summary>Adds triangles, to the open batch if they can join it, and returns their vertices to be filled in.</summary>
    internal Span<Vertex> Add(Sheet sheet, Rect clip, int count, ReadOnlySpan<int> triangles)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, short.MaxValue);
        if (vertexCount + count > vertices.Length)
            Array.Resize(ref vertices, 2 * (vertexCount + count));
        if (indexCount + triangles.Length > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + triangles.Length));
        if (CurrentSheet != sheet || Batches[^1].Clip != clip || Batches[^1].VertexCount + count > short.MaxValue)
            Batches.Add(new Batch(sheet, clip, vertexCount, 0, indexCount, 0));

        var batch = Batches[^1];
        for (var i = 0; i < triangles.Length; i++)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)triangles[i], (uint)count, nameof(triangles));
            indices[indexCount + i] = (short)(batch.VertexCount + triangles[i]);
        }
        Batches[^1] = batch with { VertexCount = batch.VertexCount + count, IndexCount = batch.IndexCount + triangles.Length };
        indexCount += triangles.Length;
        vertexCount += count;
        return vertices.AsSpan(vertexCount - count, count);
    }

    /// <param name="Position">In the target's pixels, from the bottom left.</param>
    /// <param name="Coordinates">0..1 on the sheet, from the top left.</param>
    /// <param name="Color">Premultiplied RGBA bytes. With an alpha of zero it adds its light.</param>
    public readonly record struct Vertex(Vector2 Position, Vector2 Coordinates, uint Color);

    /// <param name="Clip">Whole pixels of the target, from the bottom left.</param>
    public readonly record struct Batch(
        Sheet Sheet, Rect Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    /// <summary>Clears the target if there is a background, lays the displaced picture over it if any, then draws.</summary>
    /// <param name="Target">None for the screen.</param>
    public readonly record struct Pass(
        Sheet? Target, Color? Background, int FirstBatch, int BatchCount, Displacement? Displacement);

    /// <summary>A picture bent by a map; see <see cref="Camera.DisplacementMap"/>.</summary>
    /// <param name="Reach">The farthest shift, as shares of the width and the height.</param>
    public readonly record struct Displacement(Sheet Picture, Sheet Map, Vector2 Reach);

    /// <summary>Pixels for each mip level, at a place counted from the top left of the largest.</summary>
    /// <param name="IsRecycled">The pixmaps will be filled again, rather than become garbage.</param>
    public readonly record struct Upload(Sheet Sheet, int X, int Y, Pixmap[] Levels, bool IsRecycled = false);
}
