/*
 * Sends the player's side of friendships, private messages and friends races to the server. Nearly
 * all of it goes out through MPRequests.Send as a command with a small DataObject; private
 * messages go straight through the session. Nothing here waits for an answer: results arrive later
 * as pushes, which the readers of this class turn into list changes and events. The exception is
 * an answered invitation, which leaves QRInvitations at once.
 */
namespace Korvane.Multiplayer.Friends;

public static partial class FriendsManager
{
    /// <summary>
    /// Asks with GetPending; ReadList knows the reply by AllPending, replaces PendingRequests and
    /// raises OnPendingRequestsLoaded.
    /// </summary>
    public static void LoadPendingRequests() => AskForList(FriendRequests.GetPending);

    /// <summary>
    /// Asks with GetFriends; the reply bears AllFriends and is merged into the list by login name.
    /// </summary>
    public static void LoadFriendsInGame() => AskForList(FriendRequests.GetFriends);

    /// <summary>
    /// The hits come back through OnFriendSearch, ordered by state: PreOffline, then Online, then
    /// Offline.
    /// </summary>
    public static void FriendSearch(string name, int maxCount) =>
        MPRequests.Send(Commands.FriendSearch, new DataObject().PutString(Keys.Name, name).PutInt(Keys.MaxCount, maxCount));

    public static void FriendAdd(Friend friend) => SendHandshake(friend, FriendHandshakeResponse.Pending);

    /// <summary>For a rival in a race, whose login name is not known.</summary>
    public static void FriendAdd(MPUser user) => MPRequests.Send(Commands.FriendHandshake, new DataObject()
        .PutInt(Keys.Id, user.ID).PutString(Keys.FrNickname, user.Name)
        .PutInt(Keys.Handshake, (int)FriendHandshakeResponse.Pending));

    /// <summary>
    /// The request stays in PendingRequests until the server's own Accepted handshake comes back
    /// and ReadHandshake moves the friend over.
    /// </summary>
    public static void FriendRequestAccept(Friend friend) => SendHandshake(friend, FriendHandshakeResponse.Accepted);

    public static void FriendRequestDecline(Friend friend) => SendHandshake(friend, FriendHandshakeResponse.Declined);

    public static void FriendRequestBlock(Friend friend) => SendHandshake(friend, FriendHandshakeResponse.Blocked);

    /// <summary>Ends an existing friendship.</summary>
    public static void FriendRequestDelete(Friend friend) => SendHandshake(friend, FriendHandshakeResponse.Deleted);

    public static void FriendsAddFacebook(string facebookID, string[] friendsFacebookIds) => MPRequests.Send(Commands.FriendFbAdd,
        new DataObject().PutString(Keys.FbId, facebookID).PutStringArray(Keys.FbFriendsIds, friendsFacebookIds));

    public static void SendPrivateMessage(Friend friend, string message, int smileId)
    {
        // A null friend fails this pattern too, and so does one in PreOffline, even though the
        // grace time may still bring that friend back.
        if (friend is not { State: FriendState.Online, Id: not UserIds.Offline })
        {
            Log.Error($"Error sending message to {friend}.\nPlayer Is Offline?");
            return;
        }

        var client = MPConnection.Session;
        // The receiver's login name travels with the message, so that OnPrivateMessage can tell
        // whom it went to when it comes back to the sender.
        client.SendPrivateMessage(friend.Id, message, new DataObject()
            .PutString(Keys.SenderTitle, client.Me?.Name).PutString(Keys.ReceiverTitle, friend.Name)
            .PutInt(Keys.SmileId, smileId));
    }

    /// <summary>Opens a new friends room, which the server then joins the player to.</summary>
    public static void QRCreateRoom(int carPower, int carPowerRadius, int level_id, int[] tuning, int maxPlayers) =>
        MPRequests.Send(Commands.QrJoin,
            MPRequests.JoinParameters(carPower, carPowerRadius, level_id, tuning, maxPlayers).PutBool(Keys.WithFriends, true));

    public static void QRInvitationSend(Friend friend) => SendInvitation(friend, FriendRequests.Invite);

    /// <summary>Does nothing unless that friend has invited the player.</summary>
    public static void QRInvitationAccept(Friend friend) => AnswerInvitation(friend, FriendRequests.Accept);

    /// <inheritdoc cref="QRInvitationAccept"/>
    public static void QRInvitationDecline(Friend friend) => AnswerInvitation(friend, FriendRequests.Decline);

    public static void QRKickUser(int userID) =>
        SendAsHost(new DataObject().PutString(Keys.Request, FriendRequests.KickUser).PutInt(Keys.KickedUserId, userID));

    public static void QRStartLobbyTimer() =>
        SendAsHost(new DataObject().PutString(Keys.Request, FriendRequests.StartLobbyTimer));

    /// <summary>Tells the room either that the player is ready, or which car the player has changed to.</summary>
    public static void QRChengCar(int carId, bool ready) => MPRequests.Send(Commands.QrChengCar, ready
        ? new DataObject().PutInt(Keys.Ready, 1)
        : new DataObject().PutIntArray(Keys.Tuning, MPUser.TuningOf(carId)).PutInt(Keys.Ready, 0));

    private static void AskForList(string list) =>
        MPRequests.Send(Commands.FriendApi, new DataObject().PutString(Keys.Request, list));

    /// <summary>
    /// Names the other player by login name and nickname, where the overload for a rival has to use
    /// the user id.
    /// </summary>
    private static void SendHandshake(Friend friend, FriendHandshakeResponse handshake) =>
        MPRequests.Send(Commands.FriendHandshake, new DataObject()
            .PutString(Keys.FrTitle, friend.Name).PutString(Keys.FrNickname, friend.Nickname)
            .PutInt(Keys.Handshake, (int)handshake));

    private static void AnswerInvitation(Friend friend, int answer)
    {
        // One friend may have several entries, one for each invitation. If there are three, all
        // three go and a single answer is sent; if there are none, nothing is sent.
        if (QRInvitations.RemoveAll(each => each.Id == friend.Id) > 0)
            SendInvitation(friend, answer);
    }

    private static void SendInvitation(Friend friend, int request) =>
        MPRequests.Send(Commands.FriendQr, new DataObject().PutInt(Keys.FriendId, friend.Id).PutInt(Keys.Request, request));

    /// <summary>
    /// Uses the same command as invitations, but addressed to the room; here the request is a
    /// string, while SendInvitation puts a number under that key.
    /// </summary>
    private static void SendAsHost(DataObject order) => MPRequests.Send(Commands.FriendQr, order, toRoom: true);
}
