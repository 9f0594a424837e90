/*
 * Plays the garage through a running game: buying and choosing cars, moving the carousel and the
 * card list, pricing and buying upgrades, and how tabs, doors and animators look. Enter starts a
 * game from a save and leaves it in the settled garage; tests that need another screen size or an
 * earlier moment start their own. They then click nodes by name or call the controllers directly,
 * and read the outcome from ProgressManager and the scene. A test that picks a card waits until
 * the carousel has stopped on it before it presses a button for that car.
 */
namespace Rustmaw.Tests;

public sealed class GarageTests
{
    /// <summary>
    /// These are car IDs. Controllers and node names such as Card1 go by card index, which is the
    /// same number for these two cars but not for others: car 9 has card 12.
    /// </summary>
    private const int Junkfin = 1, Snaggle = 2;

    /// <summary>
    /// 1000 rubies pay for Junkfin at 700 and leave 300, too little for a second one.
    /// </summary>
    private static readonly Save RankTwo = Saves.AfterTutorial with { Rank = 2, Rubies = 1000 };

    /// <summary>
    /// The scene is searched again at each read, so the controller is the one in the scene loaded
    /// now. The garage has to be open before this or Carousel is used.
    /// </summary>
    private static ControllerForScrollCars List => Scenes.Find<ControllerForScrollCars>()!;

    private static GarageScrolls Carousel => Scenes.Find<GarageScrolls>()!;

    [GameFact]
    public void ACarIsBoughtOnceHoweverOftenBuyIsPressed()
    {
        var game = Enter(RankTwo);
        game.Click("Card1");
        game.WaitUntil(() => Carousel.GetMinButtonNum() == 1 && !Carousel.dragging);
        game.RunSeconds(0.5f);
        game.Click("BuyCarBtn");
        game.RunFrames(1);
        // These calls go past the button straight to the purchase, one frame after the click, so
        // the buying code itself has to turn down repeats even if the button no longer takes a
        // press.
        foreach (var _ in Enumerable.Range(0, 3))
            List.BuyCar(1);
        game.RunSeconds(1);

        Assert.True(ProgressManager.cars[Junkfin].Buyed);
        Assert.Equal(1000 - 700, ProgressManager.game.currency);
        // The starting car and the new one make two. A purchase that was free but counted again
        // would show here and not in the currency.
        Assert.Equal(2, ProgressManager.statistics.Cars_Owned);
        Assert.Equal((0, 0), (Shown(List.CI[1].priceNode!), Shown(List.CI[1].OwnedText.Node)));
        Assert.Equal((Junkfin, Junkfin), (ProgressManager.activeprog.activeCarID, ProgressManager.activeprog.activeCarID_InGame));
    }

    [GameFact]
    public void AQuickBurstOfClicksOnBuyBuysOneCarThoughTheListReachesDownUnderThePointer()
    {
        // 5000 rubies would pay for several cars at 700, so a second purchase in the burst would
        // not be stopped by lack of money.
        var game = Enter(Saves.AfterTutorial with { Rank = 6, Rubies = 5000 });
        game.Click("Card1");
        game.WaitUntil(() => Carousel.GetMinButtonNum() == 1 && !Carousel.dragging);
        game.RunSeconds(0.5f);
        // The point is taken once, before the first click. Later clicks land on the same spot even
        // when the button has gone and the list has grown down over it, so they could pick and buy
        // another car.
        var buy = Pointer.ScreenRect(List.BtnBYU.RectNode).Center;
        foreach (var _ in Enumerable.Range(0, 12))
        {
            game.ClickAt(buy);
            game.RunFrames(2);
        }
        game.RunSeconds(1);

        // The first twenty car IDs are searched, so a car bought by a stray click is found too and
        // not only a missing Junkfin. Car 0 is owned from the start.
        Assert.Equal([0, Junkfin], Enumerable.Range(0, 20).Where(car => ProgressManager.cars[car].Buyed));
        Assert.Equal(5000 - 700, ProgressManager.game.currency);
        Assert.Equal(Junkfin, ProgressManager.activeprog.activeCarID_InGame);
    }

