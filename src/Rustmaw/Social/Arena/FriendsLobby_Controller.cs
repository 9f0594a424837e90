/*
 * Keeps the four places in step with the members of the room, switches the right panel between
 * friends, chat and cars, and runs the button that starts the race. News of the room comes through
 * the overrides of FriendsLobby_Logic and the FriendsManager events, which are joined in OnEnable
 * and left in OnDisable. UserAdded fills a place and Empty frees it, and RefreshInfo works out the
 * button, the texts and the lists anew. One button serves both roles: the host starts the
 * countdown with it, a guest reports ready. The tutorial's bot goes through the same methods as a
 * member, with special cases where it is let in, seated or kicked.
 */
namespace Rustmaw;

/// <summary>The arena: four places of the room on the left, and on the right the friends panel or the car choice.</summary>
public sealed partial class FriendsLobby_Controller : FriendsLobby_Logic
{
    public const string _is_ON_hesh = "is_ON", _is_FRIENDS_hesh = "is_FRIENDS", _is_INVS_hesh = "is_INVS", _is_SEARCH_hesh = "is_SEARCH",
        _is_CHAT_hesh = "is_CHAT", _is_CARS = "is_CARS", _is_READY_hesh = "is_READY", _is_RACE_hesh = "is_RACE";

    private const string NotConnected = "NOT CONNECTED";

    public static FriendsLobby_Controller? instance => Instances.Find<FriendsLobby_Controller>();

    public required Animator ListPanelAnim { get; init; }
    public required Animator ButsOnPanelAnim { get; init; }
    public required Animator LeftPaneAnim { get; init; }
    public required Node BotTextPanel { get; init; }
    public required Node BotTextFriends { get; init; }
    public required Node BotTextHost { get; init; }
    public required Node LeftTextFriends { get; init; }
    public required Node LeftTextHost { get; init; }
    public float CoefToShow { get; init; } = 2;
    public required Button FriendBut { get; init; }
    public required Button MailBut { get; init; }
    public required Button SearchBut { get; init; }
    public required Node FriendButGrey { get; init; }
    public required Node MailButGrey { get; init; }
    public required Node SearchButGrey { get; init; }
    public required Animator PanelChengAnim { get; init; }
    public required List<FriendCarPanel> CarsInfoPanels { get; init; }
    public required Button Race { get; init; }
    public required Text RaceButText { get; init; }
    public required Node RaceInactive { get; init; }
    public required Text RaceButInactiveText { get; init; }
    public required Button Chat { get; init; }
    public required Button ChatActive { get; init; }
    public required Button CarsBut { get; init; }
    public required Button CarsActiveBut { get; init; }
    public required List<FriendsLobby_CarChengPanel> CarsButs { get; init; }

    /// <summary>
    /// _readyBut says that a press of the race button now means "ready"; _readyPress that the guest
    /// has already said so; _carsOpenned that the car choice is open, so that pressing its button
    /// again closes it.
    /// </summary>
    private bool _readyBut, _readyPress, _carsOpenned;

    /// <summary>The player pressed a tab before the arena opened its own, which then gives way.</summary>
    private bool tabChosen;
    private ChatView_Controller? _chatController;

    /// <summary>
    /// With the default of 2, a 21:9 screen (about 2.33) is wide and a 16:9 one (about 1.78) is
    /// not. Without a main camera the comparison with null is false, which counts as narrow.
    /// </summary>
    private bool IsWide => Camera.Main?.Aspect > CoefToShow;

    /// <summary>Slides the right panel out while the leaderboards lie over the arena.</summary>
    public void ShowHideRightPanel(bool show)
    {
        ListPanelAnim.SetBool(_is_ON_hesh, show);
        ButsOnPanelAnim.SetBool(_is_ON_hesh, show);
        // Only a wide screen moves the left pane along with the right one; on a narrow one it is
        // left as it is.
        if (IsWide)
        {
            LeftPaneAnim.SetBool(_is_ON_hesh, show);
            if (show)
                BotTextPanel.Active = false;
        }
        if (!show)
            return;
        // The panel comes back on the friends tab, whatever was open before it slid out.
        ChengTopButsStates(1);
        ShowFriends();
    }

