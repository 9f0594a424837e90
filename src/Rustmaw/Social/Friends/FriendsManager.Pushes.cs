/*
 * Turns what the server sends into changes of the friend lists and events for the game. A reply or
 * push reaches OnExtensionResponse, which looks its command up in Readers and hands the data to
 * the reader found there; private messages come in separately through OnPrivateMessage. Readers
 * that change a friend list or entry do so before they raise the event, so listeners find the new
 * state. Going offline takes two steps with a timer in between, and ReadOnline can make the second
 * step void.
 */
namespace Korvane.Multiplayer.Friends;

public static partial class FriendsManager
{
    /// <summary>A friend who is back within this many seconds was never gone.</summary>
    private const float OfflineGrace = 2;

    /// <summary>
    /// The lambdas read the event fields when a push arrives, so listeners that subscribed after
    /// this table was built are still called.
    /// </summary>
    private static readonly Dictionary<string, Action<DataObject>> Readers = new()
    {
        [Commands.FriendApi] = ReadList,
        [Commands.FriendSearch] = data =>
            OnFriendSearch?.Invoke(data.Text(Keys.Name), [.. data.ListOf(Keys.Users, Friend.Read).Order()]),
        [Commands.FriendHandshake] = ReadHandshake,
        [Commands.FriendOnline] = ReadOnline,
        [Commands.FriendOffline] = ReadOffline,
        [Commands.FriendChangename] = ReadRename,
        [Commands.FriendIBeat] = data => ReadOvertake(data, OnFriendIBeat),
        [Commands.FriendMeBeat] = data => ReadOvertake(data, OnFriendMeBeat),
        [Commands.FriendQr] = ReadInvitation,
        [Commands.QrChengCar] = ReadCarChange,
    };

    // The request layer hears the same replies, and logs their errors.
    private static void OnExtensionResponse(string command, DataObject data)
    {
        // A command without an entry yields null and is passed over.
        if (!MPRequests.IsError(data))
            Readers.GetValueOrDefault(command)?.Invoke(data);
    }

    private static void OnPrivateMessage(User sender, string message, DataObject data)
    {
        // The player's own message comes back with the player as sender, so the friend is found by
        // the receiver name that SendPrivateMessage put into it. A name outside AllFriends still
        // raises the event, with a null friend.
        var other = Named(sender.IsMe ? data.Text(Keys.ReceiverTitle) : sender.Name);
        (sender.IsMe ? OnMessageDelivered : OnMessageReceived)?.Invoke(other, message, data.GetInt(Keys.SmileId));
    }

    private static Friend? Named(string name) => AllFriends.Find(friend => friend.Name == name);

    /// <summary>
    /// Login name and nickname must both match, otherwise the push is taken to concern nobody in
    /// the list.
    /// </summary>
    private static Friend? SubjectOf(DataObject push) =>
        Named(push.Text(Keys.Title)) is { } friend && friend.Nickname == push.Text(Keys.Nickname) ? friend : null;

    private static void ReadList(DataObject data)
    {
        var list = data.ListOf(Keys.Friends, Friend.Read);
        // Friends are merged one by one, so entries that the reply does not name stay, while
        // pending requests are replaced as a whole.
        switch (data.GetString(Keys.Response))
        {
            case FriendRequests.AllFriends:
                list.ForEach(UpdateFriend);
                OnFriendsLoaded?.Invoke(AllFriends);
                break;
            case FriendRequests.AllPending:
                PendingRequests.Clear();
                PendingRequests.AddRange(list);
                OnPendingRequestsLoaded?.Invoke(PendingRequests);
                break;
        }
    }

    private static void ReadHandshake(DataObject data)
    {
        var friend = Friend.Read(data);
        // Overrides the state that Read took from the data: for a handshake the user id alone
        // decides it.
        friend.State = friend.Id == UserIds.Offline ? FriendState.Offline : FriendState.Online;
        switch ((FriendHandshakeResponse)data.GetInt(Keys.Handshake))
        {
            case FriendHandshakeResponse.Pending:
                PendingRequests.Add(friend);
                MPRequests.GetAvatar(friend.Name);
                OnFriendAddRequest?.Invoke(friend);
                break;
            case FriendHandshakeResponse.Accepted:
                UpdateFriend(friend);
                PendingRequests.RemoveAll(each => each.Name == friend.Name);
                OnFriendAdded?.Invoke(friend);
                break;
            case FriendHandshakeResponse.Declined:
                Forget(friend.Name);
                break;
            case FriendHandshakeResponse.Deleted:
                Forget(friend.Name);
                OnFriendDeleted?.Invoke(friend);
                break;
        }
    }