    [GameFact]
    public void TheCarListReachesItsFrameWhileTheButtonAreaOffersNothing()
    {
        var game = Enter(RankTwo);
        var list = Scenes.Find<CardListReach>()!.List;
        // The garage opens on the car in use, which has nothing to buy, so the list's lower edge
        // may reach all the way down. It rises to AboveButtons while BUY is offered and drops
        // again once the car is owned.
        Assert.Equal(CardListReach.Down, list.OffsetMin.Y);

        game.Click("Card1");
        game.WaitUntil(() => Carousel.GetMinButtonNum() == 1 && !Carousel.dragging);
        game.RunSeconds(0.5f);
        Assert.Equal(CardListReach.AboveButtons, list.OffsetMin.Y);
        Assert.True(game.Shows("BUY"));

        game.Click("BuyCarBtn");
        game.RunSeconds(1);
        Assert.Equal(CardListReach.Down, list.OffsetMin.Y);
    }

    [GameFact]
    public void TheListBringsTheCentreCardIntoViewWhenTheGarageOpensOnItAndWhenTheCarouselMovesOn()
    {
        // The first is a car ID and the second the index of its card. The garage opens on this
        // car, so the list has to move to show a card that far along.
        const int detention = 9, far = 12;
        var game = Enter(Saves.AfterTutorial with { Rank = 2, Cars = [detention], ActiveCar = detention });
        Assert.Equal(far, ExtensionMethods.GetCarInfoByID(detention)!.IDScrol);
        Assert.True(SeenWhole(far));

        // The card is first scrolled out of sight. Otherwise the next card might already be in
        // view, and the last check would pass without the list having followed the carousel.
        game.Scroll("CarList", notches: 50);
        game.RunSeconds(0.5f);
        Assert.False(SeenWhole(far));

        // Less than a card's way, but far enough for the carousel to carry on to the next card.
        game.Drag("CarouselDrag", new Vector2(-300, 0));
        game.WaitUntil(() => Carousel.GetMinButtonNum() == far + 1 && !Carousel.dragging);
        game.RunSeconds(1.5f);
        Assert.True(SeenWhole(far + 1));
    }

    [GameFact]
    public void TheListsHandleDimsWhileItIsDraggedAndFadesAwaySoonAfter()
    {
        var game = Enter(RankTwo);
        var handle = List.SR.Get<Scroll>().scrollbar.Handle!.Get<Image>();
        Assert.Equal(1, handle.Color.A);

        // The press starts on a card and not on the handle, so the handle has to react to the list
        // being dragged by its content.
        var from = Pointer.ScreenRect(List.CI[2].RectNode).Center;
        game.PressAt(from);
        game.MovePointer(from + new Vector2(0, 30));
        game.MovePointer(from + new Vector2(0, 60));
        Assert.Equal(ScrollHandleFade.DraggedAlpha, handle.Color.A);
        game.Release();
        game.RunSeconds(0.5f);
        // Half a second after the release the handle is still at its dragged strength, and a
        // second later it is fully clear, so the fade starts after a pause.
        Assert.Equal(ScrollHandleFade.DraggedAlpha, handle.Color.A);
        game.RunSeconds(1);
        Assert.Equal(0, handle.Color.A);
    }

    /// <summary>The whole card shows in the list, above the button area.</summary>
    private static bool SeenWhole(int card)
    {
        var view = List.SR.Viewport!;
        var row = List.CI[card].RectNode;
        // The corners of both rectangles are taken to world space, since each node's Bounds are in
        // its own coordinates and can't be compared directly.
        var (low, high) = (view.ToWorld(view.Bounds.Min), view.ToWorld(view.Bounds.Max));
        var (bottom, top) = (row.ToWorld(row.Bounds.Min), row.ToWorld(row.Bounds.Max));
        // Half a unit of slack at each edge lets a card that sits flush with the view count as
        // whole.
        return bottom.Y >= low.Y - 0.5f && top.Y <= high.Y + 0.5f;
    }

