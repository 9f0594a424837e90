/*
 * Builds the garage scene as a list of root nodes and wires its controllers by hand. Build first
 * makes the carousel, whose scrolls, car displays and drag area the later parts take, then the
 * panes, the window, the tabs and the arms. The parts come back through out parameters and go into
 * three controllers: one for upgrades, one for the card list and one for the screen, which refers
 * to the other two. Tab makes each tab button, and CardOrder supplies the car order that the
 * carousel and the cards share.
 */
namespace Rustmaw;

/// <summary>The garage: a car on its platform between two robot arms, the carousel of the other cars, and the tabs on the right.</summary>
public static class GarageLayout
{
    /// <summary>
    /// Taken from the enum member with nameof, so it stays a compile-time constant, which the Scene
    /// attribute needs, and follows a rename of that member.
    /// </summary>
    public const string Name = nameof(GameManager.ScenesNames.scene04_garage);

    /// <summary>One world unit is one layout pixel, so that the carousel's distances read as on the screen.</summary>
    private const float HalfViewHeight = 360;

    /// <summary>
    /// The height also places the tabs: their offset is WindowHeight + 8, here 508, so they move
    /// with the window's top edge when it changes.
    /// </summary>
    private const float WindowWidth = 460, WindowHeight = 500;

    [Scene(Name)]
    public static Node[] Build()
    {
        // The position in this array is the card number. The carousel sets slot n at n * 640 and
        // gives its display that number as IDScrol, so the cards must be built from the same array
        // or a card would point at another car's slot.
        var cars = CardOrder();
        var topPanel = TopPanelLayout.Build(out var panel);
        var carousel = GarageStageLayout.Carousel(cars, out var scrolls, out var displays, out var drag);

        var carsPane = GarageCardsLayout.Pane(cars, out var cardParts);
        var upgradesPane = GarageUpgradesLayout.Pane(out var rows, out var upgradeParts);
        var nameSign = Kit.Sign(240, out var carName).Named("CarName").Anchored(Anchor.Bottom, GarageStageLayout.PlatformPlace.X, 28);
        // The sign starts at the narrowest width, 240, so the two numbers should change together.
        nameSign.With(new SignFit { Title = carName, Narrowest = 240, Widest = 380 });
        var levelUp = GarageUpgradesLayout.LevelUp(out var levelUpAnim).Anchored(Anchor.Center, GarageStageLayout.PlatformPlace.X, -60);
        var upgrades = new GlobalControllerCarInGarage
        {
            CCIG = displays,
            GS = scrolls,
            UpgradeButAnimator = upgradeParts.Mode,
            PremUpgsAnim = upgradeParts.Prem,
            AnimUp = levelUpAnim,
            NameCars = carName,
            UpgradeBut = upgradeParts.Button,
            PremUpgText = upgradeParts.CellText,
            UpgradeBut_Gray = upgradeParts.Gray,
            Rows = rows,
        };

        // Comes after the upgrades controller because the tuning pane takes it as an argument.
        var tuningPane = GarageTuningLayout.Pane(scrolls, upgrades, out var tuning);
        // The three panes lie on top of each other in one layer, so each has its own flag to fade
        // and switch it. The screen controller gets the combined result as anim_Pane_Screen and
        // works the panes through it.
        var panes = Motions.Together(
            new Motion().Fade(carsPane).Switch(carsPane).Machine(GarageControllerNew.CarsOn),
            new Motion().Fade(upgradesPane).Switch(upgradesPane).Machine(GarageControllerNew.UpgradesOn),
            new Motion().Fade(tuningPane).Switch(tuningPane).Machine(GarageControllerNew.TuningOn));
        var window = Kit.Frame(WindowWidth, WindowHeight, Kit.Layer("Panes", carsPane, upgradesPane, tuningPane).Stretched(new Insets(14, 18, 14, 18)))
            .Anchored(Anchor.BottomRight, -16, 14).With(panes);
        // Waits until the window exists, because the right door is kept beside it. The doors
        // belong at 360 either side of the platform, and with the platform at -256 the right one
        // falls at 104 from the middle of the view.
        carousel.With(GarageStageLayout.FrameDoors(scrolls, window));

        // The upgrades' name is the longest in most languages.
        var (carsTab, carsTabAnim, carsButton) = Tab("CARS", width: 126);
        // Passing scrolls is what makes this tab and the tuning tab depend on the centre car; the
        // cars tab leaves it null, so it has no such condition.
        var (upgradesTab, upgradesTabAnim, upgradesButton) = Tab("UPGRADES", width: 156, needsOwnedCar: scrolls);
        var (tuningTab, tuningTabAnim, tuningButton) = Tab("TUNING", width: 126, needsOwnedCar: scrolls);
        // The tab widths add up to 408 before the gaps, which must stay within the window's 460
        // for the row to sit over it.
        var tabs = Kit.Row(6, carsTab, upgradesTab, tuningTab).Anchored(Anchor.BottomRight, -30, WindowHeight + 8);


        // Its Area animator goes to both the card list and the screen controller, so a change to
        // its flags concerns both.
        var cardButtons = cardParts.Buttons;
        var list = new ControllerForScrollCars
        {
            CI = cardParts.Cards,
            SR = cardParts.List,
            Follow = cardParts.Follow,
            GS = scrolls,
            BtnDaily = cardButtons.Daily,
            BtnBYU = cardButtons.Buy,
            BtnEQIP = cardButtons.Equip,
            BtnVideoCar = cardButtons.Boss,
            BtnBossCar = cardButtons.Video,
            animBtnBuyEqip = cardButtons.Area,
            DiscountText = cardButtons.DiscountText,
            BtnByuText = cardButtons.BuyText,
            BuyPriceText = cardButtons.BuyPrice,
            animBossInfo = cardButtons.Info,
            TextBossNext = cardButtons.BossNext,
            TextPriceCar = cardButtons.PriceCar,
            BossInactiv = cardButtons.BossInactive,
        };
        // The sentries are added to the room's stage rather than to its canvas, so they move with
        // the platform when the camera shifts that stage.
        var room = GarageStageLayout.Room(out var roomStage);
        roomStage.With(GarageStageLayout.Guardians(out var guardians));
        // Where the tutorial shows the player their car: the car on the platform and its name under it.
        var carSpot = new RectNode("CarSpot").Sized(400, 415).Anchored(Anchor.Center, GarageStageLayout.PlatformPlace.X, -127);
        // The name, the level-up sign and the car spot join the arms' stage, which the camera also
        // shifts, so they stay with the car. That canvas has sorting order 1 in the carousel's
        // layer and so draws over the cars.
        var arms = GarageStageLayout.Arms(out var manipulator, out var armsStage, nameSign, levelUp, carSpot);
        var screen = new GarageControllerNew
        {
            scroll = drag,
            ControllerScrols = scrolls,
            GCCIG = upgrades,
            CFSC = list,
            Manipuliators = manipulator,
            Btn_Cars = carsButton,
            Btn_Upgrades = upgradesButton,
            Btn_Tuning = tuningButton,
            anim_Btn_Cars = carsTabAnim,
            anim_Btn_Upgrades = upgradesTabAnim,
            anim_Btn_Tuning = tuningTabAnim,
            anim_Pane_Screen = panes,
            anim_BuyEqip = cardButtons.Area,
            anim_Gvadians_Gloabal = guardians.Global,
            anim_Gvadians_Left = guardians.Left,
            anim_Gvadians_Right = guardians.Right,
            anim_Gvadians_Eyes = guardians.Eyes,
            anim_Gvadians_Left_sound = guardians.LeftSound,
            anim_Gvadians_Right_sound = guardians.RightSound,
            Tuning = tuning,
        };
        // The controllers sit on the interface's root node, beside the tabs and the window instead
        // of inside a pane, so switching a pane off does not take them with it.
        var ui = new RectNode("Garage").With(new Canvas { Mode = CanvasMode.Camera, SortingLayer = GarageLayers.Interface })
            .With(tabs, window)
            .With(upgrades, screen, list);

        // The camera stands at x 256 so that world x 0, where the centre car stands, appears 256
        // left of the middle. LaidOutAt repeats that number because the two stages were laid out
        // for it; change both through PlatformPlace. What covers what is set by the canvases'
        // sorting layers: room -40, stage 45, interface 60.
        return
        [
            new Node("Camera") { Tag = Camera.MainTag }.At(-GarageStageLayout.PlatformPlace.X, 0)
                .With(new Camera { OrthographicSize = HalfViewHeight, Background = Palette.Ink })
                .With(new GarageCamera { Stage = [roomStage, armsStage], LaidOutAt = -GarageStageLayout.PlatformPlace.X }),
            room,
            carousel,
            arms,
            ui,
            topPanel,
            MenuTutorialLayout.Garage(panel, screen, upgrades, carSpot, upgradesTab, rows[0].Button.RectNode,
                upgradeParts.Button.RectNode, window, nameSign),
        ];
    }

