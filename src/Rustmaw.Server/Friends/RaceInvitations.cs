/*
 * Handles one command in two ways: numeric requests invite, accept or decline between friends, and
 * text requests are a host's orders to its room. An invitation is held by the invited player,
 * keyed by the inviter's id, and names the room. Accepting uses it up and moves the player into
 * that room under the gate of the room directory.
 */
namespace Rustmaw.Server;

/// <summary>Inviting friends into a <see cref="FriendsRoom"/>, and the orders of its host.</summary>
internal sealed class RaceInvitations(RoomDirectory rooms, RelationStore relations, OnlinePlayers online)
{
    private static readonly int[] StarterCar = [0, 0, 0, 0, -1];

    public void AddTo(CommandTable commands)
    {
        commands.AddStored(Commands.FriendQr, HandleInvitation);
        commands.AddForRoom(Commands.FriendQr, HandleOrder);
    }

    public static void SendFailure(Player player, InvitationFailure failure, int friendId) =>
        player.Send(Commands.FriendQr, Push(FriendRequests.Failed, friendId).PutInt(Keys.State, (int)failure));

    private static void HandleOrder(Seat seat, DataObject request)
    {
        if (seat.Room is not FriendsRoom room)
            return;
        if (request.GetString(Keys.Request) == FriendRequests.StartLobbyTimer)
            room.Start(seat);
        else if (request.GetString(Keys.Request) == FriendRequests.KickUser)
            room.Kick(seat, request.GetInt(Keys.KickedUserId));
    }

    private void HandleInvitation(Player player, DataObject request)
    {
        var friendId = request.GetInt(Keys.FriendId);
        // HandleOrder reads the same key as text, so anything but a number is left alone here.
        if (request.TypeOf(Keys.Request) != DataType.Int || friendId <= UserIds.TutorialBot || friendId == player.Id)
            return;

        // Null means either not friends or not online. Accept then reports that the inviter has
        // gone, and a decline is simply not passed on.
        var friend = relations.AreFriends(player.Id, friendId) ? online.Find(friendId) : null;
        lock (rooms.Gate)
        {
            // The guards do work: Accept joins the room inside its guard, so success matches no
            // case and sends nothing. Decline removes the invitation in its guard, so the friend
            // hears of it only if there was one.
            switch (request.GetInt(Keys.Request))
            {
                case FriendRequests.Invite when friend is not null:
                    Invite(player, friend);
                    break;
                case FriendRequests.Accept when Accept(player, friendId, friend) is { } failure:
                    SendFailure(player, failure, friendId);
                    break;
                case FriendRequests.Decline when player.Invitations.Remove(friendId):
                    friend?.Send(Commands.FriendQr, Push(FriendRequests.Decline, player.Id));
                    break;
            }
        }
    }

    private static void Invite(Player inviter, Player friend)
    {
        // The game repeats an invitation for a while, also after the friend has come.
        if (inviter.Seat?.Room is not FriendsRoom room || friend.Seat?.Room == room)
            return;
        // One entry per inviter: a repeat overwrites it, and an invitation to a newer room
        // replaces the older one.
        friend.Invitations[inviter.Id] = room;
        friend.Send(Commands.FriendQr, Push(FriendRequests.Invite, inviter.Id));
    }

    private InvitationFailure? Accept(Player player, int inviterId, Player? inviter)
    {
        // Removed whatever the outcome, so after a refusal, such as a full room, a new invitation
        // is needed. A player already in the inviter's room counts as successful.
        player.Invitations.Remove(inviterId, out var room);
        if (player.Seat is { } seat && seat.Room == inviter?.Seat?.Room)
            return null;
        if (room is null)
            return InvitationFailure.Expired;
        if (inviter?.Seat?.Room != room || !room.HasHost)
            return InvitationFailure.InviterHasGone;
        if (room.IsStarted)
            return InvitationFailure.RaceIsStarted;
        if (room.IsFull)
            return InvitationFailure.RoomIsFull;

        // An acceptance names no car: the game opens a room of its own first, and the car comes along from there.
        var tuning = player.Seat?.Tuning ?? StarterCar;
        // Leaving comes after every check, so a refused player keeps its present room, and after
        // the tuning has been read from the old seat.
        rooms.Leave(player);
        room.Add(player, tuning);
        return null;
    }

    private static DataObject Push(int request, int friendId) =>
        new DataObject().PutInt(Keys.Request, request).PutInt(Keys.FriendId, friendId);
}