    [GameFact]
    public void ACarAboveTheRankIsGrantedAtItsMaximaOnce()
    {
        var game = Enter(RankTwo);
        game.Click("Card2");
        game.WaitUntil(() => Carousel.GetMinButtonNum() == 2 && !Carousel.dragging);
        game.RunSeconds(0.5f);
        game.Click("BuyCarBtn");
        game.RunFrames(1);
        // A second grant, called directly with the card index, must change nothing: the owned
        // count below stays at two.
        List.BuyCar(2);
        game.RunSeconds(1);

        var info = ExtensionMethods.GetCarInfoByID(Snaggle)!;
        var car = ProgressManager.cars[Snaggle];
        Assert.True(car.Buyed);
        Assert.Equal((info.MaxEngine, info.MaxTurbo, info.MaxRotation, info.MaxTorque), (car.Engine, car.Turbo, car.Rotation, car.Torque));
        // The car costs no rubies, unlike Junkfin, which is within the rank and is paid for from
        // the same 1000.
        Assert.Equal(1000, ProgressManager.game.currency);
        Assert.Equal(2, ProgressManager.statistics.Cars_Owned);
        Assert.Equal((0, 0), (Shown(List.CI[2].priceNode!), Shown(List.CI[2].OwnedText.Node)));
    }

    /// <summary>How much of a mark on a card shows: the selected car shows neither a price nor "OWNED" under "SELECTED".</summary>
    private static float Shown(Node mark) => mark.Get<CanvasGroup>().Alpha;

    [GameFact]
    public void TheSpecialCarsAndCarsNotOwnedAreNeitherGrantedNorChosen()
    {
        // The high rank and large balance leave neither as a reason for refusal, so what is tested
        // is the rule for the special cars.
        var game = Enter(Saves.AfterTutorial with { Rank = 20, Rubies = 50_000 });
        foreach (var special in new[] { ControllerForScrollCars.DailyCar, ControllerForScrollCars.VideoCar, ControllerForScrollCars.BossCar })
        {
            // BuyReal and SelectCar take a card index, so the car ID is turned into one first;
            // passing the ID could test a different car.
            var card = ExtensionMethods.GetCarInfoByID(special)!.IDScrol;
            List.BuyReal(card);
            List.SelectCar(card);
            Assert.False(ProgressManager.cars[special].Buyed);
        }

        // Car 5 is not owned, so choosing it has to leave the starting car 0 in use.
        List.SelectCar(ExtensionMethods.GetCarInfoByID(5)!.IDScrol);
        game.RunFrames(2);
        Assert.Equal(0, ProgressManager.activeprog.activeCarID_InGame);
    }

    [GameFact]
    public void ANewMoveReplacesTheRunningOneAndEndsOnItsCard()
    {
        var game = Enter(RankTwo);
        Carousel.SetPanelNum(9);
        game.RunFrames(3);
        // The second move begins three frames into the first. If the first kept running, it would
        // pull the panel on towards card 9 and the position check would fail.
        Carousel.SetPanelNum(4);
        game.RunSeconds(0.2f);

        Assert.False(Carousel.dragging);
        Assert.Equal(4, Carousel.GetMinButtonNum());
        // The panel slides left by one bttnDistance for each card, so card 4 is in the centre when
        // X is -4 times that distance.
        Assert.Equal(-4 * Carousel.bttnDistance, Carousel.panel.LocalPosition.X, tolerance: 2);
    }

