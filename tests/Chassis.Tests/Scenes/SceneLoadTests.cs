/*
 * Checks when scene loads take effect and whom they tell. The constructor registers three scenes,
 * loads "menu" and adds a node that outlives full loads, then clears the Diary. Load and
 * LoadAdditive only place a request, which the following frame carries out.
 */
namespace Chassis.Tests;

public class SceneLoadTests : DiaryTest
{
    public SceneLoadTests()
    {
        Catalog.AddScene("menu", () => [Probed("menu")]);
        Catalog.AddScene("race", () => [Probed("car"), Probed("track")]);
        Catalog.AddScene("hud", () => [Probed("hud")]);
        Scenes.Load("menu");
        RunFrames();
        // A second frame is needed because this node is spawned after the first and still has its
        // start to run.
        Probed("kept").Keep();
        RunFrames();
        Diary.Clear();
    }

    [Fact]
    public void A_full_load_replaces_every_scene_at_the_end_of_the_frame()
    {
        Scenes.Load("race");
        Assert.Equal("menu", Scenes.ActiveName);

        RunFrames();
        // Only the node that was there before the load hears "loaded"; the new scene's nodes do
        // not.
        Expect("menu.disable menu.destroy car.create track.create car.enable track.enable kept.loaded");
        Assert.Equal("race", Scenes.ActiveName);
        RunFrames();
        Expect("car.start track.start");
    }

    [Fact]
    public void An_additive_scene_joins_unannounced_and_goes_with_the_next_full_load()
    {
        Scenes.LoadAdditive("hud");
        RunFrames();
        Expect("hud.create hud.enable");
        Assert.Equal("menu", Scenes.ActiveName);

        Scenes.Load("race");
        RunFrames();
        Assert.Equal(["car", "track", "kept"], Scenes.AllNodes().Select(node => node.Name));
    }

    [Fact]
    public void An_unknown_scene_is_an_error_that_changes_nothing()
    {
        Scenes.Load("moon");
        RunFrames();
        TakeError("moon");
        Expect("");
    }
}
