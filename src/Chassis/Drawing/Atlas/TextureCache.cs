namespace Chassis;

/// <summary>Keeps a sheet in step with each <see cref="Texture"/> that is drawn, and frees it when that has stopped.</summary>
internal sealed class TextureCache(DrawList list)
{
    private const int IdleFramesKept = 300;

    private readonly Dictionary<Texture, Entry> entries = [];

    public Cell Place(Texture texture)
    {
        var entry = entries.GetValueOrDefault(texture);
        if (entry is null || (entry.Sheet.Width, entry.Sheet.Height) != (texture.Width, texture.Height))
        {
            if (entry is not null)
                list.Released.Add(entry.Sheet);
            var sheet = new Sheet(texture.Width, texture.Height) { IsTarget = texture is RenderTexture };
            entries[texture] = entry = new Entry(sheet);
        }

        entry.IdleFrames = 0;
        entry.Sheet.Wrap = texture.Repeat ? Wrap.Both : Wrap.None;
        if (entry.Version != texture.Version && !entry.Sheet.IsTarget)
            Upload(texture, entry);
        return Cell.Of(entry.Sheet);
    }

    public void EndFrame()
    {
        // A render texture has no pixels on this side to come back from, so it stays until the scene ends.
        foreach (var (texture, entry) in entries)
            if (++entry.IdleFrames > IdleFramesKept && !entry.Sheet.IsTarget)
                Release(texture);
    }

    /// <summary>Frees those that the last frame did not draw.</summary>
    public void ReleaseIdle()
    {
        foreach (var (texture, entry) in entries)
            if (entry.IdleFrames > 1)
                Release(texture);
    }

    private void Release(Texture texture)
    {
        list.Released.Add(entries[texture].Sheet);
        entries.Remove(texture);
    }

    private void Upload(Texture texture, Entry entry)
    {
        var pixmap = entry.Levels?[0] ?? new Pixmap(texture.Width, texture.Height);
        pixmap.CopyFrom(texture);
        var levels = pixmap.Mipmaps(entry.Levels);

        // One that has changed once, such as a video, will change again: its buffers are worth keeping.
        entry.Levels = entry.Version is null ? null : levels;
        entry.Version = texture.Version;
        list.Uploads.Add(new DrawList.Upload(entry.Sheet, 0, 0, levels, IsRecycled: entry.Levels is not null));
    }

    private sealed class Entry(Sheet sheet)
    {
        public Sheet Sheet => sheet;
        public int? Version { get; set; }
        public int IdleFrames { get; set; }
        public Pixmap[]? Levels { get; set; }
    }
}