    [GameFact]
    public void ANeighbouringCarPressedMovesTheCarouselOneCardToItButNotUnderTheUpgrades()
    {
        using var game = TestGame.Start(GameSetup.Boot with { Save = RankTwo with { Cars = [0, 4], ActiveCar = 4 }, ScreenSize = new(1680, 720) });
        game.WaitForBoot();
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.RunSeconds(1.5f);
        var centre = Carousel.GetMinButtonNum();
        // The centre car takes no press of its own; only its neighbours do.
        Assert.False(game.CanClick($"CarPress{centre}"));

        // Each press is made from where the last one ended: one card right, back to the start,
        // then one card left. Each target is therefore a neighbour when it is pressed, and both
        // directions are covered.
        foreach (var (pressed, arrives) in new[] { (centre + 1, centre + 1), (centre, centre), (centre - 1, centre - 1) })
        {
            game.Click($"CarPress{pressed}");
            game.WaitUntil(() => Carousel.GetMinButtonNum() == arrives && !Carousel.dragging);
            Assert.Equal(-arrives * Carousel.bttnDistance, Carousel.panel.LocalPosition.X, tolerance: 2);
            game.RunSeconds(0.6f);
        }

        game.Click("CarPress" + centre);
        game.WaitUntil(() => Carousel.GetMinButtonNum() == centre && !Carousel.dragging);
        game.RunSeconds(0.6f);
        game.Click("UPGRADES");
        game.RunSeconds(1);
        // The neighbour could be pressed before UPGRADES was opened, so it is the open panel that
        // makes it refuse here.
        Assert.False(game.CanClick($"CarPress{centre + 1}"));
    }

    [GameFact]
    public void ADragCarriesOnOnlyToACardThatADragMayReach()
    {
        var game = Enter(RankTwo);
        // The last card is counted from the carousel itself, so the row for the far end holds when
        // cards are added.
        var last = Carousel.bttn.Length - 1;
        // Past half a card from where the drag began: the drag carries on from that card, except beyond the last it may reach.
        foreach (var (from, by, lands) in new[] { (5, -450f, 6), (16, -450f, 17), (17, -450f, 18), (last, -450f, last), (1, 450f, 0), (0, 450f, 0) })
        {
            Carousel.SetPanelNum(from);
            game.WaitUntil(() => Carousel.GetMinButtonNum() == from && !Carousel.dragging);
            game.RunSeconds(0.6f);
            // A negative distance pulls the row left, towards higher cards. From card 1 a drag of
            // +450 lands on 0, and from 0 it stays there, as there is no card before it.
            game.Drag("CarouselDrag", new Vector2(by, 0));
            game.RunSeconds(1.5f);
            // The starting card stands on both sides so that a failure message tells which row of
            // the table it came from.
            Assert.Equal((from, lands), (from, Carousel.GetMinButtonNum()));
        }
    }

    [GameFact]
    public void PricesAreCutToHundredsAndUpgradesToTens()
    {
        Enter(RankTwo);
        var info = ExtensionMethods.GetCarInfoByID(Junkfin)!;
        // Hundreds are cut off and not rounded: 250 gives 200, and 99 gives 0. The discount is a
        // percentage taken before the cut: 2550 less 20% is 2040, which gives 2000.
        foreach (var (price, discount, expected) in new[] { (199, 0, 100), (99, 0, 0), (2550, 20, 2000), (250, 0, 200) })
        {
            info.Price = price;
            Assert.Equal(expected, ControllerForScrollCars.PriceOf(Junkfin, discount));
        }

        var table = ExtensionMethods.UpgradesConstants;
        // The row for the next level is the car's stock engine level plus the levels bought plus
        // one. Price reads that same row, so the values written below are the ones it uses.
        var level = info.Engine + ProgressManager.cars[Junkfin].Engine + 1;
        // The row's price is multiplied by the car's coefficient and then cut to tens: 1.5 × 55 is
        // 82.5, which gives 80, and 0.99 × 100 is 99, which gives 90.
        foreach (var (coefficient, rowPrice, expected) in new[] { (1.5f, 55, 80), (1.0f, 99, 90), (0.99f, 100, 90), (1.0f, 55, 50) })
        {
            table.Coeficient[Junkfin] = coefficient;
            table.UpgradesInfo[level].EnginePrice = rowPrice;
            Assert.Equal(expected, UpgradesLogic.Price(Junkfin, UpgradesLogic.UpgType.engine));
        }
    }

