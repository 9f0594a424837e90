/*
 * Builds the arena scene as a set of root nodes and wires their parts into one
 * FriendsLobby_Controller, whose flag names the animators here use. Build makes the bays and the
 * race button, calls Panel for the friends panel, and copies what comes back in a PanelParts into
 * the controller. Panel makes the pages, with Row for people and CarButton for the car choice, and
 * sets one animator over them. Many controls are built as two forms on one spot, and the
 * controller's fields give access to both.
 */
using static Rustmaw.FriendsLobby_Controller;

namespace Rustmaw;

/// <summary>The arena: four gated bays for the room's cars, and the friends panel beside them.</summary>
public static class ArenaLayout
{
    /// <summary>
    /// Taken from the enum member by nameof, so renaming the member renames the scene that Build is
    /// registered under.
    /// </summary>
    public const string Name = nameof(GameManager.ScenesNames.scene05_arena);

    /// <summary>
    /// An orthographic size counts half the height of the view, so the camera sees 28 units from
    /// top to bottom.
    /// </summary>
    private const float HalfViewHeight = 14;
    /// <summary>
    /// Bay sizes are given before the scaling at the end of Bay, which shrinks the picture to 0.78
    /// but not the spacing worked out from these.
    /// </summary>
    private const float BayWidth = 290, BayHeight = 250, GrateLift = 190;
    /// <summary>
    /// A row of 500 fits between the list's side insets: 560 less twice 24 leaves 512.
    /// </summary>
    private const float PanelWidth = 560, PanelHeight = 520, RowWidth = 500;

    /// <summary>Units of the layout for one of a car.</summary>
    private const float CarScale = 20;

    /// <summary>The mail tab's markers, inside its top corners.</summary>
    private const float MarkerSize = 22, MarkerX = 53, MarkerY = 10, MarkerRoom = 32;

    private static readonly TextStyle Hint = TextStyle.Caption with { Color = Palette.Brass };