    /// <summary>The race itself follows the server's answer.</summary>
    public void CarPress(int id)
    {
        CarsButs.ForEach(button => button.SetActivePane(button.GetCarID() == id));
        // A change of car is sent as not ready; reporting ready is a separate message, sent by
        // RacePress.
        FriendsManager.QRChengCar(id, ready: false);
    }

    /// <param name="index">1 friends, 2 mail, 3 search, 4 the chat, 5 the car choice.</param>
    public void ChengTopButsStates(int index)
    {
        // Everything returns to the unchosen look first, and the branch below then marks one tab.
        // This way no branch needs to know which tab was open before.
        foreach (var button in new[] { FriendBut, MailBut, SearchBut, Chat, CarsBut })
            button.Node.Active = true;
        foreach (var look in new[] { FriendButGrey, MailButGrey, SearchButGrey, ChatActive.Node, CarsActiveBut.Node })
            look.Active = false;
        foreach (var flag in new[] { _is_FRIENDS_hesh, _is_INVS_hesh, _is_SEARCH_hesh, _is_CHAT_hesh, _is_CARS })
            PanelChengAnim.SetBool(flag, false);

        if (index is >= 1 and <= 3)
        {
            _chatController?.Openned = false;
            _carsOpenned = false;
            var (button, grey, flag) = index switch
            {
                1 => (FriendBut, FriendButGrey, _is_FRIENDS_hesh),
                2 => (MailBut, MailButGrey, _is_INVS_hesh),
                _ => (SearchBut, SearchButGrey, _is_SEARCH_hesh),
            };
            (button.Node.Active, grey.Active) = (false, true);
            PanelChengAnim.SetBool(flag, true);
        }
        else if (index == 4)
        {
            _carsOpenned = false;
            PanelChengAnim.SetBool(_is_CHAT_hesh, true);
            // A second press closes the chat. Openned is cleared first, then FriendPress calls
            // this method again with 1, which also takes back the chat flag set just above. The
            // return keeps the chat's chosen look off, and the click sound comes once, from
            // FriendPress.
            if (_chatController is { Openned: true })
            {
                _chatController.Openned = false;
                FriendPress();
                return;
            }
            Audio.PlayAction(Audio.Action.OnGUI_ButClick);
            (Chat.Node.Active, ChatActive.Node.Active) = (false, true);
            _chatController?.Openned = true;
        }
        else if (index == 5)
        {
            _chatController?.Openned = false;
            PanelChengAnim.SetBool(_is_CARS, true);
            // The car choice closes on a second press in the same way as the chat.
            if (_carsOpenned)
            {
                _carsOpenned = false;
                FriendPress();
                return;
            }
            Audio.PlayAction(Audio.Action.OnGUI_ButClick);
            (CarsBut.Node.Active, CarsActiveBut.Node.Active, _carsOpenned) = (false, true, true);
        }
    }

    public override void RefreshInfo()
    {
        base.RefreshInfo();
        // Counts the places and not usersInRoom, so the button follows what is seen on the left.
        SetRaceButton(CarsInfoPanels.Count(panel => !panel.isEmpty));
        SetTextsHost();
        RefreshPanels();
        btnFriendsInviteInFriends?.Node.Parent?.Active = Friends.Count == 0;
    }

    public override void AcceptInvite(Friend f)
    {
        // The inviter already sits in one of the places, so there is nothing to join. Emptied
        // places keep their ID, hence the test of isEmpty.
        if (CarsInfoPanels.Exists(panel => !panel.isEmpty && panel.ID == f.Id))
            return;
        base.AcceptInvite(f);
        CurrentState = State.Friends;
        FriendPress();
        // Accepting a person's invitation asks for the bot's invite button to stay off; CheckDeded
        // has the last word once the room has settled.
        gizmos = !IsBot(f);
        Run(CheckDeded());
    }

    /// <summary>From the tutorial: the bot's invitation arrives in the mail.</summary>
    public void SendTutorial() => Run(SendBotInvitation());