    [GameFact]
    public void AnUpgradeIsChargedOnceAndCellLevelsStopAtNine()
    {
        var game = Enter(Saves.AfterTutorial with { Rank = 2, Rubies = 1000, Cars = [Junkfin], ActiveCar = Junkfin });
        game.Click("UPGRADES");
        game.RunSeconds(1);
        // The price is read before the click because it is that of the next level; after the
        // purchase it would be for the level beyond.
        var price = UpgradesLogic.Price(Junkfin, UpgradesLogic.UpgType.engine);
        game.Click("UpgradeBtn");
        game.RunSeconds(1);
        Assert.Equal(1, ProgressManager.cars[Junkfin].Engine);
        Assert.Equal(1000 - price, ProgressManager.game.currency);

        var upgrades = Scenes.Find<GlobalControllerCarInGarage>()!;
        var car = ProgressManager.cars[Junkfin];
        // With 100 in stock, an unchanged count shows that the press was refused at this level and
        // not for want of stock.
        ProgressManager.game.Upgrade1Engine = 100;
        car.Engine = UpgradesLogic.CellLevelsEnd;
        upgrades.SetCurrentUpg(1);
        upgrades.PressUpg();
        Assert.Equal((UpgradesLogic.CellLevelsEnd, 100), (car.Engine, ProgressManager.game.Upgrade1Engine));

        // The same holds for an engine at its maximum while the car is also on a timed entry,
        // started now and lasting five hours.
        car.Engine = ExtensionMethods.GetCarInfoByID(Junkfin)!.MaxEngine;
        ProgressManager.game.CarsForTime.Add(new ProgressManager.CarForTime { CarId = Junkfin, TimeStart = DateTime.Now, HourToEnd = 5 });
        upgrades.PressUpg();
        Assert.Equal(100, ProgressManager.game.Upgrade1Engine);
    }

    [GameFact]
    public void TheFourPanelViewChargesTheTablesPriceAndStopsAtTheLevelsMaximum()
    {
        Enter(Saves.AfterTutorial with { Rank = 2, Rubies = 1000, Cars = [Junkfin] });
        // The view is built by hand from bare nodes, so only its own logic is tested. The running
        // game supplies just the car tables and the player's progress.
        _ = new Node("Name").With(new Text(), out var name);
        var view = new UpgradesView
        {
            Engine = Panel("Engine"),
            Rotation = Panel("Rotation"),
            Torque = Panel("Torque"),
            Turbo = Panel("Turbo"),
            Name = name,
        };
        view.Init();
        var refreshed = 0;
        view.RefreshUpgradesEvent += () => refreshed++;
        Assert.True(view.HavePurchase(Junkfin));
        view.Show(Junkfin);
        Assert.Equal(ExtensionMethods.GetCarNameByID(Junkfin), name.Value);

        var info = ExtensionMethods.GetCarInfoByID(Junkfin)!;
        var car = ProgressManager.cars[Junkfin];
        // No engine level has been bought yet, so the next row is the stock level plus one. The
        // view charges this row's price as it stands.
        var price = UpgradesLogic.RowPrice(info.Engine + 1, UpgradesLogic.UpgType.engine);
        Assert.Equal($"{price}", view.Engine._price!.Value);
        view.Engine.Buy.Clicked.Raise();
        Assert.Equal((1, 1000 - price, 1), (car.Engine, ProgressManager.game.currency, refreshed));
        // One point more than the level is lit: with a stock engine of 2, one purchase makes level
        // 3 and lights four points. The subtraction takes that extra point off.
        Assert.Equal(info.Engine + 1, view.Engine.HavePoints.Count(point => point.Active) - 1);

        // One ruby short of the price: the purchase has to fail, leave level and balance alone,
        // and not raise the refresh event, so the count stays at 1.
        var tooFew = view.PlainPrice(UpgradesLogic.UpgType.rotation) - 1;
        ProgressManager.game.currency = tooFew;
        Assert.False(view.BuyUpgrade(UpgradesLogic.UpgType.rotation));
        Assert.Equal((0, tooFew, 1), (car.Rotation, ProgressManager.game.currency, refreshed));

        ProgressManager.game.currency = 100_000;
        // A car's own Engine counts levels above stock, so this puts it one below the maximum. The
        // first purchase reaches it, and the second is refused although there is plenty of money.
        car.Engine = info.MaxEngine - info.Engine - 1;
        Assert.True(view.BuyUpgrade(UpgradesLogic.UpgType.engine));
        Assert.False(view.BuyUpgrade(UpgradesLogic.UpgType.engine));
        Assert.Equal(info.MaxEngine - info.Engine, car.Engine);
        // At the maximum the Buy button gives way to the Full one.
        Assert.False(view.Engine.Buy.Node.Active);
        Assert.True(view.Engine.Full.Node.Active);

        static UpgradesView.UpgPanel Panel(string stat)
        {
            // The price text is given only as a child of the Buy button; the test later reads it
            // through the panel's _price.
            new Node($"{stat}Buy").With(new Button(), out var buy).With(new Node("Price").With(new Text()));
            _ = new Node($"{stat}Full").With(new Button(), out var full);
            return new UpgradesView.UpgPanel
            {
                Buy = buy,
                Full = full,
                HavePoints = [.. Enumerable.Range(0, 12).Select(i => new Node($"have{i}"))],
                InfoPoints = [.. Enumerable.Range(0, 12).Select(i => new Node($"info{i}"))],
                bitsEmpty = [.. Enumerable.Range(0, 12).Select(i => new Node($"empty{i}"))],
            };
        }
    }