    /// <summary>
    /// Matches by login name, because a handshake carries a newly read Friend and not the object in
    /// the lists. It raises no event; that is left to the caller.
    /// </summary>
    private static void Forget(string name)
    {
        PendingRequests.RemoveAll(each => each.Name == name);
        AllFriends.RemoveAll(each => each.Name == name);
        GameManager.instance.FriendsCount = AllFriends.Count;
    }

    private static void ReadOnline(DataObject data)
    {
        if (SubjectOf(data) is not { } friend)
            return;

        // A return within the grace time renews the id but raises no event, since listeners were
        // not told of the absence.
        var wasNeverGone = friend.State == FriendState.PreOffline;
        (friend.Id, friend.State) = (data.GetInt(Keys.Id), FriendState.Online);
        if (wasNeverGone)
            return;
        UpdateFriend(friend);
        OnFriendOnline?.Invoke(friend);
    }

    private static void ReadOffline(DataObject data)
    {
        // Gone at 0 s and back at 1.5 s, the friend is Online again when the timer fires at 2 s,
        // and nothing is raised. Without a return the state is still PreOffline then, and the
        // friend goes offline for good.
        SubjectOf(data)?.State = FriendState.PreOffline;

        // On the game manager, so that it outlasts the scene.
        GameManager.instance.After(Wait.Seconds(OfflineGrace), () =>
        {
            // Looked up afresh, because UpdateFriend may have put another object in the list
            // during the wait.
            if (SubjectOf(data) is not { State: FriendState.PreOffline } friend)
                return;
            (friend.Id, friend.State) = (UserIds.Offline, FriendState.Offline);
            UpdateFriend(friend);
            OnFriendOffline?.Invoke(friend);
        });
    }

    private static void ReadRename(DataObject data)
    {
        // SubjectOf would not do here, as the push carries the new nickname, which the entry does
        // not have yet. The list is sorted by state alone, so a rename needs no sorting.
        if (Named(data.Text(Keys.Title)) is not { } friend || friend.Id != data.GetInt(Keys.Id))
            return;
        friend.Nickname = data.Text(Keys.Nickname);
        OnFriendChangeName?.Invoke(friend);
    }

    private static void ReadOvertake(DataObject data, DelFriendBeat? listeners)
    {
        if (SubjectOf(data) is { } friend)
            listeners?.Invoke(friend,
                data.GetInt(Keys.PrevPlace), data.GetInt(Keys.CurrPlace), data.GetInt(Keys.CupsMy), data.GetInt(Keys.Cups));
    }

    private static void ReadInvitation(DataObject data)
    {
        // Null when no friend has this id: Invite and Decline are then dropped, but a failure is
        // still reported.
        var friend = AllFriends.Find(each => each.Id == data.GetInt(Keys.FriendId));
        switch (data.GetInt(Keys.Request))
        {
            case FriendRequests.Invite when friend is not null:
                QRInvitations.Add(friend);
                OnFriendQRInvitationReceived?.Invoke(friend);
                break;
            case FriendRequests.Failed:
                OnFriendQRInvitationError?.Invoke(friend, (InvitationState)data.GetInt(Keys.State));
                break;
            case FriendRequests.Decline when friend is not null:
                QRInvitations.RemoveAll(each => each.Id == friend.Id);
                OnFriendQRInvitationDecline?.Invoke(friend);
                break;
        }
    }

    // The member's variables change on this client only: the server relays the change without storing it there.
    private static void ReadCarChange(DataObject data)
    {
        var id = data.GetInt(Keys.Id);
        // Null outside a room or for an unknown user; the events below are raised all the same.
        var variables = MPConnection.Session.JoinedRoom?.FindUser(id)?.Variables;
        if (data.GetInt(Keys.Ready) == 1)
        {
            OnCarReady?.Invoke(id);
            variables?.PutObject(UserVariables.Ready, new DataObject().PutBool(UserVariables.Ready, true));
        }
        else
        {
            // A push without tuning gives listeners an empty array instead of null.
            var tuning = data.GetIntArray(Keys.Tuning) ?? [];
            OnCarCheng?.Invoke(id, tuning);
            variables?.PutObject(UserVariables.Tuning, new DataObject().PutIntArray(UserVariables.Tuning, tuning));
        }
    }
}