    /// <summary>From the tutorial: the bot's invitation is accepted, and the bot races the player.</summary>
    public void ForAcceptInvitetutorial(int f)
    {
        // AcceptInvitation passes every accepted entry through here, so this test is what keeps a
        // real friend's invitation from starting the tutorial race. An index off the list, such as
        // -1, ends here too.
        if (QRInvations.ElementAtOrDefault(f) is not { } invitation || !IsBot(invitation))
            return;
        OnUserEnterLobby(MPUser.TutorialBot, [1, 1, 1, 0]);
        Run(StartRaceTutorial());
    }

    protected override void OnStart()
    {
        base.OnStart();
        CarsInfoPanels.ForEach(panel => panel.Name = Localization.Get(NotConnected));
        SearchNotResult.Active = false;
    }

    protected override void OnEnable()
    {
        // Invitations of an earlier visit no longer count, so Bind offers those friends an
        // invitation again.
        FriendsSendetInvite.Clear();
        base.OnEnable();
        (SearchFriendsLoading.Active, SearchNotResult.Active) = (false, false);
        // Each of these four subscriptions is undone in OnDisable. If one were missed there, the
        // handler would run on a closed arena, and twice after the next opening.
        FriendsManager.OnCarCheng += UserChangedCarNew;
        FriendsManager.OnCarReady += UserReady;
        FriendsManager.OnFriendQRInvitationDecline += friendInvitationDecline;
        FriendsManager.OnFriendQRInvitationError += OnInvitationError2;
        firstSearch = true;
        SearchHint.Active = true;
        ReportFriendly();
        _chatController = Instances.Find<ChatView_Controller>();
        // Has to be cleared before StartDelayer runs, which reads it to see whether the player was
        // quicker.
        tabChosen = false;
        Run(StartDelayer());
        Listen(FriendBut.Clicked, FriendPress);
        Listen(MailBut.Clicked, MailPress);
        Listen(SearchBut.Clicked, SearchPress);
        Listen(Race.Clicked, RacePress);
        Listen(Chat.Clicked, () => ChengTopButsStates(4));
        Listen(ChatActive.Clicked, () => ChengTopButsStates(4));
        Listen(CarsBut.Clicked, () => ChengTopButsStates(5));
        Listen(CarsActiveBut.Clicked, () => ChengTopButsStates(5));
        Listen(SearchFriendsBtn.Clicked, SearchFriendsBtnPress);
        Listen(btnFriendsInvite?.Clicked, FbInvite);
        Listen(btnFriendsInviteInFriends?.Clicked, FbInvite);
        // A second listener on the same tabs, for real clicks only: StartDelayer calls MailPress
        // and its like directly and so does not set the flag. The chosen looks of chat and cars
        // need none, as they appear only after a tab was pressed.
        foreach (var tab in new[] { FriendBut, MailBut, SearchBut, Chat, CarsBut })
            Listen(tab.Clicked, () => tabChosen = true);
        BuildCarChoice();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FriendsManager.OnCarCheng -= UserChangedCarNew;
        FriendsManager.OnCarReady -= UserReady;
        FriendsManager.OnFriendQRInvitationDecline -= friendInvitationDecline;
        FriendsManager.OnFriendQRInvitationError -= OnInvitationError2;
        ReportFriendly();
    }

    /// <summary>Says why no invitation went out, as the profile's login does.</summary>
    protected override void OnFBInviteComplete(FacebookResult result)
    {
        if (result.Succeeded)
            return;
        Audio.PlayAction(Audio.Action.OnGuiDenied);
        Window.instance.Show("CONNECTION FAILED", "NO INTERNET CONNECTION WAS FOUND. PLEASE TRY AGAIN LATER", new ButtonInfo("OK"));
    }

