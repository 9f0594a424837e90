namespace Rustmaw.Server;

/// <summary>A private room, filled by invitation, in which the host starts race after race. No cups are won here.</summary>
internal sealed class FriendsRoom(RoomDirectory directory, RoomSettings settings, Player host, BotRoster bots)
    : RaceRoom(directory, settings, host, bots.ForFriends())
{
    private readonly Player _host = host;

    /// <summary>From the host's start until the race has ended.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>A room that went on racing without its host takes nobody new, as nobody could start it again.</summary>
    public bool HasHost => _host.Seat?.Room == this;

    public void SetLevel(Seat asker, int levelId)
    {
        if (!IsHost(asker) || levelId < 0)
            return;
        var change = new DataObject().PutInt(RoomVariables.LevelId, levelId);
        Variables.PutAll(change);
        Broadcast(MessageKind.RoomVariables, new DataObject().PutObject(Fields.Variables, change));
    }

    public void Start(Seat asker)
    {
        if (!IsHost(asker) || IsStarted)
            return;
        IsStarted = true;

        // A host alone races the tutorial's bot, and its game is loading a level already.
        if (Seats.Count == 1)
            Race = new Race(this, bots: 0);
        else
            CountDownLobby(() => LoadRace(levelIndex: Math.Max(0, Variables.GetInt(RoomVariables.LevelId) - 1), bots: 0));
    }

    public void Kick(Seat asker, int userId)
    {
        if (!IsHost(asker) || Race is not null || userId == _host.Id)
            return;
        if (Seats.FirstOrDefault(seat => seat.Player.Id == userId) is not { } kicked)
            return;
        Remove(kicked);
        RaceInvitations.SendFailure(kicked.Player, InvitationFailure.Kicked, _host.Id);
    }

    public override void Remove(Seat seat)
    {
        if (IsHost(seat))
        {
            foreach (var guest in Seats.Where(member => member != seat))
                RaceInvitations.SendFailure(guest.Player, InvitationFailure.InviterHasGone, _host.Id);
        }

        // On hearing the host's exit in the lobby, a guest's game would report the loss a second time.
        if (IsHost(seat) && Race is null)
            Close();
        else
            base.Remove(seat);
    }

    public override int CountRacers() => Seats.Count;

    public override void OnRaceEnded()
    {
        base.OnRaceEnded();
        IsStarted = false;
    }

    private bool IsHost(Seat seat) => seat.Player == _host;
}
