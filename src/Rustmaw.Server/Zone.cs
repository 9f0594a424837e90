/*
 * Builds the server's subjects over one database and one storage thread, lets them register their
 * commands, and then routes messages. HandleAsync passes each message to Route, which queues it as
 * a storage job, gives it to the command table, or lets RoomMessages handle it on the calling
 * thread. EndAsync takes a closed connection's player out of the rooms and signs the session out.
 * Meanwhile a timer keeps queueing database checkpoints behind the more urgent jobs.
 */
namespace Rustmaw.Server;

/// <summary>
/// The whole game logic behind the sockets: wires the subjects together and hands each message to the one it is for. Rooms
/// live in memory under one lock; everything else runs on the <see cref="StorageThread"/>.
/// </summary>
internal sealed class Zone : IDisposable
{
    private static readonly TimeSpan CheckpointTime = TimeSpan.FromSeconds(1);

    private readonly ServerLog _log;
    private readonly Database _database;
    private readonly StorageThread _storage;
    private readonly RoomDirectory _rooms;
    private readonly CommandTable _commands;
    private readonly Logins _logins;
    private readonly PrivateMessages _privateMessages;
    private readonly Tournament _tournament;
    private readonly ITimer _checkpoints;
    /// <summary>
    /// 1 from the tick that queues a checkpoint until that job starts, otherwise 0. Timer and
    /// storage thread both write it, hence the atomic access.
    /// </summary>
    private int _isCheckpointQueued;

    public Zone(ServerOptions options, ServerLog log)
    {
        // This clock drives rooms, login throttling, the tournament, profiles and chests. The
        // registration limit and the checkpoint timer use options.NetworkClock instead, so
        // replacing one clock leaves the other running.
        var clock = options.Clock;
        var maxFriends = options.MaxFriends ?? ContentFolder.ReadMaxFriends();
        _log = log;
        _database = new Database(Path.Combine(options.DataFolder, GameServer.DatabaseFile), line => log.Error(line));
        _storage = new StorageThread(log);
        _rooms = new RoomDirectory(clock, log);
        _commands = new CommandTable(_storage, _rooms, log);

        var online = new OnlinePlayers();
        var accounts = new AccountStore(_database);
        var devices = new DeviceStore(_database);
        var progress = new CloudProgress(_database);
        var avatars = new Avatars(_database, accounts);
        var relations = new RelationStore(_database, accounts);
        var presence = new FriendPresence(accounts, relations, online, log);
        var friendships = new Friendships(accounts, relations, online, maxFriends);
        var boards = new Leaderboards(_database, accounts, avatars);
        var registrations = new RegistrationLimit(options.RegistrationBurst, options.RegistrationsPerMinute, options.NetworkClock);
        // The shift turns megabytes into bytes: 1 becomes 1,048,576.
        _logins = new Logins(
            _database, accounts, devices, online, _rooms, new LoginThrottle(clock), _storage, registrations,
            options.MaxDatabaseMegabytes << 20);
        _privateMessages = new PrivateMessages(relations, online);
        _tournament = new Tournament(_database, _storage, accounts, avatars, online, clock);
        var cups = new CupAwards(_database, _storage, accounts, relations, boards, _tournament, online);
        // Only null means unseeded; a seed of 0 is used like any other and gives a repeatable
        // sequence.
        var bots = new BotRoster(options.RandomSeed is { } seed ? new Random(seed) : new Random());

        _logins.AddTo(_commands);
        progress.AddTo(_commands);
        avatars.AddTo(_commands);
        friendships.AddTo(_commands);
        boards.AddTo(_commands);
        cups.AddTo(_commands);
        _tournament.AddTo(_commands);
        RaceCommands.AddTo(_commands, _rooms);
        new InfoCommands(clock, options.CountryCode).AddTo(_commands);
        new Nicknames(accounts, presence).AddTo(_commands);
        new Profiles(_database, accounts, clock).AddTo(_commands);
        new Wallets(_database).AddTo(_commands);
        new NotificationSwitches(_database, accounts).AddTo(_commands);
        new FacebookLinks(options.FacebookVerifier, _database, _storage, accounts, devices, progress, friendships)
            .AddTo(_commands);
        new ChestTimers(_database, clock).AddTo(_commands);
        new Matchmaker(_rooms, bots, cups).AddTo(_commands);
        new FriendLists(accounts, relations, online).AddTo(_commands);
        new RaceInvitations(_rooms, relations, online).AddTo(_commands);

        online.PresenceChanged += presence.OnPresenceChanged;
        _tournament.Start();
        // The callback only queues a job, because the database belongs to the storage thread.
        _checkpoints = options.NetworkClock.CreateTimer(_ => Checkpoint(), null, CheckpointTime, CheckpointTime);
    }

