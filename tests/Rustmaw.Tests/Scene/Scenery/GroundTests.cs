/*
 * Checks the ground's look and props: the textures a location puts on the shared materials, the
 * sizes in the grounds table, and where props stand along a track. Each test starts the stage
 * first, then works on the level constants or on a small track built by hand.
 */
namespace Rustmaw.Tests;

public sealed class GroundTests
{
    [GameFact]
    public void TheLastRowOfALocationDressesTheGroundUntilTheLevelEnds()
    {
        Stage.Start();
        var table = ExtensionMethods.LevelsConstants;
        // Taken before Init, which changes these shared materials in place; the old values are
        // needed to prove that they return.
        var before = (table.GroundMaterial.Texture, table.GroundMaterial.TextureScale, table.TopMaterial.Texture);
        var sand = Art.Sprite("ground/desert-body");
        // Yettie already has a row, so this later one must win. It names no top texture, hence the
        // null expected below.
        table.GroundsInfo.Add(new GroundInfo { Location = Location.Yettie, GroundTexture = sand, GroundTextureSize = new(2, 3) });

        GroundManager.instance.Init(Location.Yettie);
        Assert.Equal((sand, new(2, 3), null), Look());

        GroundManager.instance.Node.Active = false;
        Assert.Equal(before, Look());

        (Sprite?, Vector2, Sprite?) Look() =>
            (table.GroundMaterial.Texture, table.GroundMaterial.TextureScale, table.TopMaterial.Texture);
    }

    /// <summary>The ground's meshes are mapped before they know their location.</summary>
    [GameFact]
    public void AllLocationsHaveTexturesOfTheSameSizes()
    {
        Stage.Start();
        var grounds = ExtensionMethods.LevelsConstants.GroundsInfo;

        // This also fixes the table's order: one row per location, in the order of the enum.
        Assert.Equal(Enum.GetValues<Location>(), grounds.Select(ground => ground.Location));
        Assert.Single(grounds.DistinctBy(ground =>
            (ground.GroundTexture!.Size, ground.GroundLineTexture!.Size, ground.TopLineTexture!.Size, ground.CaveBack!.Size)));
    }

    [GameFact]
    public void PropsKeepOutOfGapsAndFallTheSameWayEveryTime()
    {
        Stage.Start();
        // Two stretches of ground leave a gap from 300 to 500, where no prop may stand.
        var track = new Track(
            "Test", new TrackFile { Start = 0, Finish = 900, Ground = [[[0, 0], [300, 0]], [[500, 0], [900, 0]]] });

        var places = Places();

        Assert.InRange(places.Count, 60, 200);
        Assert.DoesNotContain(places, place => place.X is > 300 and < 500);
        Assert.Equal(places, Places());

        List<Vector2> Places() => [.. PropLayout.Along(track).Children.Select(prop => prop.Position)];
    }
}
