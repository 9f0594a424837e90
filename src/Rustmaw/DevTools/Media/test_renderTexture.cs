namespace Rustmaw;

/// <summary>
/// On Space, takes a picture of what the main camera sees, at the screen's size, and shows it: <see cref="toShow"/> comes
/// and <see cref="toSieze"/> goes. The picture stays on the graphics card, where the camera drew it, and is never drawn again.
/// </summary>
public sealed class test_renderTexture : Component
{
    public required Image testRAW { get; init; }
    public required Node toShow { get; init; }
    public required Node toSieze { get; init; }

    private Sequence? taking;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space) && taking is null && Camera.Main is { } main)
            taking = Run(Take(main));
    }

    private IEnumerator<Wait> Take(Camera main)
    {
        var picture = new RenderTexture((int)App.ScreenSize.X, (int)App.ScreenSize.Y) { Name = "Screenshot" };
        var photographer = new Node("Photographer").With(new Camera
        {
            OrthographicSize = main.OrthographicSize,
            CullingMask = main.CullingMask,
            Background = main.Background,
            Target = picture,
        });
        Node.With(photographer);
        photographer.Position = main.Node.Position;
        var drawn = picture.TimesDrawn;
        yield return Wait.Until(() => picture.TimesDrawn > drawn);

        photographer.Destroy();
        (testRAW.Texture, testRAW.Color) = (picture, Color.White);
        toShow.Active = true;
        toSieze.Active = false;
        taking = null;
    }
}
