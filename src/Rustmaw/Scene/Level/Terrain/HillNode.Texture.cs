namespace Korvane.Hills;

public sealed partial class HillNode
{
    public enum TextureStyle
    {
        /// <summary>The texture's height covers the band, and it keeps its proportions.</summary>
        FIXED_WIDTH,

        /// <summary>It repeats a set number of times over the segment, however long that is.</summary>
        STRETCH,

        /// <summary>It lies flat on the world, <see cref="textureRepeatHeight"/> units high.</summary>
        CONSTANT,
    }

    public TextureStyle textureStyle = TextureStyle.STRETCH;
    public float textureRepeatWidth = 33, textureRepeatHeight = 33;

    /// <summary>A plain colour needs no coordinates.</summary>
    public void CalculateUVs()
    {
        if (meshFilter.Material.Texture is not { Size: var pixels })
            return;

        if (textureStyle == TextureStyle.FIXED_WIDTH)
            (textureRepeatWidth, textureRepeatHeight) = (pixels.X / pixels.Y * segmentHeight, 1);
        else if (textureStyle == TextureStyle.CONSTANT)
            textureRepeatWidth = pixels.X / pixels.Y * textureRepeatHeight;

        var shift = new Vector2(Node.Position.X % pixels.X, Node.Position.Y % pixels.Y);
        mesh.SetCoordinates([.. mesh.Positions.ToArray().Select(CoordinatesOf)]);

        Vector2 CoordinatesOf(Vector2 vertex, int index)
        {
            var across = index % 2 == 0 ? 0 : -textureRepeatHeight;
            return textureStyle switch
            {
                TextureStyle.FIXED_WIDTH => new Vector2((vertex.X + shift.X) / textureRepeatWidth, across),
                TextureStyle.STRETCH => new Vector2(textureRepeatWidth * (vertex.X - p0.X) / Math.Abs(p3.X - p0.X), across),
                _ => (vertex + shift) / new Vector2(textureRepeatWidth, textureRepeatHeight),
            };
        }
    }
}
