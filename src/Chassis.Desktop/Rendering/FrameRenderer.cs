using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Chassis.Desktop;

/// <summary>Draws worlds with the graphics card. Use it on the thread that made the device.</summary>
public sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly FrameComposer composer = new();
    private readonly SheetStore sheets = new(device);
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly DisplacementPass displacement = new(device);
    private RenderTarget2D? offscreen;

    /// <summary>How many draw calls the last frame took.</summary>
    public int BatchCount { get; private set; }

    /// <summary>Draws into the back buffer, which should be of the world's screen size. The caller presents it.</summary>
    public void Draw(World world) => Play(composer.Compose(world), screen: null, world.ScreenSize);

    /// <summary>Draws into an offscreen target of the world's screen size, without waiting for the result.</summary>
    public void DrawOffscreen(World world)
    {
        var (width, height) = ((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        if (offscreen is null || offscreen.Width != width || offscreen.Height != height)
        {
            offscreen?.Dispose();
            offscreen = sheets.MakeTarget(width, height);
        }
        var list = composer.Compose(world, sharpAtOnce: true);
        Play(list, offscreen, world.ScreenSize);
        if (list.Released.Count > 0)
            FreeDisposedTextures();
    }

    /// <summary>Draws offscreen and reads the picture back, opaque as a window would show it.</summary>
    public Texture Capture(World world)
    {
        DrawOffscreen(world);
        var rows = new byte[offscreen!.Width * offscreen.Height * Texture.BytesPerPixel];
        offscreen.GetData(rows);
        for (var alpha = 3; alpha < rows.Length; alpha += Texture.BytesPerPixel)
            rows[alpha] = byte.MaxValue;

        var picture = new Texture(offscreen.Width, offscreen.Height);
        picture.SetBytesFromTop(rows);
        return picture;
    }

    /// <summary>Frees its textures at once, even on a device that nobody presents any more.</summary>
    public void Dispose()
    {
        offscreen?.Dispose();
        sheets.Dispose();
        effect.Dispose();
        clipping.Dispose();
        displacement.Dispose();
        FreeDisposedTextures();
        NativeHeap.GiveBack();
    }

    // The library frees a texture at the second presentation after its disposal, and offscreen nobody else presents.
    private void FreeDisposedTextures()
    {
        device.Present();
        device.Present();
    }

    private void Play(DrawList list, RenderTarget2D? screen, System.Numerics.Vector2 screenSize)
    {
        sheets.Update(list);
        device.DepthStencilState = DepthStencilState.None;
        foreach (var pass in list.Passes)
        {
            var (width, height) = (pass.Target?.Width ?? (int)screenSize.X, pass.Target?.Height ?? (int)screenSize.Y);
            device.SetRenderTarget(pass.Target is null ? screen : (RenderTarget2D)sheets[pass.Target]);
            device.Viewport = new Viewport(0, 0, width, height);
            if (pass.Background is var (r, g, b, a))
                device.Clear(ClearOptions.Target, new Vector4(r * a, g * a, b * a, a), 1, 0);
            if (pass.Displacement is { } bent)
                displacement.Draw(sheets[bent.Picture], sheets[bent.Map], bent.Reach.X, bent.Reach.Y);
            DrawBatches(list, pass, height);
        }
        device.SetRenderTarget(null);
        BatchCount = list.Batches.Count;
    }

    private void DrawBatches(DrawList list, DrawList.Pass pass, int height)
    {
        device.BlendState = BlendState.AlphaBlend;
        device.RasterizerState = clipping;

        // The effect counts pixels from the top.
        effect.TransformMatrix = Matrix.CreateScale(1, -1, 1) * Matrix.CreateTranslation(0, height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < pass.BatchCount; i++)
        {
            var (sheet, clip, firstVertex, vertexCount, firstIndex, indexCount) = list.Batches[pass.FirstBatch + i];

            // A camera that sees its own texture: reading what is being written is undefined.
            if (sheet == pass.Target || indexCount < 3)
                continue;
            sheets.Bind(0, sheet);
            device.ScissorRectangle = new Rectangle((int)clip.X, height - (int)clip.Max.Y, (int)clip.Width, (int)clip.Height);
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList,
                list.Vertices, firstVertex, vertexCount, list.Indices, firstIndex, indexCount / 3, VertexLayout);
        }
    }
}