    [GameFact]
    public void TheLastVideoThatTheVideoCarNeedsGrantsItOnce()
    {
        // The save is one video short, so a single click brings the count to what the car needs.
        var save = Saves.AfterTutorial with { Rank = 2, Also = static () => ProgressManager.game.HaveVideoForCar = ExtensionMethods.GameConstants.NeedVideoForCar - 1 };
        var game = TestGame.Start(save);
        // The ads client is swapped before the garage is opened, so the videos watched there go
        // through this one.
        game.World.Provide<IAdsClient>(new RewardingAds());

        // Every video an advert, none of the maker's own, which take their time.
        GameManager.instance.ShowRate = int.MaxValue;
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.RunSeconds(1.5f);
        var card = ExtensionMethods.GetCarInfoByID(ControllerForScrollCars.VideoCar)!.IDScrol;
        game.Click($"Card{card}");
        game.WaitUntil(() => Carousel.GetMinButtonNum() == card && !Carousel.dragging);
        game.RunSeconds(0.5f);
        game.Click("VideoCarBtn");
        game.RunFrames(1);
        // A second video straight after the grant still counts, which is why the total ends one
        // above the need, but it must not grant the car again: the owned count stays at two.
        List.VideoCarClic();
        game.RunSeconds(1);

        Assert.True(ProgressManager.cars[ControllerForScrollCars.VideoCar].Buyed);
        Assert.Equal(ExtensionMethods.GameConstants.NeedVideoForCar + 1, ProgressManager.game.HaveVideoForCar);
        Assert.Equal(2, ProgressManager.statistics.Cars_Owned);
        Assert.Equal(ControllerForScrollCars.VideoCar, ProgressManager.activeprog.activeCarID_InGame);
    }

    [GameFact]
    public void TheGuardiansWatchAndSparkOnlyWhileTheCarIsWorkedOn()
    {
        var game = Enter(Saves.AfterTutorial with { Rank = 2, Cars = [Junkfin], ActiveCar = Junkfin });
        var screen = Scenes.Find<GarageControllerNew>()!;
        Animator[] guardians = [screen.anim_Gvadians_Gloabal, screen.anim_Gvadians_Left, screen.anim_Gvadians_Right, screen.anim_Gvadians_Eyes];
        Assert.All(guardians, guardian => Assert.False(guardian.GetBool(GarageControllerNew.IsAlert)));

        // The sparks are not on all the time, so each tab is sampled every 0.1 s for 4 s, and one
        // sighting under either tab is enough.
        var sparked = false;
        foreach (var tab in new[] { "UPGRADES", "TUNING" })
        {
            game.Click(tab);
            for (var step = 0; step < 40; step++)
            {
                game.RunSeconds(0.1f);
                sparked |= screen.anim_Gvadians_Left_sound.ActiveInScene;
            }
            Assert.All(guardians, guardian => Assert.True(guardian.GetBool(GarageControllerNew.IsAlert)));
        }
        Assert.True(sparked);

        // Escape leaves the work tabs, and within a second the alert flags and the sparks have to
        // be off again.
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.All(guardians, guardian => Assert.False(guardian.GetBool(GarageControllerNew.IsAlert)));
        Assert.False(screen.anim_Gvadians_Left_sound.ActiveInScene);
    }