    /// <summary>Puts the member in their place, or keeps the one they have.</summary>
    /// <exception cref="InvalidOperationException">All four places are taken by others.</exception>
    protected override void UserAdded(MPUser u)
    {
        // A member may be reported again while seated; finding the place they hold keeps them from
        // taking a second one.
        var slot = CarsInfoPanels.FindLast(panel => !panel.isEmpty && panel.ID == u.ID);
        // Without a picture of their own a seated member keeps the one on show. For a newcomer
        // this stays null, and the empty-place picture is used below.
        var picture = u.Picture ?? slot?.Avatar.Sprite;
        var occupied = CarsInfoPanels.Count(panel => !panel.isEmpty);
        if (slot is null)
        {
            // A newcomer may take the bot's place when there is a free one after it.
            if (CarsInfoPanels.FindIndex(IsBotsPlace) is >= 0 and var bot && bot + 1 < CarsInfoPanels.Count)
                CarsInfoPanels[bot].isEmpty = CarsInfoPanels[bot + 1].isEmpty;
            // Takes the first free place in list order. If the bot holds place 1 and place 2 is
            // free, the step above has marked place 1 empty, so the newcomer lands there.
            slot = CarsInfoPanels.Find(panel => panel.isEmpty)
                ?? throw new InvalidOperationException("Error! not found any empty car panel!");
            // The place is still marked empty at the time of the count, so a newcomer is added by
            // hand; a member who was seated already is in the count.
            occupied++;
        }

        (slot.ID, slot.Name) = (MPUser.Nobody, "");
        slot.CarPlace.Active = true;
        slot.GateAnim.SetBool(FriendsLobby_Controller._is_READY_hesh, true);
        (slot.ID, slot.Name) = (u.ID, u.Name);
        // A newcomer whose picture has not come yet does not wear that of who held the place before.
        slot.Avatar.Sprite = picture ?? slot.NoAvatar;
        // Only the host may remove people, and not themselves.
        var mayKick = isMain && u.ID != OwnId;
        slot.DeleteUser.Node.Active = mayKick;
        Audio.PlayAction(Audio.Action.OnGate2Friend);
        if (isMain)
            slot.DeleteUnactive.Active = false;
        // The handler of the place's former holder would otherwise stay and kick by the old id.
        slot.DeleteUser.Clicked.RemoveAll();
        if (mayKick)
            slot.DeleteUser.Clicked.Add(() => Kick(u.ID));

        // UserChangedCar looks for the place by ID, so the new ID must be written before this
        // call. It does not ask about isEmpty, which is cleared only afterwards.
        UserChangedCar(u.ID, u.carID, u.Look);
        slot.isEmpty = false;
        base.UserAdded(u);

        // Outside a room the loop has nothing to walk. Otherwise a host's own ready variable is
        // set back to false at each arrival, and the arriving member's place takes over the ready
        // state stored with them, if there is one.
        foreach (var member in MPConnection.Session.JoinedRoom?.Users ?? [])
        {
            if (member.IsMe && isMain)
                member.Variables.PutObject(UserVariables.Ready, new DataObject().PutBool(UserVariables.Ready, false));
            if (member.Id == u.ID && member.Variables.GetObject(UserVariables.Ready) is { } ready)
                slot.PaneReady.SetBool(_is_ON_hesh, ready.GetBool(UserVariables.Ready));
        }
        SetRaceButton(occupied);
        SetTextsHost();
        chetSetPositions();
        Run(CheckDeded());
    }

    protected override void UserDeleted(int id)
    {
        CarsInfoPanels.FindAll(panel => panel.ID == id).ForEach(Empty);
        base.UserDeleted(id);
        chetSetPositions();
    }

    protected override void OnUserExitLobby(int userID)
    {
        // The invitation is closed once that friend leaves, so Bind may offer them another.
        FriendsSendetInvite.RemoveAll(friend => friend.Id == userID);
        base.OnUserExitLobby(userID);
        // When the player is the one who left, nobody shown here shares a room with them any
        // longer, so the places are all emptied.
        if (userID == OwnId)
            CarsInfoPanels.ForEach(Empty);
        chetSetPositions();
    }

    /// <summary>The guests' places are emptied only once the player has a room of their own: a host keeps the one they have.</summary>
    protected override void OnOwnRoomMade()
    {
        foreach (var panel in CarsInfoPanels.Where(panel => panel.ID != OwnId))
        {
            panel.Name = Localization.Get(NotConnected);
            panel.Avatar.Sprite = panel.NoAvatar;
            panel.CarPlace.Active = false;
            panel.GateAnim.SetBool(FriendsLobby_Controller._is_READY_hesh, false);
            panel.PaneReady.SetBool(_is_ON_hesh, false);
            panel.isEmpty = true;
            Audio.PlayAction(Audio.Action.OnGate2Friend);
        }
        chetSetPositions();
    }