    [Scene(Name)]
    public static Node[] Build()
    {
        var topPanel = TopPanelLayout.Build(out _);
        // Fills two columns row by row: i % 2 picks the column and the whole-number i / 2 the row.
        // Bays 0 to 3 stand at (-470, 120), (-160, 120), (-470, -130) and (-160, -130). A room
        // larger than four would start a third row at -380, on top of the race button and the
        // hints.
        var bays = Enumerable.Range(0, FriendsLobby_Logic.RoomSize).Select(i => Bay(i).At(-470 + i % 2 * (BayWidth + 20), 120 - i / 2 * BayHeight)).ToList();
        // Shares its place with the disabled plate below, which has a text of its own, so wording
        // meant for both states must be set on both.
        var race = Kit.Button("Race", Hue.Green, out var raceButton,
            Kit.Label(TextStyle.Heading, out var raceText).Stretched(new Insets(27, 8, 27, 14))).Sized(240, 66);
        var raceInactive = Kit.Plate("kit/button-disabled", out _).Named("RaceInactive").Sized(240, 66)
            .With(Kit.Label(TextStyle.Heading with { Color = Palette.Mist }, out var inactiveText).Stretched(new Insets(27, 8, 27, 14)));
        var hostLeft = Kit.Label("Invite friends, then start the race.", Hint).Sized(560, 30).Named("LeftTextHost");
        // Host and guest lines lie on the same spot, and the host's are the ones shown at first.
        // For a guest each pair has to be swapped, here and in the bottom line.
        var guestLeft = Kit.Label("The host starts the race. Be ready!", Hint).Sized(560, 30).Named("LeftTextFriends").Inactive();
        var hostBottom = Kit.Label("Up to four can race here.", TextStyle.Note).Sized(560, 24).Named("BotTextHost");
        var guestBottom = Kit.Label("Pick your car while you wait.", TextStyle.Note).Sized(560, 24).Named("BotTextFriends").Inactive();
        var bottom = Kit.Layer("BotTextPanel", hostBottom, guestBottom);
        var raceHolder = Kit.Box("RaceButton", 240, 66, race, raceInactive).At(-325, -332);
        // The order of the bays in this list and in CarsInfoPanels is the same, as both are taken
        // from the one list.
        var left = Kit.Box("LeftPane", 600, 640, [.. bays,
            Kit.Layer("Hints", hostLeft, guestLeft).Sized(560, 30).At(-325, -280),
            raceHolder,
            bottom.Sized(560, 24).At(-325, -384)]).At(0, 40);

        // The chat bubbles come out separately because they go on a canvas of their own, not
        // inside the panel.
        var panel = Panel(out var parts, out var bubbles);
        // Half the panel's height plus 24 puts the centre of the tabs at 284, just over the
        // panel's top edge.
        var tabs = Kit.Row(8, parts.Tabs).Named("Tabs").At(0, PanelHeight / 2 + 24);
        var rightPanel = Kit.Box("RightPanel", PanelWidth, PanelHeight, panel, tabs).At(330, -50);

        // Only a very wide window has room to move the bays aside for the panel.
        left.At(-70, 40).With(new Motion().Tween(left, Property.X, 0).When(_is_ON_hesh), out var leftAnim);
        // The panel already carries the animator of its pages, so this second one is caught in a
        // variable of its own. The two must not be mixed up: this one slides the whole panel, the
        // other changes pages.
        panel.With(new Motion().Slide(panel, 640, 0).When(_is_ON_hesh), out var panelAnim);
        // The panel, the tabs and the bays use the same flag name but separate animators, so each
        // must be told on its own.
        tabs.With(new Motion().Slide(tabs, 0, 120).When(_is_ON_hesh), out var tabsAnim);
        // Some fields say the opposite of what they hold: HaveInvation and HavePending take the
        // labels for an empty list, and the Grey tabs are the selected look. Buttons and Greys are
        // read by index, in the order of the keys in Panel: friends, mail, search.
        var view = new FriendsLobby_Controller
        {
            ListPanelAnim = panelAnim,
            ButsOnPanelAnim = tabsAnim,
            LeftPaneAnim = leftAnim,
            BotTextPanel = bottom,
            BotTextFriends = guestBottom,
            BotTextHost = hostBottom,
            LeftTextFriends = guestLeft,
            LeftTextHost = hostLeft,
            FriendBut = parts.Buttons[0],
            MailBut = parts.Buttons[1],
            SearchBut = parts.Buttons[2],
            FriendButGrey = parts.Greys[0],
            MailButGrey = parts.Greys[1],
            SearchButGrey = parts.Greys[2],
            PanelChengAnim = parts.Pages,
            CarsInfoPanels = bays.ConvertAll(bay => bay.Get<FriendCarPanel>()),
            Race = raceButton,
            RaceButText = raceText,
            RaceInactive = raceInactive,
            RaceButInactiveText = inactiveText,
            Chat = parts.Chat,
            ChatActive = parts.ChatActive,
            CarsBut = parts.CarsBut,
            CarsActiveBut = parts.CarsActiveBut,
            CarsButs = [parts.FirstCar],
            NoFriendsAddedObj = parts.NoFriends,
            FriendPanel = parts.FriendRow,
            InvationPanel = parts.InvitationRow,
            PendingPanel = parts.RequestRow,
            SearchPanel = parts.SearchRow,
            QRMarker = parts.InvitationMarker,
            InviteMarker = parts.RequestMarker,
            HaveInvation = parts.NoInvitations,
            HavePending = parts.NoRequests,
            Name = parts.SearchField,
            SearchFriendsBtn = parts.SearchButton,
            SearchFriendsLoading = parts.Loading,
            SearchNotResult = parts.NotFound,
            SearchHint = parts.SearchHint,
            btnFriendsInvite = parts.Invite,
            btnFriendsInviteInFriends = parts.InviteInFriends,
        };
        // The backdrop has sorting order 0 and the arena 2, so the arena draws over it. The
        // bubbles are on the particles layer and take no pointer, so presses go through them to
        // the controls beneath. The tutorial comes after the view and the nodes it is given.
        return
        [
            new Node("Camera") { Tag = Camera.MainTag }.With(new Camera { OrthographicSize = HalfViewHeight, Background = Palette.Ink }),
            new RectNode("Stands").With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = 0 })
                .With(Kit.Picture("hangar/hall").With(new CoverParent()), Kit.Solid(new Color(0.23f, 0.08f, 0.25f, 0.55f)),
                    Kit.Tinted("kit/glow", Palette.Ruby with { A = 0.3f }).Sized(1400, 500).At(-300, -260).Pulsing(0.15f, 4)),
            new RectNode("Arena").With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = 2 })
                .With(left, rightPanel).With(view),
            new RectNode("Chat").With(new Canvas { Mode = CanvasMode.Camera, SortingLayer = SortingLayers.Particles, ReceivesPointer = false })
                .With(bubbles),
            topPanel,
            MenuTutorialLayout.Arena(view, parts.Buttons[1], [rightPanel, tabs, raceHolder, .. bays]),

            // Friends races do not pass the race gate, which ends a practice that was quit to the menu.
            new Node("offTraining").With(new offTraining()),
        ];
    }

    /// <summary>A gated bay in the arena's wall: its grate rises once someone has come.</summary>
    private static RectNode Bay(int index)
    {
        // The standing height is turned into layout units by CarScale, so the car's wheels rest on
        // the floor of the bay at -88 whatever that height is.
        var carPlace = new RectNode("CarPlace").At(0, -88 + CarLayout.StandingHeight * CarScale).Inactive();
        // Bays with an odd index are mirrored, so the two cars of a row face opposite ways.
        // Dividing by IconScale cancels that scale in the model, which leaves CarScale as the size
        // that counts.
        carPlace.LocalScale = new Vector2(index % 2 == 0 ? 1 : -1, 1) * CarScale / LobbyModel.IconScale;
        var grate = Part("grate");
        // The mask cuts the grate off at the edge of the gateway, so the part that is lifted out
        // does not show over the wall.
        var gate = Kit.Box("Gate", 230, 240, grate).With(new Mask()).At(0, 4);
        var glow = Kit.Tinted("kit/glow", Palette.Brass with { A = 0.6f }).Sized(260, 90).At(0, -96);
        var ready = Kit.Icon("check", 56).Named("Ready").At(50, 100);
        var avatar = Kit.Avatar(64, out var portrait).At(-100, 96);
        // Must be set before the FriendCarPanel is made below, which reads this sprite into
        // NoAvatar as the picture to go back to.
        portrait.Sprite = Art.Sprite("race/no-avatar");
        var name = Kit.Label(TextStyle.Heading, out var nameText).Named("Name").Sized(200, 34).At(20, -138);
        var kick = Kit.IconButton("DeleteUser", "cross", out var kickButton, Hue.Rust).Sized(54).At(112, 100).Inactive();
        // Where the player may not send anyone away, the kick button stands greyed, its cross still telling what it is.
        var kickOff = Kit.IconButton("DeleteUnactive", "cross", out var kickOffButton).Sized(54).At(112, 100).Inactive();
        kickOffButton.Interactable = false;
        var plate = Kit.Picture("kit/inset").Named("NamePlate").Sized(240, 42).At(0, -138);
        // Two machines in one animator let the grate and the glow follow separate flags. The grate
        // was built 190 above its place in the art, and the target takes that off again: from a
        // place of 0 it starts at 190 and is tweened to 0. Both ends follow GrateLift.
        gate.With(Motions.Together(
            new Motion().Tween(grate, Property.Y, grate.AnchoredPosition.Y - GrateLift).Machine(FriendsLobby_Controller._is_READY_hesh),
            new Motion().Fade(glow).Machine(FriendsLobby_Controller._is_RACE_hesh)), out var gateAnim);
        ready.With(new Motion().Pop(ready).When(_is_ON_hesh), out var readyAnim);
        // Drawn from back to front: the car stands before the back wall but behind the gate, and
        // the frame covers the gate's edges. The scaling applies to everything inside, so a bay of
        // 290 by 250 shows as about 226 by 195.
        var bay = Kit.Box($"Bay{index + 1}", BayWidth, BayHeight,
            Part("back"), glow, carPlace, gate, Part("frame"), plate, name, avatar, ready, kick, kickOff).Scaled(0.78f);
        return bay.With(new FriendCarPanel
        {
            NameText = nameText,
            CarPlace = carPlace,
            Avatar = portrait,
            NoAvatar = portrait.Sprite,
            DeleteUser = kickButton,
            DeleteUnactive = kickOff,
            GateAnim = gateAnim,
            PaneReady = readyAnim,
        });

        static RectNode Part(string layer)
        {
            // The layers are cut from one picture, and each takes its pivot and place from its
            // sprite, so together they line up as drawn. A layer without a sprite would throw
            // here.
            var part = Kit.Picture($"arena/bay#{layer}", out var image);
            (part.Pivot, part.AnchoredPosition) = (image.Sprite!.Pivot, image.Sprite.Place);
            // The grate alone is moved from its drawn place, and Bay relies on this lift when it
            // works out the tween's target.
            if (layer == "grate")
                part.AnchoredPosition += new Vector2(0, GrateLift);
            return part;
        }
    }

    /// <summary>
    /// Carries the references from Panel to Build. It is filled by position and many neighbours
    /// have the same type, so two arguments in the wrong order would still compile and only show as
    /// the wrong control reacting.
    /// </summary>
    private sealed record PanelParts(
        Node[] Tabs,
        Button[] Buttons,
        Node[] Greys,
        Button Chat,
        Button ChatActive,
        Button CarsBut,
        Button CarsActiveBut,
        Animator Pages,
        FriendsLobby_CarChengPanel FirstCar,
        Node NoFriends,
        FriendCell FriendRow,
        FriendCell InvitationRow,
        FriendCell RequestRow,
        FriendCell SearchRow,
        Node InvitationMarker,
        Node RequestMarker,
        Node NoInvitations,
        Node NoRequests,
        TextField SearchField,
        Button SearchButton,
        Node Loading,
        Node NotFound,
        Node SearchHint,
        Button Invite,
        Button InviteInFriends);

    /// <summary>
    /// Makes the frame with its pages, plus the tabs, which are returned in parts because Build
    /// places them outside the frame.
    /// </summary>
    private static RectNode Panel(out PanelParts parts, out RectNode bubbles)
    {
        // The position of a key matters beyond this method: index 1 gets the mail markers below,
        // and Build picks the buttons by index.
        var keys = new[] { "FRIENDS", "MAIL", "SEARCH" };
        var buttons = new Button[keys.Length];
        var greys = new Node[keys.Length];
        var tabs = new List<Node>();
        var markers = new List<Node>();
        for (var i = 0; i < keys.Length; i++)
        {
            // The mail's markers stand in its top corners, and its name keeps between them.
            var label = i == 1 ? new Insets(MarkerRoom, 6, MarkerRoom, 8) : new Insets(14, 6, 14, 8);
            var tab = Kit.Plate("kit/tab", out _).Named(keys[i]).Sized(150, 50)
                .With(Kit.Label(keys[i], TextStyle.Caption with { Color = Palette.Mist }).Stretched(label))
                .With(new Button(), out buttons[i]);
            // The selected look of a tab: 56 high against 50, with brighter text and no button on
            // it, so the tab that is open cannot be pressed again.
            greys[i] = Kit.Plate("kit/tab-selected", out _).Named($"{keys[i]}Grey").Sized(150, 56)
                .With(Kit.Label(keys[i], TextStyle.Caption).Stretched(label)).Inactive();
            var cell = Kit.Box($"{keys[i]}Tab", 150, 56, tab, greys[i]);
            // The markers' inner edges are 42 from the centre, 53 less half of 22, and the label's
            // inset of 32 stops it at 43, so the name stays practically clear of them.
            if (i == 1)
            {
                markers.Add(Kit.Icon("chest", MarkerSize).Named("QRMarker").At(MarkerX, MarkerY).Inactive());
                markers.Add(Kit.Icon("friend", MarkerSize).Named("InviteMarker").At(-MarkerX, MarkerY).Inactive());
                cell.With(markers[0], markers[1]);
            }
            tabs.Add(cell);
        }
        // These two differ from the text tabs in that the green active form is a button too and
        // can be pressed while its page is open.
        var cars = Kit.Box("CarsTab", 70, 56,
            Kit.IconButton("CarsBut", "car", out var carsBut).Sized(60),
            Kit.IconButton("CarsActiveBut", "car", out var carsActive, Hue.Green).Sized(60).Inactive());
        var chat = Kit.Box("ChatTab", 70, 56,
            Kit.IconButton("Chat", "chat", out var chatBut).Sized(60),
            Kit.IconButton("ChatActive", "chat", out var chatActive, Hue.Green).Sized(60).Inactive());
        // Chat is added before cars, which sets their order in the row whatever the order in which
        // they were made.
        tabs.Add(chat);
        tabs.Add(cars);

        // Each list is given a single row, built inactive, along with the cell that fills it.
        var friendRow = Row("FriendRow", out var friendCell);
        var noFriends = Kit.Label("Add friends and challenge them in the arena.", TextStyle.Body with { Color = Palette.Mist })
            .Named("NoFriendsAdded").Sized(RowWidth, 80).Anchored(Anchor.Center).Inactive();
        var inviteInFriends = Kit.Button("btnFriendsInviteInFriends", "INVITE FRIENDS", Hue.Cyan, out var inviteInFriendsButton).Sized(300, 64);
        var inviteHolder = Kit.Box("FriendsInvite", 300, 64, inviteInFriends).Anchored(Anchor.Center, 0, -90).Inactive();
        var friends = Page("Friends", Kit.List("FriendsList", out _, friendRow).Stretched(new Insets(24, 24, 24, 24)), noFriends, inviteHolder);

        var invitationRow = Row("InvitationRow", out var invitationCell);
        var requestRow = Row("RequestRow", out var requestCell);
        var noInvitations = Kit.Label("No invitations to races", TextStyle.Note).Named("HaveInvation").Sized(RowWidth, 30);
        var noRequests = Kit.Label("No friend requests", TextStyle.Note).Named("HavePending").Sized(RowWidth, 30);
        // Both kinds of mail scroll in one list. Each row sits in a column of its own, so rows
        // placed beside it stay under the right heading and above the matching "No ..." label.
        var mail = Page("Mail", Kit.List("MailList", out _,
                Kit.Label("Race invitations", TextStyle.Heading with { Color = Palette.Brass }).Sized(RowWidth, 36),
                Kit.Column(7, invitationRow).Named("Invitations"), noInvitations,
                Kit.Label("Friend requests", TextStyle.Heading with { Color = Palette.Brass }).Sized(RowWidth, 36),
                Kit.Column(7, requestRow).Named("Requests"), noRequests)
            .Stretched(new Insets(24, 24, 24, 24)));

        var field = Kit.Field("SearchName", "Player name", 16, out var searchField).Sized(330, 50);
        var go = Kit.Button("SearchFriendsBtn", "SEARCH", Hue.Green, out var searchButton).Sized(150, 60);
        var searchRow = Row("SearchRow", out var searchCell);
        // The spinner and the "Nobody of that name" label share one spot and both start hidden, so
        // just one of them should be shown at a time.
        var loading = Kit.Picture("kit/spinner").Named("SearchFriendsLoading").Sized(64).Anchored(Anchor.Center, 0, -30).Spinning(1).Inactive();
        var notFound = Kit.Label("Nobody of that name", TextStyle.Heading with { Color = Palette.Mist }).Named("SearchNotResult")
            .Sized(RowWidth, 40).Anchored(Anchor.Center, 0, -30).Inactive();
        // The picture is a child of the hint, so hiding the hint hides both. It is the one search
        // message that is visible before a search.
        var hint = Kit.Label("Find a racer by name and ask them to be friends.", TextStyle.Body with { Color = Palette.Mist })
            .Named("SearchHint").Sized(RowWidth - 60, 80).Anchored(Anchor.Center, 0, -120)
            .With(Kit.Box("Friend", 150, 130, Kit.Tinted("kit/glow", Palette.Nitro with { A = 0.35f }).Sized(180), Kit.Icon("friend", 96))
                .At(0, 120));
        var invite = Kit.Button("btnFriendsInvite", "INVITE FRIENDS", Hue.Cyan, out var inviteButton).Sized(300, 64)
            .Anchored(Anchor.Bottom, 0, 34).Inactive();
        // The list's top inset is 108 where the others have 24, which keeps its rows below the
        // name field and the button.
        var search = Page("Search",
            Kit.Row(12, field, go).Anchored(Anchor.Top, 0, -52),
            Kit.List("SearchList", out _, searchRow).Stretched(new Insets(24, 108, 24, 24)), loading, notFound, hint, invite);

        var carButton = CarButton(out var firstCar);
        // Three columns of 152 with gaps of 8 take 472 of the 488 that the side insets leave. The
        // cell size repeats the size of the look in CarButton, so the two should change together.
        var carList = Page("Cars",
            Kit.Label("CHOOSE YOUR CAR", TextStyle.Title).Sized(RowWidth, 40).Anchored(Anchor.Top, 0, -40),
            new RectNode("CarGrid").Stretched(new Insets(36, 96, 36, 30)).With(new GridLayout { CellSize = new Vector2(152, 108), Spacing = new Vector2(8, 10), Constraint = GridConstraint.Columns, ConstraintCount = 3 })
                .With(carButton));

        var chatPage = ChatLayout.Page(PanelWidth, out bubbles);
        // Pairs each page with the flag that shows it; a new page needs an entry here, or it gets
        // neither a place in the frame nor a way to appear.
        var pages = new[] { (friends, _is_FRIENDS_hesh), (mail, _is_INVS_hesh), (search, _is_SEARCH_hesh), (chatPage, _is_CHAT_hesh), (carList, _is_CARS) };
        // Each page has a machine of its own, so nothing here stops two from being open at once:
        // raising one flag must go with lowering the last.
        var animator = Motions.Together([.. pages.Select(page => new Motion().Switch(page.Item1).Fade(page.Item1).Machine(page.Item2))]);
        var frame = Kit.Frame(PanelWidth, PanelHeight, [.. pages.Select(page => page.Item1)]).Named("FriendsPanel").With(animator);
        parts = new PanelParts([.. tabs], buttons, greys, chatBut, chatActive, carsBut, carsActive, animator, firstCar, noFriends, friendCell, invitationCell,
            requestCell, searchCell, markers[0], markers[1], noInvitations, noRequests, searchField, searchButton, loading, notFound, hint,
            inviteButton, inviteInFriendsButton);
        return frame;
    }

    /// <summary>
    /// Pages start inactive and are turned on by the Switch in the animator of the panel.
    /// </summary>
    private static RectNode Page(string name, params ReadOnlySpan<Node> content) => Kit.Layer(name, content).Inactive();

    /// <summary>The row of one friend, with every button that any of the lists needs.</summary>
    private static RectNode Row(string name, out FriendCell cell)
    {
        var avatar = Kit.Avatar(60, out var icon).Anchored(Anchor.Left, 42);
        var real = Kit.Picture("race/no-avatar", out var photo).Named("Photo").Sized(46).Anchored(Anchor.Left, 42).Inactive();
        var nick = Kit.Label(TextStyle.Heading.Left, out var nickText).Named("NickName").Sized(190, 30).Anchored(Anchor.Left, 116, 12);
        var online = Kit.Tinted("kit/glow", Palette.Acid).Named("MarkerOnline").Sized(22).Anchored(Anchor.Left, 92, -14);
        var offline = Kit.Tinted("kit/glow", Palette.Mist with { A = 0.5f }).Named("MarkerOffline").Sized(22).Anchored(Anchor.Left, 92, -14);
        var state = Kit.Label(TextStyle.Note.Left, out var stateText).Named("StateText").Sized(150, 22).Anchored(Anchor.Left, 116, -16);
        // The rank sits on the avatar's corner, as the player's own does in the top panel, leaving the row to the buttons.
        var rank = Kit.Box("RankBox", 40, 40, Kit.Icon("star", 40),
            Kit.Label(TextStyle.Print with { Size = 16 }, out var rankText).Named("Rank").Sized(24, 22).At(0, -1)).Anchored(Anchor.Left, 22, 18);
        var invite = Kit.Button("SendInviteBut", "INVITE", Hue.Green, out var inviteButton).Sized(176, 56).Anchored(Anchor.Right, -64);
        var add = Kit.Button("SearshAddBut", "ADD", Hue.Green, out var addButton).Sized(110, 56).Anchored(Anchor.Right, -60);
        var yes = Kit.IconButton("YesBut", "check", out var yesButton, Hue.Green).Sized(54).Anchored(Anchor.Right, -96);
        var no = Kit.IconButton("NoBut", "cross", out var noButton, Hue.Rust).Sized(54).Anchored(Anchor.Right, -36);
        var cross = Kit.IconButton("DeleteFriend", "cross", out var crossButton).Sized(40).Anchored(Anchor.Right, -22);
        // Size 0 adds nothing to the span, so the anchors alone set its size: 0.66 of the 40-wide
        // cross, about 26.
        var warning = Kit.Icon("warning", 0).Named("Del").Spanning(new Anchor(0.17f, 0.2f), new Anchor(0.83f, 0.86f)).Inactive();
        cross.With(warning);
        var remove = Kit.Button("Delice", "REMOVE", Hue.Rust, out var deleteButton).Sized(130, 56).Anchored(Anchor.Right, -110);
        // The REMOVE button waits in a hidden layer over the row, so removing a friend takes two
        // presses, first the cross and then this.
        var confirm = Kit.Layer("AnimObj", remove).Inactive();
        confirm.With(new Motion().Pop(remove).When(FriendCellDelete.IsOn), out var confirmAnim);
        var deleteBox = Kit.Layer("DeliceObj", cross);
        // The buttons at the right overlap and are all built active apart from REMOVE, so a list
        // has to hide the ones it does not use. The online and offline markers share a spot in the
        // same way.
        var row = Kit.ListRow(RowKind.Plain, avatar, real, nick, online, offline, state, rank, deleteBox, invite, add, yes, no, confirm)
            .Named(name).Sized(RowWidth, 76).Inactive();
        cell = new FriendCell
        {
            AvatarGameObj = avatar,
            Icon = icon,
            AvatarRealObj = real,
            AvatarReal = photo,
            StateText = stateText,
            NickName = nickText,
            SendInviteBut = inviteButton,
            SearshAddBut = addButton,
            YesBut = yesButton,
            NoBut = noButton,
            DeliceObj = deleteBox,
            Delice = deleteButton,
            Rank = rankText,
            MarkerOnline = online,
            MarkerOffline = offline,
        };
        row.With(cell);
        // Only the row with exactly this name can delete. Renaming it in Panel without changing
        // this test would leave a cross that does nothing.
        if (name == "FriendRow")
        {
            row.With(new FriendCellDelete { AnimObj = confirm, But = crossButton, Anim = confirmAnim, Name = nickText });
            // The cross serves two components at once: FriendCellDelete for the REMOVE button and
            // DeleteFriendButtonLogic for the turn. The front face is looked up by the name
            // "Anim", so the icon button must keep a child of that name.
            cross.With(TurningOver(cross, cross.Child("Anim"), warning, out var turn))
                .With(new DeleteFriendButtonLogic { Ico = cross.Child("Anim"), Del = warning, IcoBtn = crossButton, Anim = turn });
        }
        return row;
    }

    /// <summary>Turns the cross over to its warning face for as long as the remove button is up, and back.</summary>
    private static Animator TurningOver(Node control, Node front, Node back, out Animator animator)
    {
        // Times of the turn: the width shrinks to nothing by 0.12, the faces swap there unseen,
        // and the warning is at full width by 0.24. At 3.3 it shrinks again, swaps at 3.42 and is
        // back as the cross at 3.54. The hold is fixed here and is not read from the REMOVE
        // button.
        const float half = 0.12f, held = 3.3f;
        var clip = new Clip()
            .To(control, Property.ScaleX, 0, half, Ease.In)
            .Hide(front, half).Show(back, half)
            .To(control, Property.ScaleX, 1, half, Ease.Out, delay: half)
            .To(control, Property.ScaleX, 0, half, Ease.In, delay: held)
            .Hide(back, held + half).Show(front, held + half)
            .To(control, Property.ScaleX, 1, half, Ease.Out, delay: held + half);
        // No flag leads into the turning state, so it has to be played by name; when the clip ends
        // the machine returns to idle by itself.
        animator = Motions.Together(new StateMachine()
            .State(DeleteFriendButtonLogic.Idle)
            .State(DeleteFriendButtonLogic.Turning, clip, then: DeleteFriendButtonLogic.Idle));
        // Returned as well as passed out, so the caller can attach it and still name it in the
        // next call of the same chain.
        return animator;
    }

    private static RectNode CarButton(out FriendsLobby_CarChengPanel panel)
    {
        // The two backgrounds fill the same area under the icon and the plain one shows first; a
        // choice has to switch both.
        var selected = Kit.Picture("kit/row-brass").Named("Selected").Stretched().Inactive();
        var unselected = Kit.Picture("kit/row").Named("Unselected").Stretched();
        var icon = Kit.Picture("race/no-avatar", out var image).Named("Ico").Sized(136, 86);
        image.KeepsAspect = true;
        var button = Kit.Pressable("CarChoice", Kit.Box("Look", 152, 108, unselected, selected, icon), out var press);
        // Gives the component both backgrounds, the picture and the press, so a car choice can be
        // filled and marked without searching the tree.
        panel = new FriendsLobby_CarChengPanel { Ico = image, But = press, SelectedObj = selected, UnSelectedObj = unselected };
        return button.With(panel);
    }
}
