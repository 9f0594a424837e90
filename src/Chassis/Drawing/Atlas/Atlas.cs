using System.Collections.Concurrent;

namespace Chassis;

/// <summary>
/// The drawings and glyphs that are on the graphics card, rasterised for one window scale. Small ones share pages; large
/// and repeating ones get a sheet each. No pixels are kept on this side.
/// </summary>
internal sealed class Atlas(DrawList list)
{
    // Pages are filled one after the other, so that a scene holds little more than its drawings cover, and the memory of
    // a page that only a few small drawings needed is not much.
    private const int PageSide = 2048;
    private const int PageArea = PageSide * PageSide;

    /// <summary>
    /// Once the drawings cover this many pixels, further ones wait until they are really drawn. A scene names many more
    /// pictures than it shows, and most of them never come up: a page of the smallest covers the icons of its panels,
    /// where the larger ones would hold tens of megabytes each scene for little.
    /// </summary>
    private const long AreaForExpected = PageArea;

    /// <summary>
    /// How much of what is expected soon is rasterised at a time, on other threads beside the frames: a scene that may
    /// show hundreds of pictures comes up at once, and has them all within a few seconds.
    /// </summary>
    private const long AreaAheadPerBatch = PageArea / 8;

    /// <summary>
    /// Few, so that the frames and the graphics driver keep the other cores, and few drawings are held half-made at once.
    /// </summary>
    private const int BackgroundThreads = 2;

    // One pixel of the smallest mipmap.
    private const int Margin = AtlasPage.Grain;

    /// <summary>Pictures prepared for a scene are dropped once this many others have come instead.</summary>
    private const int ScenesBeforePreparedOne = 2;

    private readonly List<AtlasPage> pages = [];
    private readonly List<Sheet> sheets = [];
    private readonly List<Sheet> spare = [];
    private readonly Dictionary<Sprite, Cell?> sprites = [];
    private readonly Dictionary<AlphaBitmap, Cell> bitmaps = [];
    private readonly HashSet<Sprite> missing = [];
    private readonly HashSet<Sprite> hidden = [];
    private readonly Queue<Sprite> ahead = [];

    // Those of a scene still to come, rasterised at the scale at which they were asked for. They are kept until that
    // scene has gone, or until a few others have come instead.
    private readonly Queue<Sprite> toPrepare = [];
    private readonly Dictionary<Sprite, Block?> prepared = [];
    private (string Scene, float Scale, int ScenesLeft) preparedFor;

    // Those of what stays through changes of scene, such as their cover: prepared once beside the frames, and held with
    // the prepared ones through every change at the same scale, until others are kept instead.
    private readonly HashSet<Sprite> kept = [];

    private int bitmapArea;
    private bool hasNewHidden;
    private Batch? batch;
    private Batch? preparing;

    /// <summary>Pixels for each pixel of a window 720 high.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Something was asked for that has not been rasterised, and has not been handed to other threads.</summary>
    public bool HasMissing => missing.Count > 0 || hasNewHidden;

    /// <summary>What is asked for while this is set does not show, and is not waited for: a cover hides it.</summary>
    public bool IsBehindCover { get; set; }

    /// <summary>Other threads are rasterising, or there is more for them to do.</summary>
    public bool IsBusy => batch is not null || hidden.Count + ahead.Count > 0;

    /// <summary>How many pictures the frames have had to rasterise themselves, since the start.</summary>
    public int RasterisedInFrames { get; private set; }

    /// <summary>Pictures for a scene still to come are being rasterised, or wait for that.</summary>
    public bool IsPreparingNext => preparing is not null || toPrepare.Count > 0;

    /// <summary>Something that was asked for behind the cover is still being rasterised.</summary>
    public bool IsPreparing => hidden.Count > 0;

    /// <summary>Glyphs have piled up, as they do while text is zoomed: most of them will never be drawn again.</summary>
    public bool IsCluttered => bitmapArea > PageArea * Math.Max(1, Scale);

    /// <summary>Nothing for a drawing that is broken, or that has to wait for <see cref="RasteriseMissing"/>.</summary>
    public Cell? Find(Sprite sprite)
    {
        if (!sprites.TryGetValue(sprite, out var cell))
        {
            if (!IsBehindCover)
                missing.Add(sprite);
            else if (hidden.Add(sprite))
                hasNewHidden = true;
        }
        return cell;
    }

    public Cell Place(AlphaBitmap bitmap)
    {
        if (bitmaps.TryGetValue(bitmap, out var cell))
            return cell;
        var block = Block.Padded(Pixmap.Of(bitmap), extendEdges: false);
        bitmapArea += block.Levels[0].Pixels.Length;
        return bitmaps[bitmap] = Place(block);
    }