    protected override void OnInvitationError(Friend? f, InvitationState s)
    {
        // Bind hides the invite buttons of friends in the room, and of everybody while it is full.
        // A kicked player is out of that room, so the buttons return.
        if (s == InvitationState.Kicked)
            FriendsInfo.ForEach(row => row.SendInviteBut.Node.Active = true);
        base.OnInvitationError(f, s);
        chetSetPositions();
    }

    protected override void UserChangedCar(int id, int car, int[] tuning)
    {
        // Matches by ID alone, because UserAdded calls this while the place is still marked empty.
        foreach (var panel in CarsInfoPanels.Where(panel => panel.ID == id))
            ChangeCarIco(car, tuning, panel.CarPlace, id);
        base.UserChangedCar(id, car, tuning);
        chetSetPositions();
    }

    protected override void OnName(int id, string t)
    {
        base.OnName(id, t);
        foreach (var panel in CarsInfoPanels.Where(panel => !panel.isEmpty && panel.ID == id))
            panel.Name = t;
    }

    protected override void OnAvatarReceivedSelf(int id, Texture picture)
    {
        base.OnAvatarReceivedSelf(id, picture);
        ShowAvatars();
    }

    protected override void OnAvatarReceivedLocal(int id, int avatar_id)
    {
        base.OnAvatarReceivedLocal(id, avatar_id);
        ShowAvatars();
    }

    protected override void OnAvatarReceivedByName(string name, int avatar_id, Texture? picture)
    {
        base.OnAvatarReceivedByName(name, avatar_id, picture);
        ShowAvatars();
    }

    /// <summary>Emoji from a member appear over that member's place.</summary>
    private void chetSetPositions() =>
        Instances.Find<ChatView_Controller>()?.Init(CarsInfoPanels.Where(panel => !panel.isEmpty)
            .GroupBy(panel => panel.ID).ToDictionary(group => group.Key, group => group.First().Node.Position));

    private void ShowAvatars()
    {
        // Where a member has no picture yet, the place keeps what it shows, so an answer about one
        // member does not blank the others.
        foreach (var panel in CarsInfoPanels.Where(panel => !panel.isEmpty))
            panel.Avatar.Sprite = UserInRoom(panel.ID)?.Picture ?? panel.Avatar.Sprite;
    }

    private void ChangeCarIco(int car, int[] tuning, Node place, int id)
    {
        // The place holds on to models shown before, so they are hidden first; otherwise two cars
        // could stand in it at once.
        foreach (var child in place.Children)
            child.Active = false;
        // While it is in the room, the bot is shown in car 0, whatever car was passed in.
        if (id == MPUser.TutorialBot && UserInRoom(id) is not null)
            car = 0;
        LobbyModel.ChangeCarIco(car, tuning, place);
    }

    private void UserChangedCarNew(int ID, int[] tuning)
    {
        // An empty array describes no car, so the place stays as it is.
        if (tuning.Length == 0)
            return;
        var user = UserInRoom(ID);
        // Has to come before carID and Look are read below, so that they reflect this message. For
        // somebody not in the member list the fallback is car 0 with the look taken from the
        // message itself.
        user?.TakeCar(tuning);
        UserChangedCar(ID, user?.carID ?? 0, user?.Look ?? GetOnlyTuning(tuning));
        // The player's own choice is stored here, when the news of it arrives, and not in
        // CarPress, which only sends it.
        if (ID == OwnId && user is not null)
            ProgressManager.activeprog.activeCarID = user.carID;
    }

    private void UserReady(int id)
    {
        // An emptied place keeps its ID, so without the test of isEmpty somebody's old place could
        // light up as ready.
        foreach (var panel in CarsInfoPanels.Where(panel => !panel.isEmpty && panel.ID == id))
            panel.PaneReady.SetBool(_is_ON_hesh, true);
    }