    [GameFact]
    public void TheWorkTabsLookLockedWhileTheCentreCarIsNotThePlayers()
    {
        var game = Enter(RankTwo);
        var screen = Scenes.Find<GarageControllerNew>()!;
        // Only tabs that depend on owning the car are kept. The check of their order below also
        // matters later, where faces[0] is taken to be UPGRADES.
        var faces = Scenes.FindAll<GarageTabFace>().Where(face => face.NeedsOwnedCar is not null).ToList();
        Assert.Equal(["UPGRADES", "TUNING"], faces.Select(face => face.Node.Name));
        Assert.All(faces, face => Assert.False(face.Padlock.ActiveInScene));

        game.Click("Card1");
        game.WaitUntil(() => Carousel.GetMinButtonNum() == 1 && !Carousel.dragging);
        game.RunSeconds(0.5f);
        game.Click("UPGRADES");
        game.RunSeconds(0.5f);
        // Pressing the locked tab leaves the screen on the car list. After the purchase the same
        // press opens the upgrades.
        Assert.True(screen.anim_Pane_Screen.GetBool(GarageControllerNew.CarsOn));
        Assert.All(faces, face => Assert.Equal((true, face.Locked), (face.Padlock.ActiveInScene, face.Face.Sprite)));

        game.Click("BuyCarBtn");
        game.RunSeconds(1);
        game.Click("UPGRADES");
        game.RunSeconds(0.5f);
        Assert.True(screen.anim_Pane_Screen.GetBool(GarageControllerNew.UpgradesOn));
        Assert.Equal(faces[0].Selected, faces[0].Face.Sprite);
        Assert.All(faces, face => Assert.False(face.Padlock.ActiveInScene));
    }

    [GameTheory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void TheDoorsStandInSightAtEveryShapeOfScreen(int width)
    {
        // Enter keeps the default screen, so this test starts its own game to set the width and
        // goes through the same steps.
        using var game = TestGame.Start(GameSetup.Boot with { Save = RankTwo, ScreenSize = new(width, 720) });
        game.WaitForBoot();
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.RunSeconds(1.5f);

        var doors = Scenes.Find<DoorsInView>()!;
        var panels = Pointer.ScreenRect(doors.Panels);
        var left = Pointer.ScreenRect(doors.Left[0]);
        var right = Pointer.ScreenRect(doors.Right[0]);
        Assert.InRange(left.X, 0, width - left.Width);
        // The panels may cover up to a third of the right door. With a door 90 wide and panels
        // starting at 600, its left edge may be at most 540, which keeps 60 in sight.
        Assert.InRange(right.X, 0, panels.X - right.Width * 2 / 3);
        // The right door also has to begin no further left than where the left one ends, so the
        // two do not overlap.
        Assert.InRange(right.X, left.Max.X, panels.X);
    }

    [GameFact]
    public void BackPressedWhileTheCoverStillLiftsLeadsToTheMenu()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        // This makes sure that the cover is still at work when Back is pressed; once it had
        // lifted, the test would no longer reach the case it is for.
        Assert.False(Transition.instance.isAvalible);

        game.Click("BackBtn");
        game.WaitForScene(MainMenuLayout.Name);
        // The controller is kept and compared two seconds later. A menu loaded a second time by
        // the same press would have brought a new one.
        var menu = Scenes.Find<MainMenu_Controller>();
        game.RunSeconds(2);

        Assert.Same(menu, Scenes.Find<MainMenu_Controller>());
    }

    private static TestGame Enter(Save save)
    {
        var game = TestGame.Start(save);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        // The scene counts as loaded while its cover is still lifting, so this wait gives the
        // garage time to settle before a test acts on it.
        game.RunSeconds(1.5f);
        return game;
    }
}