    public Cell White() => Cell.WhiteOf((pages.Count > 0 ? pages[0] : AddPage()).Sheet);

    /// <summary>
    /// Rasterises on all cores what was asked for, and says whether there was any. Those expected soon, as far as memory
    /// allows, line up behind what a cover hides, for <see cref="RasteriseAhead"/>: the smallest first, as they are the
    /// most for their cost.
    /// </summary>
    public bool RasteriseMissing(IEnumerable<Sprite> expected)
    {
        var room = AreaForExpected - sprites.Keys.Sum(Area);
        ahead.Clear();
        foreach (var sprite in expected.Where(sprite => sprite.Drawing is not null && !sprites.ContainsKey(sprite)).OrderBy(Area)
                     .ThenBy(sprite => sprite.Name, StringComparer.Ordinal))
            if (!missing.Contains(sprite) && !hidden.Contains(sprite) && (room -= Area(sprite)) >= 0)
                ahead.Enqueue(sprite);
        hasNewHidden = false;

        var wanted = missing.Where(sprite => !sprites.ContainsKey(sprite)).ToList();
        missing.Clear();
        var ordered = Order(wanted);
        Place(ordered, TakePreparedOrRasterise(ordered));
        return ordered.Length > 0;
    }

    /// <summary>
    /// Lines up pictures for a scene still to come, for <see cref="PrepareAhead"/>. Those that it does not take are
    /// dropped with the scene after it, or with a change of scale.
    /// </summary>
    public void Prepare(string scene, IEnumerable<Sprite> next)
    {
        if (preparedFor.Scene != scene || preparedFor.Scale != Scale)
            DropPrepared();
        preparedFor = (scene, Scale, ScenesBeforePreparedOne);
        foreach (var sprite in next.Where(sprite => sprite.Drawing is not null && !prepared.ContainsKey(sprite)).OrderBy(Area)
                     .ThenBy(sprite => sprite.Name, StringComparer.Ordinal))
            toPrepare.Enqueue(sprite);
    }

    /// <summary>
    /// Lines up the pictures of something that stays through changes of scene, for <see cref="PrepareAhead"/>, in place of
    /// those kept before. The first frame of a scene that shows them then only places them.
    /// </summary>
    public void Keep(IEnumerable<Sprite> shown)
    {
        var next = shown.Where(sprite => sprite.Drawing is not null).ToHashSet();
        foreach (var sprite in kept.Where(sprite => !next.Contains(sprite)))
            prepared.Remove(sprite);
        kept.Clear();
        kept.UnionWith(next);
        LineUpKept();
    }

    private void LineUpKept()
    {
        if (kept.Count == 0)
            return;
        foreach (var sprite in kept.Where(sprite => !prepared.ContainsKey(sprite)).OrderBy(Area)
                     .ThenBy(sprite => sprite.Name, StringComparer.Ordinal))
            toPrepare.Enqueue(sprite);
    }

    // A kept one stays prepared for the next scene.
    private bool TakePrepared(Sprite sprite, out Block? block) =>
        kept.Contains(sprite) ? prepared.TryGetValue(sprite, out block) : prepared.Remove(sprite, out block);

    /// <summary>
    /// Takes in what the other threads have prepared, and hands them the next few once the loaded scenes' pictures leave
    /// them time. A frame never waits for them.
    /// </summary>
    public void PrepareAhead()
    {
        if (preparing is { Blocks.IsCompleted: true } done)
        {
            preparing = null;
            foreach (var (sprite, block) in done.Sprites.Zip(done.Blocks.GetAwaiter().GetResult()))
                prepared.TryAdd(sprite, block);
        }
        if (preparing is not null || batch is not null || toPrepare.Count == 0)
            return;

        var wanted = new List<Sprite>();
        var area = 0L;
        while (toPrepare.Count > 0 && (wanted.Count == 0 || area + Area(toPrepare.Peek()) <= AreaAheadPerBatch))
            if (toPrepare.Dequeue() is var sprite && !prepared.ContainsKey(sprite))
            {
                wanted.Add(sprite);
                area += Area(sprite);
            }
        var (ordered, world, scale) = (wanted.ToArray(), World.Current, Scale);
        preparing = new Batch(ordered, Task.Run(() => RasteriseAll(ordered, world, scale, BackgroundThreads)));
    }

