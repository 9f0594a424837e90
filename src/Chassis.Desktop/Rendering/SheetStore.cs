using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Chassis.Desktop;

/// <summary>The textures on the graphics card, one for each <see cref="Sheet"/>, and the samplers that read them.</summary>
internal sealed class SheetStore(GraphicsDevice device) : IDisposable
{
    private const int PixelsWorthCollecting = 2_000_000;

    // The library frees a disposed texture at the second presentation after; one more makes sure.
    private const int FramesUntilFreed = 3;

    private readonly Dictionary<Sheet, Texture2D> textures = [];
    private readonly SamplerState[] samplers = [.. Enum.GetValues<Wrap>().Select(MakeSampler)];
    private int framesUntilGivingBack;
    private long pixelsSinceCollected;

    public Texture2D this[Sheet sheet] =>
        textures.TryGetValue(sheet, out var texture) ? texture : textures[sheet] = Make(sheet);

    /// <summary>A target that keeps its picture while others are drawn into.</summary>
    public RenderTarget2D MakeTarget(int width, int height) =>
        new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    public void Bind(int slot, Sheet sheet)
    {
        device.Textures[slot] = this[sheet];
        device.SamplerStates[slot] = samplers[(int)sheet.Wrap];
    }

    public void Update(DrawList list)
    {
        foreach (var sheet in list.Released)
            if (textures.Remove(sheet, out var texture))
            {
                texture.Dispose();
                framesUntilGivingBack = FramesUntilFreed;
            }
        if (framesUntilGivingBack > 0 && --framesUntilGivingBack == 0)
            NativeHeap.GiveBack();

        for (var i = 0; i < list.Uploads.Count; i++)
            pixelsSinceCollected += Upload(list.Uploads[i]);
        list.Uploads.Clear();

        // Rasterising leaves large arrays of garbage, a scene's first frame tens of megabytes at once and each later frame a
        // slice, and frames that allocate nothing never collect it. The collection runs beside the frames, not in one.
        if (pixelsSinceCollected > PixelsWorthCollecting)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            (pixelsSinceCollected, framesUntilGivingBack) = (0, FramesUntilFreed);
        }
    }

    public void Dispose()
    {
        foreach (var resource in textures.Values.Concat<GraphicsResource>(samplers))
            resource.Dispose();
        textures.Clear();
    }

    // Blending two mip levels would double the cost of every pixel in software. The bias keeps the sharper level until
    // it is shown at nearly half its size, which plain linear filtering still does without shimmer.
    private static SamplerState MakeSampler(Wrap wrap) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.4f,
        MaxMipLevel = Sheet.MipLevels - 1,
        AddressU = wrap.HasFlag(Wrap.X) ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
        AddressV = wrap.HasFlag(Wrap.Y) ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
    };

    private int Upload(DrawList.Upload upload)
    {
        for (var level = 0; level < upload.Levels.Length; level++)
        {
            var pixmap = upload.Levels[level];
            var place = new Rectangle(upload.X >> level, upload.Y >> level, pixmap.Width, pixmap.Height);
            this[upload.Sheet].SetData(level, place, pixmap.Pixels, 0, pixmap.Pixels.Length);
        }
        return upload.IsRecycled ? 0 : upload.Levels[0].Pixels.Length;
    }

    private Texture2D Make(Sheet sheet) => sheet.IsTarget
        ? MakeTarget(sheet.Width, sheet.Height)
        : new Texture2D(device, sheet.Width, sheet.Height, mipmap: true, SurfaceFormat.Color);
}
