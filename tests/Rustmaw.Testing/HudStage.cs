namespace Rustmaw.Testing;

/// <summary>The HUD over a race that stands still, for a test or a shot to put into any state.</summary>
public static class HudStage
{
    public const int Player = TurnireRaceManager.PlayerId;

    private const string SceneName = "HudStage";

    public static HUD_View Hud => HUD_View.instance!;

    /// <summary>Four racers wait for the countdown; the rivals' ids are 11 to 13.</summary>
    /// <param name="prepare">Runs before the HUD is loaded.</param>
    public static TestGame Start(Action? prepare = null)
    {
        var game = TestGame.Start(new GameSetup
        {
            Scene = SceneName,
            Save = Saves.AfterTutorial,
            Server = TestServer.Down(),
            Prepare = world => world.Options.Catalog.AddScene(
                SceneName, () => [Kit.Screen("Scenery", 0, Kit.Picture("boot/backdrop").Stretched())]),
        });
        (ProgressManager.chests.Type, ProgressManager.chests.MaxProgress) = (MissionsType.BackFlips, 5);
        prepare?.Invoke();
        Scenes.LoadAdditive(HudLayout.Name);
        game.WaitUntil(() => HUD_View.instance is not null);

        foreach (var (id, name) in new[] { (11, "VOLTA"), (Player, "SPANNER"), (12, "MUDLARK"), (13, "CAPTAIN CRANK") })
        {
            var avatar = ExtensionMethods.DefaultIcons.GetAvatar(RaceEntity.instance.Cars.Count);
            RaceEntity.instance.Cars[id] = new RaceEntity.Car { entity = new CarEntity(), ID = id, name = name, ico = avatar };
            Hud.AddCarSlider(id, avatar, id == Player);
        }
        RaceEntity.instance.RaceComand = RaceManagerBase.RaceComands.Initialized;
        game.RunSeconds(0.5f);
        return game;
    }

    /// <summary>The same, just after the start.</summary>
    public static TestGame Race(Action? prepare = null)
    {
        var game = Start(prepare);
        RaceEntity.instance.RaceComand = RaceManagerBase.RaceComands.Start;
        GameManager.instance.CurrentStage = GameManager.GameStage.Race;
        return game;
    }
}