    // What was prepared is only placed; the rest is rasterised on all cores.
    private Block?[] TakePreparedOrRasterise(Sprite[] wanted)
    {
        var blocks = new Block?[wanted.Length];
        var rest = new List<int>();
        for (var i = 0; i < wanted.Length; i++)
            if (!TakePrepared(wanted[i], out blocks[i]))
                rest.Add(i);
        if (rest.Count == 0)
            return blocks;
        RasterisedInFrames += rest.Count;

        var drawn = RasteriseAll([.. rest.Select(i => wanted[i])], World.Current, Scale, Environment.ProcessorCount);
        for (var i = 0; i < rest.Count; i++)
            blocks[rest[i]] = drawn[i];
        return blocks;
    }

    /// <summary>
    /// Takes in what the other threads have rasterised, and hands them the next few: what a cover hides first, then those
    /// expected soon. A frame never waits for them.
    /// </summary>
    public void RasteriseAhead()
    {
        if (batch is not null && !TryPlaceBatch() || hidden.Count + ahead.Count == 0)
            return;

        var wanted = new List<Sprite>();
        var area = 0L;
        foreach (var sprite in hidden)
            if (!sprites.ContainsKey(sprite) && (wanted.Count == 0 || area + Area(sprite) <= AreaAheadPerBatch))
            {
                wanted.Add(sprite);
                area += Area(sprite);
            }
        while (ahead.Count > 0 && (wanted.Count == 0 || area + Area(ahead.Peek()) <= AreaAheadPerBatch))
            if (ahead.Dequeue() is var sprite && !sprites.ContainsKey(sprite) && !hidden.Contains(sprite))
            {
                wanted.Add(sprite);
                area += Area(sprite);
            }

        // What was prepared is placed at once, within the same share of a frame.
        var ready = wanted.Where(prepared.ContainsKey).ToArray();
        Place(ready, [.. ready.Select(sprite => TakePrepared(sprite, out var block) ? block : null)]);
        wanted.RemoveAll(sprites.ContainsKey);
        if (wanted.Count == 0)
            return;

        var (ordered, world, scale) = (Order(wanted), World.Current, Scale);
        batch = new Batch(ordered, Task.Run(() => RasteriseAll(ordered, world, scale, BackgroundThreads)));
    }

    // Tall ones first pack tighter; the name makes the order the same in every run.
    private Sprite[] Order(IEnumerable<Sprite> wanted) => [.. wanted
        .OrderByDescending(sprite => sprite.Drawing!.PixelSize(Scale).Height).ThenBy(sprite => sprite.Name, StringComparer.Ordinal)];

