namespace Rustmaw;

public static class ScreenMenuLayout
{
    /// <summary>Under every other overlay. The picture holds what cameras see: the world, and canvases in camera mode.</summary>
    private const int Order = -100;

    public static Node Build(out ScreenMenu_Controller screen, bool gameLevel = false, params Node[] scenery)
    {
        var (picture, camera) = (new Image { TakesPointer = false, Enabled = false }, new Camera { Enabled = false });
        screen = new() { RAWImage = picture, Photographer = camera, ToHideList = [.. scenery], GameLevel = gameLevel };
        return new Node("StillScreen")
            .With(Kit.Screen("Picture", Order, Kit.Layer("Still").With(picture)), new Node("Photographer").With(camera))
            .With(screen);
    }
}
