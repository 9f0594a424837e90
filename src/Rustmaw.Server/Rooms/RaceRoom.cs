namespace Rustmaw.Server;

/// <summary>
/// A lobby, and the races that start from it. It lasts until it is empty. Everything here runs under the
/// <see cref="RoomDirectory.Gate"/>.
/// </summary>
internal abstract class RaceRoom
{
    public const int GridSize = 4;

    private const int LobbySeconds = 5;

    private readonly RoomDirectory _directory;
    private readonly List<Seat> _seats = [];

    protected RaceRoom(RoomDirectory directory, RoomSettings settings, Player opener, IEnumerable<DataObject> bots)
    {
        _directory = directory;
        Id = directory.Add(this);
        Timer = directory.CreateTimer();
        Settings = settings;
        Variables = new DataObject()
            .PutInt(RoomVariables.LevelId, settings.LevelId)
            .PutInt(RoomVariables.RoomPower, settings.Power)
            .PutInt(RoomVariables.RoomPowerRadius, settings.PowerRadius)
            .PutInt(RoomVariables.MainPlayer, opener.Id);
        foreach (var (index, bot) in bots.Index())
            Variables.PutObject(RoomVariables.Bot(index + 1), bot);
    }

    public int Id { get; }

    public RoomSettings Settings { get; }

    public RoomTimer Timer { get; }

    public IReadOnlyList<Seat> Seats => _seats;

    public bool IsFull => _seats.Count >= Settings.Capacity;

    /// <summary>The race, from when the members are told to load it until it has ended.</summary>
    public Race? Race { get; protected set; }

    protected DataObject Variables { get; }

    /// <summary>Seats a player who is in no room.</summary>
    public void Add(Player player, int[] tuning)
    {
        var seat = player.Seat = new Seat(this, player) { Tuning = tuning };
        Broadcast(MessageKind.UserEntered, new DataObject().PutObject(Fields.User, seat.Describe()));
        _seats.Add(seat);
        player.Send(MessageKind.RoomJoined, new DataObject()
            .PutInt(Fields.Room, Id)
            .PutObject(Fields.Variables, Variables)
            .PutArray(Fields.Users, new DataArray(_seats.Select(member => member.Describe()))));
    }

    /// <summary>Takes a member out. Everyone hears of it, the leaver included.</summary>
    public virtual void Remove(Seat seat)
    {
        Broadcast(MessageKind.LeaveRoom, ExitOf(seat));
        Vacate(seat);
        if (_seats.Count > 0)
            Race?.StartIfAllReady();
    }

    public void Broadcast(MessageKind kind, DataObject body) => Broadcast(new Message(kind, body).Encode());

    /// <summary>Sends a frame that is already encoded to every member.</summary>
    public void Broadcast(byte[] frame)
    {
        foreach (var seat in _seats)
            seat.Player.Send(frame);
    }

    public void Broadcast(string command, DataObject? parameters = null) =>
        Broadcast(MessageKind.Extension, Peer.Extension(command, parameters));

    public void BroadcastSeconds(string command, int seconds) =>
        Broadcast(command, new DataObject().PutInt(Keys.Seconds, seconds));

    /// <summary>How many must be home, bots included, for a race that gets its green light now to end early.</summary>
    public abstract int CountRacers();

    /// <summary>A member's finish has counted.</summary>
    public virtual void OnFinished(Player player, int stars)
    {
    }

    public virtual void OnRaceEnded() => Race = null;

    protected void CountDownLobby(Action over) => Timer.CountDown(LobbySeconds, OnLobbySecond, over);

    protected virtual void OnLobbySecond(int seconds) => BroadcastSeconds(Commands.QrLobbyTimer, seconds);

    /// <param name="levelIndex">The level's position in the game's list of online levels.</param>
    protected void LoadRace(int levelIndex, int bots)
    {
        Broadcast(Commands.QrLobbyStart, new DataObject().PutInt(Keys.LevelId, levelIndex));
        Race = new Race(this, bots);
    }

    /// <summary>Ends the room. Each member hears only of its own exit.</summary>
    protected void Close()
    {
        foreach (var seat in _seats.ToList())
        {
            seat.Player.Send(MessageKind.LeaveRoom, ExitOf(seat));
            Vacate(seat);
        }
    }

    private static DataObject ExitOf(Seat seat) => new DataObject().PutInt(Fields.Id, seat.Player.Id);

    private void Vacate(Seat seat)
    {
        _seats.Remove(seat);
        seat.Player.Seat = null;
        if (_seats.Count > 0)
            return;
        Timer.Dispose();
        _directory.Remove(this);
    }
}