    private static Block?[] RasteriseAll(Sprite[] wanted, World world, float scale, int threads)
    {
        var blocks = new Block?[wanted.Length];

        // Handed out one by one, or a single thread would get all the large ones.
        var turns = Partitioner.Create(Enumerable.Range(0, wanted.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(turns, new ParallelOptions { MaxDegreeOfParallelism = threads }, i =>
        {
            using var scope = world.Enter();
            Log.Guard(i, index => blocks[index] = Rasterise(wanted[index].Drawing!, scale));
        });
        return blocks;
    }

    // One that the frame could not wait for may have come in meanwhile.
    private void Place(Sprite[] wanted, Block?[] blocks)
    {
        for (var i = 0; i < wanted.Length; i++)
        {
            if (!sprites.ContainsKey(wanted[i]))
                sprites[wanted[i]] = blocks[i] is { } block ? Place(block) : null;
            hidden.Remove(wanted[i]);
        }
    }

    /// <summary>Places the batch of the other threads if it is done, and says whether it was.</summary>
    private bool TryPlaceBatch()
    {
        if (batch is not { Blocks.IsCompleted: true } done)
            return false;
        batch = null;
        Place(done.Sprites, done.Blocks.GetAwaiter().GetResult());
        return true;
    }

    /// <summary>
    /// Forgets everything but what was prepared for <paramref name="scene"/>, or for one still to come. Whatever is still in
    /// use comes back with the next frame that draws it.
    /// </summary>
    public void Clear(float scale, string scene)
    {
        var rescaled = scale != Scale;
        spare.AddRange(sheets);
        sheets.Clear();
        pages.Clear();
        sprites.Clear();
        bitmaps.Clear();
        missing.Clear();
        hidden.Clear();
        ahead.Clear();
        (bitmapArea, Scale, hasNewHidden, IsBehindCover) = (0, scale, false, false);

        // Rasterised for what has gone, or at another scale: it is left to finish on its own.
        batch = null;
        if (scale != preparedFor.Scale || scene != preparedFor.Scene && --preparedFor.ScenesLeft < 0)
            DropPrepared(rescaled);
        else if (scene == preparedFor.Scene)
            preparedFor.ScenesLeft = 0;
    }

    /// <param name="rescaled">The kept ones, too, are rasterised again, at the new scale.</param>
    private void DropPrepared(bool rescaled = false)
    {
        toPrepare.Clear();
        if (rescaled || kept.Count == 0)
            prepared.Clear();
        else
            foreach (var sprite in prepared.Keys.Where(sprite => !kept.Contains(sprite)).ToList())
                prepared.Remove(sprite);
        (preparing, preparedFor) = (null, default);
        LineUpKept();
    }

    /// <summary>Frees the sheets that the frame after a <see cref="Clear"/> had no use for.</summary>
    public void EndFrame()
    {
        list.Released.AddRange(spare);
        spare.Clear();
    }

    private static bool SharesPage(int width, int height) =>
        Math.Max(width, height) <= PageSide - 4 * Margin && width * height <= PageArea / 4;

    private long Area(Sprite sprite)
    {
        var (width, height) = sprite.Drawing!.PixelSize(Scale);
        return width * height;
    }

    private static Block Rasterise(VectorDrawing drawing, float scale)
    {
        var (width, height) = drawing.PixelSize(scale);
        if (drawing.Wrap == Wrap.None && SharesPage(width, height))
        {
            // Drawn straight into its margin, instead of into a copy of its own size.
            var padded = new Pixmap(AtlasPage.RoundUp(width + 2 * Margin), AtlasPage.RoundUp(height + 2 * Margin));
            drawing.RasteriseInto(padded, Margin, width, height);
            padded.ExtendEdges(Margin, width, height);
            return new Block(padded.Mipmaps(), width, height, Margin, Wrap.None);
        }

        // Only a size that halves evenly gives mipmaps that still tile.
        var pixmap = drawing.Rasterise(AtlasPage.RoundUp(width), AtlasPage.RoundUp(height));
        return new Block(pixmap.Mipmaps(), pixmap.Width, pixmap.Height, Inset: 0, drawing.Wrap);
    }

    private Cell Place(Block block)
    {
        var (width, height) = (block.Levels[0].Width, block.Levels[0].Height);
        if (block.Inset == 0 || !SharesPage(block.Width, block.Height))
            return Upload(block, AddSheet(width, height, block.Wrap), (0, 0));

        for (var i = 0; ; i++)
        {
            var page = i < pages.Count ? pages[i] : AddPage();
            if (page.Reserve(width, height) is { } place)
                return Upload(block, page.Sheet, place);
        }
    }

    private Cell Upload(Block block, Sheet sheet, (int X, int Y) place)
    {
        list.Uploads.Add(new DrawList.Upload(sheet, place.X, place.Y, block.Levels));
        return Cell.Of(sheet, place.X + block.Inset, place.Y + block.Inset, block.Width, block.Height);
    }

    // The backend frees a texture only some frames later: reusing them keeps a scene load from holding two atlases at once.
    private Sheet AddSheet(int width, int height, Wrap wrap)
    {
        var sheet = spare.Find(old => old.Width == width && old.Height == height) ?? new Sheet(width, height);
        spare.Remove(sheet);
        sheets.Add(sheet);
        (sheet.Wrap, sheet.White) = (wrap, null);
        return sheet;
    }

    private AtlasPage AddPage()
    {
        var page = new AtlasPage(AddSheet(PageSide, PageSide, Wrap.None));
        pages.Add(page);

        var white = Block.Padded(Pixmap.Of(new AlphaBitmap(1, 1, [byte.MaxValue])), extendEdges: true);
        var place = page.Reserve(white.Levels[0].Width, white.Levels[0].Height)!.Value;
        page.Sheet.White = Upload(white, page.Sheet, place).At(Cell.Whole.Center);
        return page;
    }

    private sealed record Batch(Sprite[] Sprites, Task<Block?[]> Blocks);

    /// <summary>A picture of that size, ready to upload, inside a margin of <paramref name="Inset"/> pixels.</summary>
    private sealed record Block(Pixmap[] Levels, int Width, int Height, int Inset, Wrap Wrap)
    {
        public static Block Padded(Pixmap picture, bool extendEdges)
        {
            var (width, height) = (AtlasPage.RoundUp(picture.Width + 2 * Margin), AtlasPage.RoundUp(picture.Height + 2 * Margin));
            var levels = picture.Padded(Margin, width, height, extendEdges).Mipmaps();
            return new Block(levels, picture.Width, picture.Height, Margin, Wrap.None);
        }
    }
}
