namespace Chassis;

/// <summary>How far the drawing has come with the pictures of the loaded scenes.</summary>
public static class Pictures
{
    /// <summary>
    /// Something opaque that hides the whole screen, such as the cover of a change of scene. While one is set and shown,
    /// the pictures behind it are rasterised on other threads instead of in the frame that first needs them.
    /// </summary>
    public static Node? Cover
    {
        get => State.Cover;
        set => State.Cover = value;
    }

    /// <summary>
    /// Whatever the last drawn frame had behind the cover has been rasterised, and after a change of scene a frame has
    /// been drawn. Always so in a world that is never drawn.
    /// </summary>
    public static bool AreReady => !State.IsPreparing;

    /// <summary>
    /// What was asked for with <see cref="Prepare"/> has been rasterised, or dropped. Always so in a world that is never
    /// drawn.
    /// </summary>
    public static bool ArePrepared => State.Requested is null && !State.IsPreparingNext;

    /// <summary>
    /// Rasterises on other threads, beside the frames, what the scene shows as it comes up, so that its first frame only
    /// has to place it. For a screen that the player waits on anyway, such as a progress bar, before a scene that has no
    /// cover over its first frame. What that scene does not take is dropped with it.
    /// </summary>
    public static void Prepare(string scene)
    {
        if (State.IsDrawn)
            State.Requested = (scene, SpriteSurvey.OfShown(World.Current.Options.Catalog.BuildScene(scene)));
    }

    /// <summary>
    /// Rasterises on other threads, beside the frames, the pictures that <paramref name="node"/> shows now, and keeps them
    /// through changes of scene, so that the first frame of a scene that shows them only places them. For what stays over
    /// a change of scene, such as its cover; it takes the place of what was kept before.
    /// </summary>
    public static void Keep(Node node)
    {
        if (State.IsDrawn)
            State.ToKeep = SpriteSurvey.OfShown([node]);
    }

    private static PictureState State => World.Current.Get<PictureState>();
}

internal sealed class PictureState : Subsystem
{
    public Node? Cover { get; set; }

    public Node? ShownCover => Cover is { ActiveInScene: true, IsDestroyed: false } cover ? cover : null;

    public bool IsDrawn { get; set; }

    public bool IsPreparing { get; set; }

    /// <summary>Pictures of a scene still to come, not yet handed to the drawing.</summary>
    public (string Scene, HashSet<Sprite> Sprites)? Requested { get; set; }

    public bool IsPreparingNext { get; set; }

    /// <summary>Pictures to keep through changes of scene, not yet handed to the drawing.</summary>
    public HashSet<Sprite>? ToKeep { get; set; }

    // The new scene's pictures are rasterised in the next drawn frame at the earliest.
    protected internal override void ScenesUnloaded() => IsPreparing = IsDrawn;
}