    /// <summary>Car ids in card order: the cards are sorted by price, with the three special cars among them.</summary>
    public static int[] CardOrder() =>
        [.. ExtensionMethods.CarsConstants.CarsInfo.OrderBy(car => car.IDScrol).Select(car => car.ID)];

    /// <param name="needsOwnedCar">For a tab that does nothing unless the centre car is the player's: it looks locked then.</param>
    public static (RectNode Node, Animator Anim, Button Button) Tab(string key, float width = 136, float height = 54, GarageScrolls? needsOwnedCar = null)
    {
        // Starts hidden and is handed to GarageTabFace below, together with the locked sprite.
        var padlock = Kit.Icon("padlock", 30).Named("Padlock").Anchored(Anchor.TopRight, 4, 10).Turned(-12).Inactive();
        var tab = Kit.Plate("kit/tab", out var face).Named(key).Sized(width, height)
            .With(Kit.Layer("Label", Kit.Label(key, TextStyle.Caption with { Size = 20 }).Stretched(new Insets(14, 6, 14, 8)))
                .With(new CanvasGroup(), out var label))
            .With(padlock)
            .With(new Button(), out var button);
        var anim = new Motion().Pop(tab).When(GarageControllerNew.IsOn);
        // The pop motion is tied to IsOn alone, so IsActive, which no motion here mentions, is
        // added by hand.
        anim.Flags.Add(GarageControllerNew.IsActive);
        anim.KeepsState = true;
        return (tab.With(anim).With(new GarageTabFace
        {
            Anim = anim,
            Face = face,
            Label = label,
            Padlock = padlock,
            Normal = Art.Sprite("kit/tab"),
            Selected = Art.Sprite("kit/tab-selected"),
            Locked = Art.Sprite("kit/tab-disabled"),
            NeedsOwnedCar = needsOwnedCar,
        }), anim, button);
    }
}
