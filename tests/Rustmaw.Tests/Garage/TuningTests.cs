/*
 * Tries the garage's tuning tabs with one prepared player: buying and wearing items, refusing what
 * is not owned, and showing the right models. Open starts the game from the shared Player save and
 * clicks through to a sub-tab, and Strip then picks that tab's controller out of the loaded
 * scenes, so Open has to come first. Some presses go through the screen and others straight to the
 * controllers, which takes the buttons' own state out of the question. Results are read from the
 * static ProgressManager and from the displayed car.
 */
namespace Rustmaw.Tests;

public sealed class TuningTests
{
    /// <summary>
    /// Junkfin indexes a car and Fang a flag; the two numbers belong to different lists.
    /// </summary>
    private const int Junkfin = 1, Fang = 3;

    private static readonly Save Player = Saves.AfterTutorial with
    {
        Rank = 2,
        Rubies = 1000,
        Cars = [Junkfin],
        ActiveCar = Junkfin,
        Also = static () =>
        {
            // Has to run before the next line, which indexes into the skins of the car. Skin 1 is
            // then marked as owned and skin 0 is left alone, which the wearing checks depend on.
            ProgressManager.game.SkinsCheckAndAdds();
            ProgressManager.game.Skins[Junkfin].Skins[1].Buyed = true;
        },
    };

    [GameFact]
    public void AFlagIsPaidForOnceAndWornAtOnce()
    {
        var game = Open("FLAGS");
        var price = ExtensionMethods.CustInfo.GetCustomization(CustomizationInfoScript.Flags, Fang).Price;
        game.Click($"Flags{Fang}");
        game.RunFrames(3);
        game.Click("BuyFlagsBtn");
        game.RunFrames(1);
        var strip = Strip(CustomizationInfoScript.Flags);
        // Two more requests follow the button's click. Together the three must take one price,
        // count one bought flag and leave the flag worn without a separate equip press.
        strip.ClicBuy();
        strip.ClicBuy();

        Assert.True(ProgressManager.cust[CustomizationInfoScript.Flags][Fang].Buyed);
        Assert.Equal(Fang, ProgressManager.cars[Junkfin].Customization[CustomizationInfoScript.Flags].num);
        Assert.Equal(1000 - price, ProgressManager.game.currency);
        Assert.Equal(1, ProgressManager.stat.buyFlags);
    }

    [GameFact]
    public void NeitherAnItemNorASkinThatIsNotOwnedCanBeWorn()
    {
        var game = Open("DISCS");
        // Remembered before anything is pressed, because the refusal is proved by this value
        // staying the same.
        var worn = ProgressManager.cars[Junkfin].Customization[CustomizationInfoScript.Discs].num;
        var calendar = CustomizationInfo.CalendarDisc;
        game.Click($"Discs{calendar}");
        game.RunFrames(3);
        var strip = Strip(CustomizationInfoScript.Discs);
        // Called directly, so the refusal has to come from the methods themselves and not from a
        // hidden or disabled button. The untouched 1000 rubies show that the disc cannot be bought
        // here either.
        strip.ClicEqip();
        strip.ClicBuy();
        Assert.Equal(worn, ProgressManager.cars[Junkfin].Customization[CustomizationInfoScript.Discs].num);
        Assert.False(ProgressManager.cust[CustomizationInfoScript.Discs][calendar].Buyed);
        Assert.Equal(1000, ProgressManager.game.currency);

        game.Click("SKINS");
        game.RunSeconds(1);
        var skins = Scenes.Find<Garage_SkinsController>()!;
        // Skin 0 was not marked as owned in the save, so equipping it must leave the car on
        // StockIndex.
        skins.PressItem(0);
        skins.EquipPress();
        Assert.Equal(Skins.StockIndex, ProgressManager.cars[Junkfin].Skin);

        // The names of the cards count from one while the indexes count from zero: Skin2 is index
        // 1, the skin that the save owns.
        game.Click("Skin2");
        game.RunFrames(3);
        game.Click("EquipSkinBtn");
        game.RunFrames(3);
        Assert.Equal(1, ProgressManager.cars[Junkfin].Skin);
    }

    [GameFact]
    public void ASkinThatTheCarLacksShowsTheStockLook()
    {
        var game = Open("SKINS");
        var model = Scenes.Find<GlobalControllerCarInGarage>()!.CCIG.Find(car => car.ID == Junkfin)!.SkinController!;
        // Tries an index above the car's skins, one below zero, and the largest int, which would
        // wrap to a negative number if code added one to it.
        foreach (var index in new[] { 7, -5, int.MaxValue })
        {
            model.OnSkinTest(index);
            game.RunFrames(1);
            // Both halves matter: the stock parts must be on, and the parts of the other skins
            // off, or two looks would overlap.
            Assert.All(model.Stock.Parts, part => Assert.True(part.Active));
            Assert.All(model.SkinsAll.SelectMany(skin => skin.Parts), part => Assert.False(part.Active));
        }
    }

    [GameFact]
    public void EveryItemHasItsOwnArtAndOnlyTheTurboTabShowsTheTrailBurning()
    {
        var game = Open("TURBO");
        var catalogue = ExtensionMethods.CustInfo;
        foreach (var type in catalogue.Types)
        {
            var items = catalogue.GetCustomization(type.index);
            // IDs must equal positions, such as 0, 1, 2 for three items, because an item's ID is
            // also used as its index.
            Assert.Equal(Enumerable.Range(0, items.Length), items.Select(item => item.ID));
            // Passes the item's name as the message, so a failure tells which item lacks its art.
            Assert.All(items, item => Assert.True(item.Prefab is { Exists: true } && item.PrefabForGarage is not null, item.Name));
            // Two items sharing a prefab name would make the distinct count smaller than the
            // number of items.
            Assert.Equal(items.Length, items.Select(item => item.Prefab!.Name).Distinct().Count());
            Assert.Equal(items.Length, items.Select(item => item.PrefabForGarage!.Name).Distinct().Count());
        }

        var display = Scenes.Find<GlobalControllerCarInGarage>()!.CCIG.Find(car => car.ID == Junkfin)!;
        game.RunSeconds(2);
        var trail = Assert.Single(display.Car!.FindAllInChildren<CustomTrail>());
        Assert.Equal(8, trail.Width);
        Assert.True(trail.Line.Enabled);

        game.Click("FLAGS");
        game.RunSeconds(1);
        // The trail has to be gone from the car's tree, not merely switched off. The car is read
        // from the display again, since a tab change may alter what it holds.
        Assert.Empty(display.Car!.FindAllInChildren<CustomTrail>());
        Assert.NotNull(display.Car!.Tree().FirstOrDefault(node => node.Name.StartsWith("Flag_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Single throws when no strip or more than one has this number, so a wrong tab fails here
    /// rather than in a later check.
    /// </summary>
    private static GlobalControllerFortuning Strip(int type) =>
        Scenes.FindAll<GlobalControllerFortuning>().Single(strip => strip.tuningNum == type);

    /// <summary>
    /// The waits let each screen settle before the next click. The caller gets a running game with
    /// the sub-tab open for a second.
    /// </summary>
    private static TestGame Open(string subTab)
    {
        var game = TestGame.Start(Player);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.RunSeconds(1.5f);
        game.Click("TUNING");
        game.RunSeconds(1);
        game.Click(subTab);
        game.RunSeconds(1);
        return game;
    }
}
