/*
 * Checks that the layered background fills the view for any camera movement tried, and that its
 * layers slide at their own speeds. Film gives a new camera its own parallax system for one
 * location. The tests move the camera, run a frame so that the layers can follow, and then compare
 * positions or coverage.
 */
using Korvane.ParallaxSystem;

namespace Rustmaw.Tests;

public sealed class ParallaxTests
{
    private const int PanoramaWidth = 2560;

    /// <summary>
    /// At a height of 720 these widths give views of 4:3, 7:3 and 7:2, from narrow to very wide.
    /// </summary>
    [GameTheory]
    [InlineData(960)]
    [InlineData(1680)]
    [InlineData(2520)]
    public void EveryLocationCoversTheViewWhereverTheCameraGoes(int width)
    {
        var setup = new GameSetup { Scene = Stage.SceneName, Prepare = Stage.With(), ScreenSize = new(width, 720) };
        var game = TestGame.Start(setup);
        var cameras = Enumerable.Range(1, 4).Select(Film).ToList();
        game.RunFrames(5);

        // A drive out, a long climb, an evacuation far back, a fall, and a pan in reverse, each at another zoom.
        foreach (var (step, frames, size) in ((Vector2, int, float)[])
            [(new(9, 0), 150, 18), (new(3, 9), 30, 32), (new(-1500, 0), 1, 12), (new(2, -12), 50, 40), (new(-9, 0), 150, 18)])
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Every camera moves before the frame runs, so the check sees layers that have
                // already answered the move. The -1500 step is a single jump, with no frames
                // between to catch up in.
                foreach (var camera in cameras)
                    (camera.Node.Position, camera.OrthographicSize) = (camera.Node.Position + step, size);
                game.RunFrame();
                cameras.ForEach(AssertCovered);
            }
        }
    }

    [GameFact]
    public void NearerLayersSlideFasterOnceTheCameraHasSettled()
    {
        var game = Stage.Start();
        var camera = Film(location: 9);
        camera.Node.Position = new Vector2(500, 0);
        game.RunFrames(5);
        var parallax = camera.Node.Child("Parallax").Get<ParallaxSystem>();
        Assert.NotNull(parallax.Node.FindChild("decor_1(Clone)"));
        // After a few frames at rest the first decor sits at zero, which gives the next move a
        // clean start.
        Assert.All(parallax.LocationComponent, layer => Assert.Equal(0, layer.Decor[0].LocalPosition.X));

        camera.Node.Position += new Vector2(10, 0);
        game.RunFrame();

        // Decor moves against the camera by its own speed: with a speed of 0.5, a move of 10
        // shifts it by -5.
        Assert.All(parallax.LocationComponent,
            layer => Assert.Equal(-10 * layer.DecorSpeed.X, layer.Decor[0].LocalPosition.X, 0.001f));
    }

    private static Camera Film(int location)
    {
        new Node("Camera").With(new Camera(), out var camera).Spawn();
        ParallaxSystem.Create(camera, location);
        return camera;
    }

    /// <summary>Each layer's full-width pictures span the view, and together they leave no strip of it bare.</summary>
    private static void AssertCovered(Camera camera)
    {
        var view = camera.View;
        // Only pictures of at least the panorama's width count, grouped by sprite and sorted from
        // left to right, so smaller decor cannot hide a gap.
        var bands = camera.Node.FindAllInChildren<SpriteRenderer>().Where(piece => piece.Sprite!.Size.X >= PanoramaWidth)
            .GroupBy(piece => piece.Sprite, piece => piece.Bounds, (_, copies) => copies.OrderBy(copy => copy.Min.X).ToList());
        var coveredDownTo = view.Max.Y;
        foreach (var copies in bands)
        {
            var (left, right) = (copies[0], copies[^1]);
            // The outer copies must reach both edges of the view, and the last must start no later
            // than the first ends.
            Assert.True(left.Min.X <= view.Min.X && right.Max.X >= view.Max.X && right.Min.X <= left.Max.X);
            // Bands are taken from the top down. If one ends at height 2, the next must reach up
            // to 2 or higher; with no bands at all, the last check fails.
            Assert.True(left.Max.Y >= coveredDownTo);
            coveredDownTo = left.Min.Y;
        }
        Assert.True(coveredDownTo <= view.Min.Y);
    }
}
