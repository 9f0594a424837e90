/*
 * Checks how a camera maps points between world and screen, and which camera counts as the main
 * one.
 */
namespace Chassis.Tests;

public sealed class CameraTests : WorldTest
{
    [Fact]
    public void Points_convert_between_the_world_and_the_screen()
    {
        var camera = Spawn(new Camera { OrthographicSize = 9 });
        camera.Node.At(100, 10);

        // On a 1280 by 720 screen, half the height is 9 units and half the width 9 * 1280 / 720 =
        // 16, so the top right corner lies at (100 + 16, 10 + 9).
        Assert.Equal(new Vector2(1280, 720), camera.WorldToScreen(new Vector2(116, 19)));
        Assert.True(Vector2.Distance(new Vector2(84, 1), camera.View.Min) < 1e-3f);

        camera.Node.Turned(90);
        // The middle of the right edge, 16 units out, points up after the turn: 10 + 16 = 26.
        Assert.True(Vector2.Distance(new Vector2(100, 26), camera.ScreenToWorld(new Vector2(1280, 360))) < 1e-3f);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_or_else_the_first_on_screen()
    {
        Spawn(new Camera { Target = new RenderTexture(4, 4) });
        Assert.Null(Camera.Main);

        var plain = Spawn(new Camera());
        Assert.Same(plain, Camera.Main);

        new Node("Race") { Tag = Camera.MainTag }.With(new Camera(), out var tagged).Spawn();
        Assert.Same(tagged, Camera.Main);

        tagged.Node.Active = false;
        Assert.Same(plain, Camera.Main);
    }
}
