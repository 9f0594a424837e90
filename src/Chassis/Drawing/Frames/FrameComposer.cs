namespace Chassis;

/// <summary>
/// Turns a world into a <see cref="DrawList"/> for one backend, and keeps track of what that backend has been given.
/// A world that is never drawn has none, and so rasterises nothing.
/// </summary>
public sealed class FrameComposer
{
    private const float MinScale = 0.5f, MaxScale = 3;
    private const float SecondsForResizeToSettle = 0.3f;

    private readonly DrawList list = new();
    private readonly RenderQueue queue = new();
    private readonly Atlas atlas;
    private readonly TextureCache textures;
    private readonly Painter painter;
    private readonly RenderTexture undisplaced = new(1, 1);
    private WeakReference<Scene>? scene;
    private (float Scale, double Since) window;

    public FrameComposer()
    {
        atlas = new Atlas(list);
        textures = new TextureCache(list);
        painter = new Painter(list, atlas, textures);
    }

    /// <summary>Pictures are being rasterised beside the frames, or wait for that.</summary>
    internal bool IsRasterising => atlas.IsBusy || atlas.IsPreparingNext;

    internal int RasterisedInFrames => atlas.RasterisedInFrames;

    /// <summary>The world as it is now, at its screen size. The list is reused, and every one must be played.</summary>
    /// <param name="sharpAtOnce">Rasterise for a new screen size now, instead of when it has stopped changing.</param>
    public DrawList Compose(World world, bool sharpAtOnce = false)
    {
        using var scope = world.Enter();
        list.Released.Clear();
        list.Uploads.Clear();
        DropStalePictures(world, sharpAtOnce);

        queue.Gather(world);
        var pictures = world.Get<PictureState>();
        Paint(world.ScreenSize, pictures.ShownCover);
        if (atlas.HasMissing && atlas.RasteriseMissing(SpriteSurvey.OfLoadedScenes()))
            Paint(world.ScreenSize, pictures.ShownCover);
        if (atlas.IsBusy)
            atlas.RasteriseAhead();
        if (pictures.Requested is { } next)
        {
            atlas.Prepare(next.Scene, next.Sprites);
            pictures.Requested = null;
        }
        if (pictures.ToKeep is { } kept)
        {
            atlas.Keep(kept);
            pictures.ToKeep = null;
        }
        if (atlas.IsPreparingNext)
            atlas.PrepareAhead();
        (pictures.IsDrawn, pictures.IsPreparing, pictures.IsPreparingNext) = (true, atlas.IsPreparing, atlas.IsPreparingNext);
        queue.Clear();
        atlas.EndFrame();
        textures.EndFrame();
        return list;
    }

    private void DropStalePictures(World world, bool sharpAtOnce)
    {
        var now = world.Clock.UnscaledElapsed;
        var scale = Math.Clamp(world.ScreenSize.Y / Canvas.LayoutSize.Y, MinScale, MaxScale);
        if (scale != window.Scale)
            window = (scale, now);
        var resized = scale != atlas.Scale && (sharpAtOnce || now - window.Since >= SecondsForResizeToSettle);

        var sceneChanged = scene is null || !scene.TryGetTarget(out var last) || last != world.Scenes.Active;
        if (sceneChanged)
        {
            scene = new WeakReference<Scene>(world.Scenes.Active);
            textures.ReleaseIdle();
        }
        if (sceneChanged || resized || atlas.IsCluttered)
            atlas.Clear(scale, world.Scenes.Active.Name);
    }

    /// <param name="cover">What is drawn before it cannot be seen; nothing while the screen is not covered.</param>
    private void Paint(Vector2 screenSize, Node? cover)
    {
        (atlas.IsBehindCover, painter.Cover) = (cover is not null, cover);
        list.ClearGeometry();
        var screenIsBlank = true;
        Camera? bender = null;
        for (var i = 0; i < queue.Cameras.Count; i++)
        {
            var camera = queue.Cameras[i];
            if (camera.Target is { } target)
            {
                PaintPass(camera, textures.Place(target).Sheet, camera.Background);
                target.TimesDrawn++;
                continue;
            }

            // Everything up to the camera that bends the screen goes into a texture, to be read back from there.
            if (screenIsBlank)
                bender = FindBender(i);
            PaintPass(camera, bender is null ? null : Undisplaced(screenSize), camera.Background ?? Backdrop(screenIsBlank));
            screenIsBlank = false;
            if (camera == bender)
            {
                var reach = camera.DisplacementStrength * new Vector2(1 / camera.Aspect, 1);
                list.EndPass(null, null, new(Undisplaced(screenSize), textures.Place(camera.DisplacementMap!).Sheet, reach));
                bender = null;
            }
        }

        painter.BeginPass(Matrix3x2.Identity, screenSize);
        PaintRenderers(overlay: true, LayerMask.All);
        list.EndPass(null, Backdrop(screenIsBlank));
        (atlas.IsBehindCover, painter.Cover) = (false, null);
    }

    private static Color? Backdrop(bool screenIsBlank) => screenIsBlank ? Color.Black : null;

    // A map in which nothing was drawn bends nothing, and is not worth a pass over the whole screen.
    private Camera? FindBender(int firstOnScreen)
    {
        for (var i = queue.Cameras.Count - 1; i >= firstOnScreen; i--)
            if (queue.Cameras[i].DisplacementMap is { } map && !IsLeftClear(textures.Place(map).Sheet))
                return queue.Cameras[i];
        return null;
    }

    private bool IsLeftClear(Sheet sheet)
    {
        for (var i = list.Passes.Count - 1; i >= 0; i--)
            if (list.Passes[i].Target == sheet)
                return list.Passes[i] is { BatchCount: 0, Background.A: 0 };
        return false;
    }

    private Sheet Undisplaced(Vector2 screenSize)
    {
        if (undisplaced.Size != screenSize)
            undisplaced.Resize((int)screenSize.X, (int)screenSize.Y);
        return textures.Place(undisplaced).Sheet;
    }

    private void PaintPass(Camera camera, Sheet? target, Color? background)
    {
        painter.BeginPass(camera.WorldToPixels, camera.PixelSize);
        PaintRenderers(overlay: false, camera.CullingMask);
        list.EndPass(target, background);
    }

    private void PaintRenderers(bool overlay, LayerMask layers)
    {
        for (var i = 0; i < queue.Count; i++)
            if (queue[i] is var entry && entry.InOverlay == overlay && layers.Contains(entry.Renderer.Layer))
            {
                // The cover and whatever lies in front of it show; a canvas reaches the cover among its own nodes.
                painter.Reach(entry.Renderer.Node);
                Log.Guard((entry, painter), static call => PaintOne(call.entry, call.painter));
            }
    }

    private static void PaintOne(RenderQueue.Entry entry, Painter painter)
    {
        painter.Reset();
        if (entry.Clip is { } clip)
            painter.PushClip(clip);
        painter.Transform = entry.Renderer.LocalToWorld;
        if (entry.Renderer.LocalBounds is not { } bounds || painter.IsVisible(bounds))
            entry.Renderer.Draw(painter);
    }
}
