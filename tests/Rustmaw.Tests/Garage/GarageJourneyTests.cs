namespace Rustmaw.Tests;

/// <summary>A player's way through the garage by the mouse, and what comes of it in a race after the game is started again.</summary>
public sealed class GarageJourneyTests
{
    private const int Junkfin = 1, Star = 5, Acid = 3, Turbine = 4, WonSkin = 0;
    private const int Rubies = 8000, RubyLevels = 2;

    /// <summary>Long enough for the lobby to fill with bots and count down.</summary>
    private const float ToTheStart = 150;

    /// <summary>A stretch of the race over which the two cars are compared.</summary>
    private const float Stretch = 6;

    private static readonly string ExpectedLook = $"skin {WonSkin}, Disc_turbine, Disc_turbine, Flag_star, Nitro_acid";

    [GameFact]
    public void ACarBoughtUpgradedAndDressedKeepsItsLookAfterARestartAndIsFasterInARaceThatAnotherPlayerSees()
    {
        var player = TestGame.Start(Saves.AfterTutorial with
        {
            Rank = 2,
            Rubies = Rubies,
            Also = static () =>
            {
                ProgressManager.game.CurrentLig = 1;
                ProgressManager.game.SkinsCheckAndAdds();
                // Seen when it was won, so that the car's card offers the car and not its new skin.
                (ProgressManager.game.Skins[Junkfin].Skins[WonSkin].Buyed, ProgressManager.game.Skins[Junkfin].Skins[WonSkin].ShowSkin) = (true, true);
            },
        });
        Menu.Enter(player);
        var carPrice = ControllerForScrollCars.PriceOf(Junkfin, 0);
        var itemPrices = new[] { (CustomizationInfoScript.Flags, Star), (CustomizationInfoScript.Trails, Acid), (CustomizationInfoScript.Discs, Turbine) }
            .Sum(item => ExtensionMethods.CustInfo.GetCustomization(item.Item1, item.Item2).Price);
        var upgradesPrice = Dress(player);

        var car = ProgressManager.cars[Junkfin];
        var spent = Rubies - ProgressManager.game.currency;
        Assert.Equal(carPrice + upgradesPrice + itemPrices, spent);
        Assert.True(car.Buyed);
        Assert.Equal((RubyLevels, RubyLevels), (car.Engine, car.Torque));
        Assert.Equal([Star, Acid, Turbine], car.Customization.Select(item => item.num));
        Assert.Equal(WonSkin, car.Skin);

        using var again = player.Restart();
        again.WaitForBoot();
        again.WaitForScene(MainMenuLayout.Name);
        again.RunSeconds(3);
        if (again.Ask(static () => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily)))
            again.Tap(Key.Escape);
        again.RunSeconds(2);
        Assert.Equal((Rubies - spent, Junkfin, RubyLevels, WonSkin), again.Ask(static () => (ProgressManager.game.currency,
            ProgressManager.activeprog.activeCarID_InGame, ProgressManager.cars[Junkfin].Engine, ProgressManager.cars[Junkfin].Skin)));

        using var rival = TestGame.Start(Lobbies.Regular with { Cars = [Junkfin], ActiveCar = Junkfin });
        again.Click("LeaguesBtn");
        again.RunSeconds(2);
        again.Click("RaceBtn");
        again.WaitForScene(LobbyLayout.Name);
        Lobbies.Enter(rival);
        // Asking for the race's entity before there is one would make one.
        again.WaitUntil(() => again.Ask(static () => Started()) && rival.Ask(static () => Started()), ToTheStart);

        var starts = new[] { again, rival }.Select(game => game.Ask(static () => Races.Player.Node.Position.X)).ToArray();
        again.RunSeconds(Stretch);
        var ridden = new[] { again, rival }.Select((game, index) => game.Ask(static () => Races.Player.Node.Position.X) - starts[index]).ToArray();

        var playerId = again.Ask(static () => ProgressManager.locinfo.playerID);
        Assert.Equal(ExpectedLook, again.Ask(static () => Look(Races.Player)));
        Assert.Equal(ExpectedLook, rival.Ask(playerId, static id => Look(RaceEntity.instance.Cars[id].entity)));
        Assert.True(ridden[0] > ridden[1] * 1.05f, $"The upgraded car covered {ridden[0]:0.0} in {Stretch} s, the stock one {ridden[1]:0.0}.");
    }

    private static bool Started() => MultiplayerRaceManager.Current is { Entity.isStart: true };

    /// <summary>
    /// Buys the car, raises its engine and torque, and puts on the won skin and a bought flag, trail and disc. Every buy is
    /// clicked twice, as an impatient player does.
    /// </summary>
    /// <returns>What the upgrades cost.</returns>
    private static int Dress(TestGame game)
    {
        var carousel = new Func<GarageScrolls>(() => Scenes.Find<GarageScrolls>()!);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.RunSeconds(1.5f);
        game.Click("Card1");
        game.WaitUntil(() => carousel().GetMinButtonNum() == 1 && !carousel().dragging);
        game.RunSeconds(0.5f);
        DoubleClick(game, "BuyCarBtn");
        game.RunSeconds(1);

        game.Click("UPGRADES");
        game.RunSeconds(1);
        var beforeUpgrades = ProgressManager.game.currency;
        foreach (var stat in new[] { "_btnEnginel", "_btnAcceleration" })
        {
            game.Click(stat);
            game.RunFrames(3);
            for (var level = 0; level < RubyLevels; level++)
            {
                game.Click("UpgradeBtn");
                game.RunSeconds(0.6f);
            }
        }
        var upgrades = beforeUpgrades - ProgressManager.game.currency;

        game.Click("TUNING");
        game.RunSeconds(1);
        game.Click($"Skin{WonSkin + 1}");
        game.RunFrames(3);
        game.Click("EquipSkinBtn");
        game.RunSeconds(0.5f);
        foreach (var (tab, strip, item) in new[] { ("FLAGS", "Flags", Star), ("TURBO", "Trails", Acid), ("DISCS", "Discs", Turbine) })
        {
            game.Click(tab);
            game.RunSeconds(1);
            game.Click($"{strip}{item}");
            game.RunFrames(3);
            DoubleClick(game, $"Buy{strip}Btn");
            game.RunSeconds(0.5f);
        }
        return upgrades;
    }

    private static void DoubleClick(TestGame game, string button)
    {
        game.Click(button);
        game.RunFrames(1);
        if (game.CanClick(button))
            game.Click(button);
    }

    /// <summary>The skin that shows and what each mount holds, as another game can tell it.</summary>
    private static string Look(CarEntity car)
    {
        var skins = car.Node.Get<Skins>();
        var skin = skins.SkinsAll.FindIndex(each => each.Parts.TrueForAll(part => part.Active));
        var mounts = car.Node.Tree().Where(node => node.Tag is CarLayout.FlagMount or CarLayout.NitroMount or CarLayout.DiscMount);
        var items = mounts.Select(mount => mount.Children.FirstOrDefault()?.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        return string.Join(", ", [$"skin {skin}", .. items.Order(StringComparer.Ordinal)]);
    }
}
