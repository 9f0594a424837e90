namespace Chassis;

/// <summary>
/// A small shape in one colour, such as a glyph. It joins the art's atlas pages when first drawn, so that it does not
/// break a batch; the atlas knows it by identity, so keep the object. It needs no padding of its own.
/// </summary>
/// <param name="coverage">One byte a pixel, in rows from the top. It must not change afterwards.</param>
public sealed class AlphaBitmap(int width, int height, byte[] coverage) : IShared
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<byte> Coverage => coverage;
}
