/*
 * Checks the ground from several sides: hill segments with their mesh, road and culling, the
 * height line of a `Profile`, the `Triangulator`, and the places where a car may be put back. The
 * hill tests start a game, as they work on segments in a running scene through `HillManager`. The
 * others compute on plain data and need no world.
 */
using Korvane.Components;
using Korvane.Hills;

namespace Rustmaw.Tests;

public sealed class TerrainTests
{
    [GameFact]
    public void AStraightFloorAndADentChangeTheDrawingButNotTheRoad()
    {
        var hill = HillManager.NewSegment(new Material());
        (hill.Curve, hill.destrucible) = (new Bezier(default, new(5, -12), new(10, -12), new(15, 0)), true);
        using var game = LevelStage.Start(() => [hill.Node.At(100, 10)]);

        // Eleven columns of two vertices make 22, and the ten quads between them take 6 indices
        // each, which makes 60.
        Assert.Equal((22, 60), (hill.mesh.Positions.Length, hill.mesh.Triangles.Length));
        Assert.Equal(5, hill.physicsVertices[5].Y);
        HillManager.Instance().DestructSegmentCircle(107.5f, 5, pRadius: 3, pStrength: 9);

        Assert.Equal(0, hill.physicsVertices[5].Y);
        Assert.Equal(10, hill.physicsVertices[0].Y);
        // The curve's middle lies at 0.75 · -12 = -9, and the node's height of 10 brings that to
        // 1. The ray still hits there after the dent, so the road has not moved.
        Assert.Equal(1, Physics.RayCast(new Vector2(107.5f, 20), -Vector2.UnitY, 30, LayerMask.All)!.Value.Point.Y, 0.01);
    }

    [GameFact]
    public void DividingASegmentKeepsItsCurveAndCullingHidesWhatIsOutOfView()
    {
        var hill = HillManager.NewSegment(new Material());
        var curve = hill.Curve = new Bezier(default, new(20, 30), new(40, -10), new(60, 5));
        var band = HillManager.NewDecoration(hill, new Material());
        using var game = LevelStage.Start(() => [hill.Node, new Node("Camera").With(new Camera())]);

        var rest = HillManager.Divide(hill, 0.25f);
        game.RunFrames(2);
        // The rest runs from 0.25 to 1 of the old curve, so its middle is the old 0.25 + 0.75 / 2
        // = 0.625.
        Assert.Equal(0, Vector2.Distance(curve.At(0.625f), rest.Curve.At(0.5f)), 0.001);
        Assert.Equal(hill.Curve, band.Curve);
        Assert.Equal((0, 60), (HillManager.Instance().getMinX(), HillManager.Instance().getMaxX()));

        HillManager.Instance().InitCulling();
        HillManager.Instance().CullSegments();
        // The camera stands at x = 0, where the first piece begins; the rest only starts at x =
        // 15.
        Assert.Equal((true, false), (hill.Node.Active, rest.Node.Active));
    }

    [GameFact]
    public void AProfileHasLevelCrestsAndSharpLips()
    {
        // A point of two numbers is a level crest or trough; the two extra numbers at 90 set the
        // slope before and after it.
        var line = new Profile([[0, 0], [30, 10], [60, 0], [90, 10, 35, -60], [100, 0]]);

        Assert.Equal(10, line.Samples().Max(point => point.Y), 0.001);
        Assert.Equal(0, line.SlopeAt(30), 0.5);
        Assert.Equal(35, line.SlopeAt(89.9f, 0.1f), 1.0);
        Assert.Equal(-60, line.SlopeAt(90.1f, 0.1f), 1.0);
        // Two points at the same x are refused, and the message names the second.
        Assert.Contains("[0, 5]", Assert.Throws<FormatException>(() => new Profile([[0, 0], [0, 5]])).Message);
    }

    [GameFact]
    public void AConcaveOutlineIsCoveredExactly()
    {
        Vector2[] outline = [new(0, 0), new(0, 4), new(2, 1), new(4, 4), new(4, 0), new(2, 0)];

        var area = new Triangulator(outline).Triangulate().Chunk(3)
            .Sum(corners => Math.Abs(new Triangulator([.. corners.Select(index => outline[index])]).Area()));

        // The 4 by 4 square loses a notch of 4 · 3 / 2 = 6, which leaves 10. Areas are summed
        // without sign, so a triangle across the notch would push the sum above that.
        Assert.Equal(10, area, 0.001);
    }

    [GameFact]
    public void NoCarIsPutDownWhereItCouldNotGetOn()
    {
        var track = new Track("Test", new TrackFile
        {
            Start = 0,
            Finish = 600,
            Ground = [[[0, 0], [300, 0]], [[330, 0], [400, 0, 30], [460, 35, 30], [600, 40]]],
            Objects = [new WaterPlacement { X = 80, To = 130 }],
        });

        var places = EvacuationPoints.Along(track).Select(point => point.LocalPosition.X).ToList();

        // Without a minimum, the check below would also pass on an empty list.
        Assert.True(places.Count > 4);
        // Ruled out are the water, the gap from 300 to 330 with the 70 before it, and the climb
        // from 400 to 460.
        Assert.DoesNotContain(places, x => x is (> 80 and < 130) or (> 230 and < 330) or (> 400 and < 460));
    }
}