    private void SetRaceButton(int occupied)
    {
        (Race.Node.Active, RaceInactive.Active, _readyBut) = (false, false, false);
        // A host needs company: alone, 1 > 1 is false and the inactive look shows, while with one
        // more member it can be pressed. A guest can press until they have reported ready.
        var (pressable, key) = isMain ? (occupied > 1, "RACE") : (!_readyPress, "READY");
        (Race.Node.Active, RaceInactive.Active) = (pressable, !pressable);
        RaceButText.Value = RaceButInactiveText.Value = Localization.Get(key);
        // Tells RacePress which of its two meanings the press has; it is false for a host and for
        // a guest who is already ready.
        _readyBut = !isMain && pressable;
    }

    private void SetTextsHost()
    {
        (BotTextHost.Active, LeftTextHost.Active) = (isMain, isMain);
        (BotTextFriends.Active, LeftTextFriends.Active) = (!isMain, !isMain);
    }

    private void RacePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        if (_readyBut)
        {
            FriendsManager.QRChengCar(-1, ready: true);
            // Remembered so that the next SetRaceButton, for example when someone joins, does not
            // offer READY again.
            _readyPress = true;
            (Race.Node.Active, RaceInactive.Active) = (false, true);
            RaceButInactiveText.Value = Localization.Get("READY");
            return;
        }
        if (!isMain)
            return;

