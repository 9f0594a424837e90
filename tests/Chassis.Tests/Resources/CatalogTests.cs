/*
 * Checks that a Catalog filled partly through AddBeside answers look-ups with everything added
 * either way, and that a name clash surfaces at the look-up.
 */
namespace Chassis.Tests;

public sealed class CatalogTests
{
    [Scene("marked")]
    public static Node[] Marked() => [new("marked")];

    /// <summary>
    /// Has the same name as the scene above, which works because scenes and templates are looked up
    /// separately.
    /// </summary>
    [Template("marked")]
    public static Node MarkedTemplate() => new("template");

    [Fact]
    public void WhatIsAddedBesideIsThereAtTheFirstLookUp()
    {
        // The callback blocks until Set is called below, so AddBeside must return before its
        // callback has finished.
        using var slow = new ManualResetEventSlim();
        var catalog = new Catalog().AddBeside(part =>
        {
            slow.Wait(TestContext.Current.CancellationToken);
            part.AddLayoutsOf(typeof(CatalogTests).Assembly).AddScene("later", () => []);
        });
        catalog.AddScene("now", () => []);

        slow.Set();
        Assert.True(catalog.HasScene("later") && catalog.HasScene("now"));
        Assert.Equal("marked", Assert.Single(catalog.BuildScene("marked")).Name);
        Assert.Equal("template", catalog.BuildTemplate("marked").Name);
    }

    [Fact]
    public void ANameTakenTwiceFailsTheLookUp()
    {
        var catalog = new Catalog().AddBeside(part => part.AddScene("menu", () => []));
        catalog.AddScene("menu", () => []);

        Assert.Throws<ArgumentException>(() => catalog.HasScene("menu"));
    }
}
