/*
 * Assembles the main menu scene from its scenery, the unseen buttons over it, the two halls, the
 * top panel and the tutorials. Build first makes the pieces and gathers the animators, buttons and
 * hall controllers they give out, then hands these to one MainMenu_Controller, and last returns
 * the scene's root nodes. A piece must be in its place before Over is called on it, since Over
 * reads its position to place the button.
 */
using static Rustmaw.HangarArt;

namespace Rustmaw;

public static class MainMenuLayout
{
    /// <summary>
    /// Taken from the enum member, so the scene's name follows if that member is renamed.
    /// </summary>
    public const string Name = nameof(GameManager.ScenesNames.scene03_menu);

    /// <summary>The leagues measure their cards' distances in world units; this makes one of them 3.6 of the layout's.</summary>
    private const float HalfViewHeight = 100;

    /// <summary>
    /// Drawing orders from back to front: the hangar's canvas has 0, the embers come over it, then
    /// the gate buttons with their hints, and the halls over all of these.
    /// </summary>
    private const int EmbersOrder = 1;
    private const int ButtonsOrder = 2;
    private const int HallsOrder = 10;
    /// <summary>
    /// The garage stands this far to the left and the arena as far to the right, so the two gates
    /// stay symmetrical about the jaw at X 0.
    /// </summary>
    private const float SideGateX = 444;
    private const float SideGateY = -160;

    /// <summary>The chosen league hangs in the beast's mouth.</summary>
    private static readonly Vector2 LeaguePreview = new(0, -60);

    [Scene(Name)]
    public static Node[] Build()
    {
        var topPanel = TopPanelLayout.Build(out var panel);
        var room = HangarLayout.Room();
        var garage = SideGatesLayout.Garage(out var garageGate, out var garageLight, out _).At(-SideGateX, SideGateY);
        var arena = SideGatesLayout.Arena(out var arenaGate, out var arenaLight).At(SideGateX, SideGateY);
        var jaw = JawGateLayout.Build(out var jawGate, out var jawLight).At(0, -100);
        var shelf = HangarLayout.GiftShelf().At(-470, -352);
        var robot = HangarLayout.Robot().At(540, -344).Scaled(0.95f);
        var embers = HangarLayout.Embers(EmbersOrder);

        // Built ahead of the layer below because FreeCoinsLayout needs the button, and skipClear
        // needs the node.
        var robotButton = Over(robot, "FreeCoinsBtn", 190, 230, 110, out var freeCoins);
        var freeCoinsOffer = FreeCoinsLayout.Build(freeCoins, out _);
        // Arguments run from first to last, so the jaw's LobbyHint gives out lobbyHint before
        // ArenaHint takes it; the jaw's button has to stay above the arena's. Each middle is the
        // piece's origin plus the rise: the garage at (-444, -160) with 145 gets its button at
        // (-444, -15).
        var buttons = Kit.Layer("Buttons",
            Over(jaw, "LeaguesBtn", 480, 600, 70, out var leaguesButton).With(LobbyHint(out var lobbyHint)),
            Over(garage, "GarageBtn", 270, 290, 145, out var garageButton).With(GarageHint()),
            Over(arena, "ArenaFriendsBtn", 270, 290, 145, out var arenaButton).With(ArenaHint(lobbyHint)),
            Over(shelf, "GiftBoxBtn", 310, 150, 80, out var giftsButton),
            robotButton,
            freeCoinsOffer);

        // The robot and its offer, and the gifts, keep a tutorial's skip off them: a quick second press lands on them.
        RectNode[] skipClear = [robotButton, (RectNode)freeCoinsOffer.Child("Sign"), giftsButton.RectNode];

        var leagues = Kit.Layer("Leagues", LeaguesLayout.Build(LeaguePreview, out var leaguesHall));
        var giftBoxes = Kit.Layer("GiftBoxes", GiftBoxesLayout.Build(out var giftsHall));

        // Made only now because its members can be set only while it is created, and the gates,
        // lights, buttons and halls must all exist by then. Each gate animator has to be matched
        // with the light of the same gate, since the controller opens them as a pair.
        var menu = new MainMenu_Controller
        {
            TopPanelController = panel,
            Leagues_Controller = leaguesHall,
            LeaguesContainer = leagues,
            GiftBox_Controller = giftsHall,
            GiftBoxesContainer = giftBoxes,
            ButtonsContainer = buttons,
            LeaguesBtn = leaguesButton,
            GarageBtn = garageButton,
            ArenaFriendsBtn = arenaButton,
            GiftBoxBtn = giftsButton,
            FreeCoinsBtn = freeCoins,
            GarageGateButAnim = garageGate,
            ArenaGateButAnim = arenaGate,
            JawGateAnim = jawGate,
            GarageGateLightButAnim = garageLight,
            ArenaGateLightButAnim = arenaLight,
            JawGateLightAnim = jawLight,
            ParticleFlor = embers,
        };
        // Later layers lie in front: the room comes first and the jaw last, so the beast covers
        // the side gates as it grows to 2.4 times its size on opening.
        var scenery = Kit.Layer("Scenery", room, garage, arena, shelf, robot, jaw);
        // The menu component sits on the hangar's node and not on the buttons or halls, because it
        // switches those containers off and would go with them.
        return
        [
            new Node("Camera") { Tag = Camera.MainTag }.With(new Camera { OrthographicSize = HalfViewHeight, Background = Palette.Ink }),
            InView("Hangar", 0, scenery, embers).With(menu),
            InView("Gates", ButtonsOrder, buttons),
            InView("Halls", HallsOrder, leagues, giftBoxes),
            ScreenMenuLayout.Build(out _, gameLevel: false, scenery),
            topPanel,
            MenuTutorialLayout.Intro(menu, garageButton.RectNode, skipClear),
            MenuTutorialLayout.GoToRace(menu, leaguesButton.RectNode, leaguesHall, skipClear),
            MenuTutorialLayout.Map(menu, panel, arenaButton.RectNode, topPanel.FindInChildren<WheelOfFortune_Controller>(includeInactive: true)!,
                topPanel.FindInChildren<Achievements_Controller>(includeInactive: true)!, skipClear),
        ];
    }

