/*
 * Fills the friends panel and turns presses on its rows into calls of the lobby logic. Each of the
 * four lists has its own row list, in which row i stands for entry i; RefreshPanel clones a
 * template when rows run short and hides those left over. What a row's buttons do depends on
 * CurrentState at the moment it is bound, so the state must match the list being filled. Most
 * presses end in CheckDeded, which settles shortly afterwards whether the bot may be invited.
 */
namespace Rustmaw;

// The friends panel: its tabs, the rows of its four lists, and the search.
public sealed partial class FriendsLobby_Controller
{
    private const int ReInvitations = 3;
    private const float ReInvitationPause = 5;

    public required Node NoFriendsAddedObj { get; init; }
    public required FriendCell FriendPanel { get; init; }
    public required FriendCell InvationPanel { get; init; }
    public required FriendCell PendingPanel { get; init; }
    public required FriendCell SearchPanel { get; init; }
    public required Node QRMarker { get; init; }
    public required Node InviteMarker { get; init; }
    public required Node HaveInvation { get; init; }
    public required Node HavePending { get; init; }
    public required TextField Name { get; init; }
    public required Button SearchFriendsBtn { get; init; }
    public required Node SearchFriendsLoading { get; init; }
    public required Node SearchNotResult { get; init; }

    /// <summary>What the search is for, until the first search of a visit.</summary>
    public required Node SearchHint { get; init; }
    /// <summary>Invites friends of the social network: the search tab's button, and the one of an empty friends tab.</summary>
    public Button? btnFriendsInvite { get; init; }
    public Button? btnFriendsInviteInFriends { get; init; }

    public List<FriendCell> FriendsInfo { get; } = [];
    public List<FriendCell> InvationsInfo { get; } = [];
    public List<FriendCell> PendingsInfo { get; } = [];
    public List<FriendCell> SearchInfo { get; } = [];

    /// <summary>No search has been sent since the search tab was opened.</summary>
    public bool firstSearch { get; private set; } = true;

    /// <summary>The bot's invite button stays off.</summary>
    private bool gizmos;
    /// <summary>
    /// Stays -1 until the first OnFrame has run, so that text already in the field makes no typing
    /// or erasing sound.
    /// </summary>
    private int lastNameCount = -1;