    /// <summary>Handles one message; a session's next one must wait for it. A failure is logged and goes no further.</summary>
    public async ValueTask HandleAsync(Session session, Message message)
    {
        try
        {
            // Awaited here rather than returned, so that the catch also sees failures that come
            // out of the task later.
            await Route(session, message.Kind, message.Body);
        }
        catch (Exception error)
        {
            // The second argument leaves out session and details, so it is the same for each
            // failure of one kind and exception type.
            _log.Error($"A {message.Kind} message of {session} failed: {error}", $"{message.Kind} {error.GetType()}");
        }
    }

    /// <summary>The session's connection is over.</summary>
    public Task EndAsync(Session session)
    {
        // The room hears of it at once, however busy the disk is.
        if (session.Player is { } player)
            _rooms.Leave(player);
        // Queued with the urgent jobs, so a login that this session queued earlier runs before its
        // sign-out. Once the storage thread is closed, the task completes without running the job.
        return _storage.RunAsync(() => _logins.SignOut(session));
    }

    /// <summary>
    /// The order matters: the timer stops first, then the storage thread finishes its queued jobs,
    /// which may still use the database, so the database goes last. A tick that comes late finds
    /// the queue closed and its job is dropped.
    /// </summary>
    public void Dispose()
    {
        _checkpoints.Dispose();
        _tournament.Dispose();
        _storage.Dispose();
        _database.Dispose();
    }

    private void Checkpoint()
    {
        // At most one checkpoint waits in the queue: if the storage thread is busy for ten
        // seconds, the ticks of that time add one job, not ten.
        if (Interlocked.Exchange(ref _isCheckpointQueued, 1) == 1)
            return;
        _storage.PostInBackground("Writing the journal into the database", () =>
        {
            // Cleared before the work, so that a tick during the checkpoint can queue the next
            // one, and a checkpoint that throws does not block later ones.
            Volatile.Write(ref _isCheckpointQueued, 0);
            _database.Checkpoint();
        });
    }

    /// <summary>
    /// The first matching case wins. Commands and private messages from a session without a player,
    /// except a guest's registration, fall through to the default case and are dropped.
    /// </summary>
    private Task Route(Session session, MessageKind kind, DataObject body)
    {
        switch (kind)
        {
            case MessageKind.Login:
                return _storage.RunAsync(() => _logins.LogIn(session, body));
            case MessageKind.Logout:
                return _storage.RunAsync(() => _logins.LogOut(session));
            // The answer goes through the storage queue too, so it comes after the urgent jobs
            // queued before it.
            case MessageKind.RoundTrip:
                return _storage.RunAsync(() => session.Send(MessageKind.RoundTrip));
            // Registration needs no player, so it is matched ahead of the command table. Missing
            // data becomes an empty object.
            case MessageKind.Extension when session.IsGuest && body.GetString(Fields.Command) == Commands.Register:
                return _logins.RegisterAsync(session, body.GetObject(Fields.Data) ?? new DataObject());
            case MessageKind.Extension when session.Player is { } player:
                return _commands.RunAsync(player, body);
            case MessageKind.PrivateMessage when session.Player is { } player:
                return _storage.RunAsync(() => _privateMessages.Send(player, body));
            default:
                // Room messages skip the storage queue, so a slow disk does not delay them.
                if (session.Player is { } member)
                    RoomMessages.Handle(_rooms, member, kind, body);
                return Task.CompletedTask;
        }
    }
}
