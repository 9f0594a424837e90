namespace Chassis;

/// <summary>The glyphs that have been rasterised for the scenes now loaded.</summary>
internal sealed class GlyphCache : Subsystem
{
    /// <summary>Many screenfuls of text. Only dragging the window's edge, or hours of chat, pile up more.</summary>
    private const int MaxBytes = 16 << 20;

    private readonly Dictionary<GlyphRequest, GlyphPicture> pictures = [];
    private int bytes;

    public int Count => pictures.Count;

    public GlyphPicture Get(in GlyphRequest request)
    {
        if (pictures.TryGetValue(request, out var picture))
            return picture;
        if (bytes > MaxBytes)
            Clear();
        picture = GlyphPicture.Rasterise(request);
        bytes += picture.Bitmap.Coverage.Length;
        return pictures[request] = picture;
    }

    protected internal override void ScenesUnloaded() => Clear();

    private void Clear()
    {
        pictures.Clear();
        bytes = 0;
    }
}