    public void FriendPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        ChengTopButsStates(1);
        ShowFriends();
        NoFriendsAddedObj.Active = FriendsManager.AllFriends.Count == 0;
    }

    public void MailPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        ChengTopButsStates(2);
        ShowInvations();
    }

    public void SearchPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        SearchNotResult.Active = false;
        btnFriendsInvite?.Node.Active = true;
        ChengTopButsStates(3);
        // While this is true RefreshPanels keeps SearchNotResult off, so a tab that was merely
        // opened shows the hint and not a failed search.
        firstSearch = true;
        ShowSearch();
        SearchHint.Active = SearchRes.Count == 0;
    }

    public override void ShowSearch()
    {
        base.ShowSearch();
        Name.Value = "";
    }

    public void SearchFriendsBtnPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        firstSearch = false;
        SearchHint.Active = false;
        // Quotes and backticks are cut and the result is written back, so the field shows exactly
        // what is searched for: O'Neil becomes ONeil.
        Name.Value = new string([.. Name.Value.Where(letter => letter is not ('\'' or '"' or '`'))]);
        SearchFriends(Name.Value);
        // Stays hidden until SearchPress opens the tab again. The loading sign is taken down by
        // RefreshPanels once it fills the search list.
        btnFriendsInvite?.Node.Active = false;
        (SearchFriendsLoading.Active, SearchNotResult.Active) = (true, false);
    }

    public override void SetAvatar(string name, int id, Texture? t)
    {
        // A negative id with no texture carries no picture at all, so whatever the rows show is
        // left alone.
        if (id < 0 && t is null)
            return;
        base.SetAvatar(name, id, t);
        foreach (var (list, rows) in new[] { (Friends, FriendsInfo), (QRInvations, InvationsInfo), (Pendings, PendingsInfo), (SearchRes, SearchInfo) })
        {
            // A list may have grown or shrunk since its rows were last filled, so only the shared
            // length is walked: with 5 entries and 3 rows, the first three are visited and the
            // rest get their picture at the next refresh.
            for (var i = 0; i < Math.Min(list.Count, rows.Count); i++)
            {
                if (list[i].Name == name)
                    ShowAvatar(rows[i], id, t);
            }
        }
    }

    protected override void OnUserChangeName(Friend f)
    {
        base.OnUserChangeName(f);
        foreach (var (list, rows) in new[] { (Friends, FriendsInfo), (QRInvations, InvationsInfo), (Pendings, PendingsInfo), (SearchRes, SearchInfo) })
        {
            for (var i = 0; i < Math.Min(list.Count, rows.Count); i++)
            {
                // Entries are matched by Name, while the row displays Nickname, which is the part
                // that changes here.
                if (list[i].Name == f.Name)
                    rows[i].NickName.Value = f.Nickname;
            }
        }
    }

    protected override void RefreshPanelFriends() => RefreshPanel(FriendPanel, FriendsInfo, Friends);

    protected override void OnFrame()
    {
        ProgressManager.statistics.Friends_in_Game = Friends.Count;
        var text = Name.Value;
        // Only the length is compared with the last frame, so swapping one letter for another in a
        // single frame is silent.
        if (text.Length != lastNameCount && lastNameCount != -1)
        {
            if (text.Length < lastNameCount)
            {
                Audio.PlayAction(Audio.Action.OnErase);
            }
            else
            {
                Audio.PlayAction(Audio.Action.OnTyping);
                // A character outside the basic plane, such as most emoji, takes two surrogate
                // chars. Typing one after "ab" gives length 4, which is cut back to 2; the cut
                // length is what is remembered below, so the next frame does not take the cut for
                // an erasure.
                if (text.Any(char.IsSurrogate))
                    Name.Value = text = new string([.. text.Where(letter => !char.IsSurrogate(letter))]);
            }
        }
        lastNameCount = text.Length;
        SearchFriendsBtn.Interactable = text.Length >= ExtensionMethods.GameConstants.Number_Of_Characters;
    }

    private void RefreshPanels()
    {
        // The friends and search rows are refilled only while their own tab is current; the other
        // tabs fill theirs when they are shown.
        if (CurrentState == State.Friends)
            RefreshPanel(FriendPanel, FriendsInfo, Friends);
        // The mail markers keep their present look while a request is held in QRRequestFriend.
        if (QRRequestFriend is null)
            (QRMarker.Active, InviteMarker.Active) = (QRInvations.Count > 0, Pendings.Count > 0);
        if (CurrentState is State.Invations or State.Pendings)
        {
            // The mail tab shows two lists, and filling them leaves the state at Pendings. It is
            // set back here because Bind reads it: under Pendings the invitation rows would get
            // the handlers of friend requests.
            CurrentState = State.Invations;
            (HaveInvation.Active, HavePending.Active) = (QRInvations.Count == 0, Pendings.Count == 0);
            RefreshPanel(InvationPanel, InvationsInfo, QRInvations);
            RefreshPanel(PendingPanel, PendingsInfo, Pendings);
        }
        if (CurrentState == State.Search)
        {
            RefreshPanel(SearchPanel, SearchInfo, SearchRes);
            SearchFriendsLoading.Active = false;
            // An empty result counts as "nothing found" only after a search was really sent.
            SearchNotResult.Active = SearchRes.Count == 0 && !firstSearch;
            SearchInfo.ForEach(row => row.SendInviteBut.Interactable = true);
        }
        FriendsManager.QRInvitations.RemoveAll(invitation => usersInRoom.Exists(user => user.ID == invitation.Id));
    }

    /// <summary>
    /// Shows the list in its rows, reusing those that exist. With 2 rows and 4 entries, rows 2 and
    /// 3 are cloned as the loop reaches them; with 1 entry, the second row just stays hidden for
    /// later. CurrentState must name this list before the call, since Bind takes the buttons and
    /// handlers from it.
    /// </summary>
    private void RefreshPanel(FriendCell template, List<FriendCell> rows, List<Friend> list)
    {
        // The template only serves to be copied and is not a row itself, so it stays hidden.
        template.Node.Active = false;
        rows.ForEach(row => row.Node.Active = false);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (i == rows.Count)
            {
                var copy = template.Node.Instantiate(template.Node.Parent);
                copy.LocalPosition = Vector2.Zero;
                rows.Add(copy.Get<FriendCell>());
            }
            var row = rows[i];
            row.ID = entry.Id;
            row.NickName.Value = entry.Nickname;
            ShowAvatar(row, entry.avatarID, entry.texture);
            row.Position?.Value = $"{i + 1}";
            if (row.Rank is { } rank)
            {
                // A rank of 0 hides the whole badge around the text, not just the number.
                rank.Node.Parent!.Active = entry.Rank != 0;
                rank.Value = $"{entry.Rank}";
            }
            // A friend invited earlier has just been seen to come online, so the invitation is
            // repeated for a while. This has to stand before SetState, which overwrites
            // LastInLineStage and with it the change being looked for.
            if (!row.LastInLineStage && entry.State == FriendState.Online && FriendsSendetInvite.Contains(entry))
                Run(DelayToResentToRace(entry));
            row.SetState(entry.State == FriendState.Online);
            Bind(row, i);
            row.Node.Active = true;
        }
        // After the invitations the same call goes on to the friend requests. Moving the state to
        // Pendings first gives those rows their own handlers and also ends the recursion, since
        // the inner call no longer meets this condition.
        if (CurrentState == State.Invations)
        {
            CurrentState = State.Pendings;
            RefreshPanel(PendingPanel, PendingsInfo, Pendings);
        }
        if (list.Exists(entry => entry.texture is null))
            LoadAvatars(1);
    }

    private void Bind(FriendCell row, int i)
    {
        // The cast relies on the numbers of State agreeing with the indexes SetButsState takes: 1
        // friends, 2 and 4 the mail, 3 the search. Renumbering either side alone would bring up
        // the wrong buttons.
        row.SetButsState((int)CurrentState);
        // The row may have served another list or entry before. Handlers left on it would fire
        // together with the new ones.
        foreach (var button in new[] { row.SendInviteBut, row.Delice, row.YesBut, row.NoBut, row.SearshAddBut })
            button.Clicked.RemoveAll();
        switch (CurrentState)
        {
            case State.Friends:
                var entry = Friends[i];
                var inRoom = usersInRoom.Exists(user => user.ID == entry.Id);
                // A friend with an open invitation keeps a visible but dead button; the next line
                // hides it altogether for a friend who is in the room, or when the room is full.
                row.SendInviteBut.Interactable = !inRoom && !FriendsSendetInvite.Contains(entry);
                row.SendInviteBut.Node.Active = !inRoom && usersInRoom.Count < RoomSize;
                AddInviteRequestBtnListener(row.SendInviteBut, i);
                AddDeleteFriendListener(row.Delice, i);
                row.DeliceObj.Active = !IsBot(entry);
                break;
            case State.Invations:
                AddAcceptInvation(row.YesBut, i);
                AddDeclineInvation(row.NoBut, i);
                break;
            case State.Search:
                row.SearshAddBut.Interactable = true;
                // Somebody who is already a friend gets no add button. Both the name and the
                // nickname have to agree.
                row.SearshAddBut.Node.Active = !FriendsManager.AllFriends.Exists(friend =>
                    friend.Name == SearchRes[i].Name && friend.Nickname == SearchRes[i].Nickname);
                AddInviteToFriedndsBtn(row.SearshAddBut, i);
                break;
            case State.Pendings:
                AddRequestAcceptBtnListener(row.YesBut, i);
                AddRequestDeliceBtnListener(row.NoBut, i);
                break;
        }
    }

    // Each press looks its entry up by position when it comes, since the lists change under the rows.
    public void AddInviteRequestBtnListener(Button button, int f) => Rebind(button, () => Invite(f, button));

    public void AddDeleteFriendListener(Button button, int f) => Rebind(button, () => At(Friends, f, DeleteFriend));

    public void AddAcceptInvation(Button button, int f) => Rebind(button, () => At(QRInvations, f, AcceptInvitation));

    public void AddDeclineInvation(Button button, int f) => Rebind(button, () => At(QRInvations, f, DeclineInvitation));

    public void AddInviteToFriedndsBtn(Button button, int f) =>
        Rebind(button, () => At(SearchRes, f, hit => AddToFriends(hit, button)));

    public void AddRequestAcceptBtnListener(Button button, int i) => Rebind(button, () => At(Pendings, i, AcceptFriendRequest));

    public void AddRequestDeliceBtnListener(Button button, int i) => Rebind(button, () => At(Pendings, i, DeclineFriendRequest));

    /// <summary>
    /// Replaces the handlers instead of adding one, so binding the same button again cannot make
    /// one press act twice.
    /// </summary>
    private static void Rebind(Button button, Action press)
    {
        button.Clicked.RemoveAll();
        button.Clicked.Add(press);
    }

    /// <summary>
    /// Does nothing when the position no longer exists, for instance when entry 3 is pressed just
    /// after the list has shrunk to two.
    /// </summary>
    private static void At(List<Friend> list, int i, Action<Friend> act)
    {
        if (list.ElementAtOrDefault(i) is { } entry)
            act(entry);
    }

    private void Invite(int i, Button button)
    {
        // Inviting is closed until the arena tutorial has been completed, and a position that has
        // run off the list is ignored.
        if (!ProgressManager.activeprog.TutorialArena || Friends.ElementAtOrDefault(i) is not { } friend)
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        SendInvite(friend, button);
        if (IsBot(friend))
        {
            // The bot is put into the room right here, through the same method that takes in a
            // member, and the invite buttons of the friend rows go dead.
            OnUserEnterLobby(MPUser.TutorialBot, [1, 1, 1, 0]);
            FriendsInfo.ForEach(row => row.SendInviteBut.Interactable = false);
        }
        else
        {
            gizmos = true;
        }
        Run(CheckDeded());
    }

    // The bot's invitation leaves the list as it is accepted, so it is read first.
    private void AcceptInvitation(Friend invitation)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        var index = QRInvations.IndexOf(invitation);
        // Called for whatever invitation was accepted; it returns at once unless the entry at this
        // index is the bot's.
        ForAcceptInvitetutorial(index);
        AcceptInvite(invitation);
    }

    private void DeclineInvitation(Friend invitation)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        DeclineInvite(invitation);
        Run(CheckDeded());
    }

    private void AddToFriends(Friend hit, Button button)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        if (HasRoomForFriends())
        {
            // Goes dead as the request is sent, so a second press cannot send another. At the
            // friend limit it stays live.
            button.Interactable = false;
            AddFriend(hit);
        }
        Run(CheckDeded());
    }

    private void AcceptFriendRequest(Friend request)
    {
        if (HasRoomForFriends())
        {
            // Played only on success, because HasRoomForFriends has already played the denied
            // sound when it refuses.
            Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
            AcceptRequest(request);
        }
        Run(CheckDeded());
    }

    private void DeclineFriendRequest(Friend request)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        DeliceRequest(request);
        Run(CheckDeded());
    }

    /// <summary>At the friend limit it says so, and no request may be sent.</summary>
    internal static bool HasRoomForFriends()
    {
        // The limit itself is refused: if it were 50, a player with 49 friends passes and one with
        // 50 gets the window.
        if (GameManager.instance.FriendsCount < ExtensionMethods.GameConstants.FriendMaxCount)
            return true;
        Audio.PlayAction(Audio.Action.OnGuiDenied);
        Window.instance.Show("OOPS!", "YOU'VE REACHED A LIMIT FOR ADDING FRIENDS", "DELETE SOME OF THEM BEFORE ADDING SOMEONE NEW",
            new ButtonInfo("OK"));
        return false;
    }

    /// <summary>
    /// A game avatar wins over a texture. The id is clamped to the last icon, so id 40 with 12
    /// avatars shows number 11. With neither an id nor a texture the row keeps its picture.
    /// </summary>
    private static void ShowAvatar(FriendCell row, int id, Texture? t)
    {
        var avatars = ExtensionMethods.DefaultIcons.Avatars;
        if (id >= 0 && avatars.Count > 0)
            row.GetIcoGame().Sprite = avatars[Math.Min(id, avatars.Count - 1)];
        else if (t is not null)
            row.GetIco().Sprite = Sprite.From(t);
    }

    /// <summary>Two frames later, so that the room's own news has come in.</summary>
    private IEnumerator<Wait> CheckDeded()
    {
        yield return Wait.Frames(2);
        var botRows = FriendsInfo.Where(row => row.ID == MPUser.TutorialBot).ToList();
        // The order matters. Being alone in the room frees the bot's button, but an open
        // invitation then turns it off again, so a lone player who has just invited someone ends
        // with it off. The last branch is reached with the flag set only while the member list is
        // empty.
        if (usersInRoom.Count == 1)
        {
            botRows.ForEach(row => row.SendInviteBut.Interactable = true);
            gizmos = false;
        }
        if (FriendsSendetInvite.Count > 0 || usersInRoom.Count >= 2)
        {
            botRows.ForEach(row => row.SendInviteBut.Interactable = false);
            gizmos = true;
        }
        else if (gizmos)
        {
            botRows.ForEach(row => row.SendInviteBut.Interactable = false);
        }
    }

    /// <summary>
    /// Sends up to three more invitations, 5, 10 and 15 seconds after the friend was seen online.
    /// No button belongs to these, hence the null.
    /// </summary>
    private IEnumerator<Wait> DelayToResentToRace(Friend friend)
    {
        for (var i = 0; i < ReInvitations; i++)
        {
            yield return Wait.Seconds(ReInvitationPause);
            SendInvite(friend, null);
        }
    }

    /// <summary>
    /// Besides waking the row's button, the invitation must leave FriendsSendetInvite, or the next
    /// Bind would turn the button off again. The search goes by id and yields -1, which is skipped,
    /// when none was sent.
    /// </summary>
    private void friendInvitationDecline(Friend f)
    {
        foreach (var row in FriendsInfo.Where(row => row.ID == f.Id))
            row.SendInviteBut.Interactable = true;
        if (FriendsSendetInvite.FindIndex(friend => friend.Id == f.Id) is >= 0 and var index)
            FriendsSendetInvite.RemoveAt(index);
    }

    private void OnInvitationError2(Friend? f, InvitationState s)
    {
        // Only the states from Expired to Kicked, both included, lead back to the friends list;
        // the rest are ignored here.
        if (s is < InvitationState.Expired or > InvitationState.Kicked)
            return;
        CurrentState = State.Invations;
        ShowFriends();
    }
}