    /// <summary>A canvas that the camera sees, and that is therefore part of the still picture behind a window.</summary>
    private static RectNode InView(string name, int order, params ReadOnlySpan<Node> content) =>
        new RectNode(name).With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = order }).With(content);

    /// <summary>An unseen button over a piece of the scenery, which swells under the pointer.</summary>
    /// <param name="rise">How far the button's middle is above the piece's origin.</param>
    private static RectNode Over(RectNode piece, string name, float width, float height, float rise, out Button button) =>
        Kit.Solid(Color.Clear).Named(name).Anchored(Anchor.Center, piece.AnchoredPosition.X, piece.AnchoredPosition.Y + rise)
            .Sized(width, height)
            .With(new Button(), out button)
            .With(new PressScale { Content = piece });

    /// <summary>
    /// A child of the garage's button, 190 above its middle, so it disappears whenever the buttons
    /// are hidden.
    /// </summary>
    private static RectNode GarageHint() =>
        Group("GarageHint", Arrow(out var arrow)).At(0, 190).With(new ForMenuArrowGarage { anim = arrow });

    /// <summary>
    /// Its component also takes the animator of the stars over the jaw, so one ForMenuArrowArena
    /// holds the hints of both the arena and the race.
    /// </summary>
    private static RectNode ArenaHint(Animator lobbyHint) =>
        Group("ArenaHint", Arrow(out var arrow), TopBarLayout.Marker(out var marker).Anchored(Anchor.Center, 104, -100).Scaled(1.3f))
            .At(0, 190)
            .With(new ForMenuArrowArena { anim = arrow, animMarker = marker, animLobby = lobbyHint });

    /// <summary>Stars twinkle around the race sign while the player can pay for a race.</summary>
    private static RectNode LobbyHint(out Animator anim)
    {
        // The periods differ so that the two stars do not pulse in step.
        var stars = Group("Stars",
            Kit.Picture("kit/sparkle").Sized(34).At(-112, 30).Pulsing(1, 1.2f),
            Kit.Picture("kit/sparkle").Sized(26).At(116, -26).Pulsing(1, 1.6f));
        return Group("LobbyHint", stars).At(0, 252).With(new Motion().Pop(stars).When(MainMenu_Controller.IsHinting), out anim);
    }

    /// <summary>
    /// The icon bobs inside the Arrow group while the pop acts on the group itself, so the two
    /// motions do not work on the same node.
    /// </summary>
    private static RectNode Arrow(out Animator anim)
    {
        var arrow = Group("Arrow", Kit.Icon("arrow-left", 54).Turned(90).Bobbing(7, 0.8f));
        return Group("Pointer", arrow).With(new Motion().Pop(arrow).When(MainMenu_Controller.IsHinting), out anim);
    }
}