        // The bot may have lost its place to a newcomer while still being listed as a member. It
        // is struck off before the timer starts, so that the members agree with the places.
        if (!CarsInfoPanels.Exists(IsBotsPlace))
            usersInRoom.RemoveAll(user => user.ID == MPUser.TutorialBot);
        StartTimer();
        foreach (var panel in CarsInfoPanels)
        {
            // Reads whether the kick button was up, so it must come before the next step turns it
            // off. Places that had one get its inactive look instead.
            if (panel.DeleteUser.Node.Active)
                panel.DeleteUnactive.Active = true;
            panel.DeleteUser.Node.Active = false;
            panel.GateAnim.SetBool(FriendsLobby_Controller._is_READY_hesh, false);
            panel.GateAnim.SetBool(FriendsLobby_Controller._is_RACE_hesh, true);
            panel.PaneReady.SetBool(_is_ON_hesh, false);
            Audio.PlayAction(Audio.Action.OnGate2Friend);
        }
        (Race.Node.Active, RaceInactive.Active) = (false, true);
    }

    private void Kick(int id)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        KickUser(id);
        if (id == MPUser.TutorialBot)
        {
            // The place is searched for while it is still marked as held, since IsBotsPlace skips
            // empty ones. The list entry goes next and RefreshInfo comes last, so that the race
            // button is worked out without the bot.
            if (CarsInfoPanels.Find(IsBotsPlace) is { } bot)
                Empty(bot);
            FriendsInfo.ForEach(row => (row.SendInviteBut.Node.Active, row.SendInviteBut.Interactable) = (true, true));
            usersInRoom.RemoveAll(user => user.ID == MPUser.TutorialBot);
            RefreshInfo();
        }
        Run(CheckDeded());
    }

    /// <summary>The bot is known by its id, which no account has: a player may be called anything.</summary>
    private static bool IsBotsPlace(FriendCarPanel panel) => !panel.isEmpty && panel.ID == MPUser.TutorialBot;

    /// <summary>
    /// Gives the place the look of one that nobody holds. The ID is left in it, so a search by ID
    /// alone can still find an emptied place.
    /// </summary>
    private void Empty(FriendCarPanel panel)
    {
        panel.Name = Localization.Get(NotConnected);
        panel.Avatar.Sprite = panel.NoAvatar;
        panel.CarPlace.Active = false;
        panel.GateAnim.SetBool(FriendsLobby_Controller._is_READY_hesh, false);
        (panel.DeleteUser.Node.Active, panel.DeleteUnactive.Active) = (false, true);
        panel.isEmpty = true;
        panel.PaneReady.SetBool(_is_ON_hesh, false);
        Audio.PlayAction(Audio.Action.OnGate2Friend);
    }

    /// <summary>"Friendly" counts the player's friends, not the tutorial's bot.</summary>
    private void ReportFriendly() =>
        ExtensionMethods.AchivementsInfo.ReplaseProgress("Friendly", FriendsManager.AllFriends.Count(friend => !IsBot(friend)));

    /// <summary>
    /// Rebuilds the choice at each opening, since cars may have been bought in between. The first
    /// button is both template and first entry, so CarsButs must not be empty, and that button must
    /// be the first child of its parent: the other children are destroyed.
    /// </summary>
    private void BuildCarChoice()
    {
        var first = CarsButs[0];
        CarsButs.RemoveRange(1, CarsButs.Count - 1);
        // The children are copied to a list first, because destroying them while walking the live
        // collection could disturb the walk.
        foreach (var copy in first.Node.Parent!.Children.Skip(1).ToList())
            copy.Destroy();

        var cars = ProgressManager.cars.carsInfo;
        var isFirst = true;
        for (var i = 0; i < cars.Length; i++)
        {
            if (!cars[i].Buyed)
                continue;
            // The first bought car takes the existing button and later ones get clones: with cars
            // 0, 2 and 3 bought, car 0 uses the template, and 2 and 3 are added after it.
            var button = isFirst ? first : first.Node.Instantiate(first.Node.Parent).Get<FriendsLobby_CarChengPanel>();
            if (!isFirst)
                CarsButs.Add(button);
            isFirst = false;
            var art = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(i);
            // Only a skin other than the stock one looks for its own icon. Failing that comes the
            // car's default icon, then the picture already on the button; a car without art is
            // known by its index i.
            var icon = cars[i].Skin != Skins.StockIndex ? art?.Skins.Find(skin => skin.Index == cars[i].Skin)?.Ico : null;
            button.Init(this, icon ?? art?.DefaultIco ?? button.Ico.Sprite!, art?.CarId ?? i);
        }
        CarsButs.ForEach(button => button.SetActivePane(button.GetCarID() == ProgressManager.activeprog.activeCarID));
    }

    private IEnumerator<Wait> StartDelayer()
    {
        yield return Wait.Frames(2);
        ListPanelAnim.SetBool(_is_ON_hesh, true);
        ButsOnPanelAnim.SetBool(_is_ON_hesh, true);
        if (IsWide)
        {
            LeftPaneAnim.SetBool(_is_ON_hesh, true);
            BotTextPanel.Active = false;
        }
        yield return Wait.Frames(2);
        // Opening a tab now would pull the player away from the one they have just pressed.
        if (tabChosen)
            yield break;
        // Waiting mail comes first, then the friends; a player with neither lands on the search,
        // where friends can be found.
        if (FriendsManager.QRInvitations.Count > 0 || FriendsManager.PendingRequests.Count > 0)
            MailPress();
        else if (FriendsManager.AllFriends.Count > 0)
            FriendPress();
        else
            SearchPress();
    }

    private IEnumerator<Wait> SendBotInvitation()
    {
        if (ProgressManager.activeprog.TutorialArena)
            yield break;
        yield return Wait.Seconds(0.5f);
        // Bind reads the state, so it must name the invitations before the refresh below, or the
        // bot's row would not get the accept and decline handlers.
        CurrentState = State.Invations;
        // A bot missing from the friends is replaced by a blank entry, so the list does not
        // receive a null.
        QRInvations.Add(Friends.Find(IsBot) ?? new Friend());
        HaveInvation.Active = false;
        RefreshPanel(InvationPanel, InvationsInfo, QRInvations);
    }

    private IEnumerator<Wait> StartRaceTutorial()
    {
        if (ProgressManager.activeprog.TutorialArena)
            yield break;
        yield return Wait.Seconds(1);
        // Set before the race begins. From then on both tutorial coroutines stop at their first
        // check, and Invite starts to work.
        ProgressManager.activeprog.TutorialArena = true;
        FriendsManager.QRStartLobbyTimer();
        RemoveListeners();
        // QuickRace is given a number one below the level's ID, so a level with ID 5 is passed as
        // 4.
        QuickRace(Rng.Pick(ExtensionMethods.LevelsConstants.MPLevels).ID - 1);
    }
}
