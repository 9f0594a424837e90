/*
 * Drives one game client and keeps a list of what it raised. The constructor subscribes to the
 * client's events, and handlers run when Sync calls ProcessEvents, so the list grows only then.
 * Most commands send and then Sync, so their effects on this client are noted on return; what
 * other clients do may need ServerTest.Settle. Heard empties the list as it reads it, and Ask
 * takes out just the reply it waited for.
 */
namespace Rustmaw.Server.Tests;

/// <summary>A real <see cref="GameClient"/> that notes all it hears, each event as a word and its values.</summary>
public sealed class TestClient
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    public static readonly int[] Tuning = [3, 1, 2, 4, -1];

    private readonly List<(string Word, DataObject Data)> _heard = [];

    /// <summary>
    /// Variables are put into words while the event is raised, so a line keeps the values of that
    /// moment even if later updates change the same user.
    /// </summary>
    public TestClient()
    {
        Game.ConnectionLost += reason => Note($"disconnected {reason}");
        Game.LoggedIn += (me, data) =>
        {
            (Id, LoginData) = (me.Id, data);
            Note(me.IsGuest ? "guest" : "login");
        };
        Game.LoginFailed += (code, _) => Note($"refused {code}");
        Game.LoggedOut += () => Note("logout");
        Game.ExtensionResponse += Note;
        Game.RoomJoined += room => Note($"joined {string.Join(' ', room.Users.Select(user => user.Id))}");
        Game.UserEntered += (_, user) => Note($"entered {user.Id}");
        Game.UserExited += (_, user) => Note($"exited {user.Id}");
        Game.UserVariablesUpdated += (user, names) => Note($"variables {user.Id} {user.Variables.Show([.. names])}");
        Game.RoomVariablesUpdated += (room, names) => Note($"room {room.Variables.Show([.. names])}");
        Game.PublicMessage += (sender, text, data) => Note($"public {sender.Id} {text}", data);
        Game.PrivateMessage += (sender, text, data) => Note($"private {sender.Id} {text}", data);
    }

    public GameClient Game { get; } = new();

    public int Id { get; private set; }

    public string Title { get; private set; } = "";

    public string Password { get; private set; } = "";

    public DataObject LoginData { get; private set; } = new();

    /// <summary>
    /// Null outside a room, so TellRoom is only for a client that has joined one.
    /// </summary>
    public Room Room => Game.JoinedRoom!;

    public async Task Sync()
    {
        // The order matters: the round trip brings in what the server sent before answering, and
        // only then is there something to raise.
        await Game.RoundTripAsync().WaitAsync(Patience);
        Game.ProcessEvents();
    }

    public void Forget() => _heard.Clear();

    public void ForgetWhere(Func<string, bool> word) => _heard.RemoveAll(entry => word(entry.Word));

    /// <summary>What was heard since the last call; of that, what starts with <paramref name="prefix"/>.</summary>
    public string[] Heard(string prefix = "")
    {
        var lines = _heard.Select(entry => $"{entry.Word} {entry.Data.Show()}".Trim()).Where(line => line.StartsWith(prefix));
        // The query is lazy, so it must be copied before Forget clears the list. Lines without the
        // prefix are thrown away as well.
        string[] heard = [.. lines];
        Forget();
        return heard;
    }

    public Task Tell(string command, params (string, object)[] values) => Tell(command, Data(values));

    public Task Tell(string command, DataObject parameters)
    {
        Game.SendExtension(command, parameters);
        return Sync();
    }

    public Task TellRoom(string command, params (string, object)[] values)
    {
        Game.SendExtension(command, Data(values), Room);
        return Sync();
    }

    public Task<DataObject> Ask(string command, params (string, object)[] values) => Ask(command, Data(values));

    /// <summary>Sends a command and takes its one reply, whose word is the command's own unless given.</summary>
    public async Task<DataObject> Ask(string command, DataObject parameters, string? replyWord = null)
    {
        await Tell(command, parameters);
        // Fails on no reply and on two, so an older unread line with the same word also breaks it.
        // Other lines stay for Heard.
        var reply = Assert.Single(_heard, entry => entry.Word == (replyWord ?? command));
        _heard.Remove(reply);
        return reply.Data;
    }

    public async Task<string> LogIn(string title, string password)
    {
        (Title, Password) = (title, password);
        // An empty password stands for a guest and is sent as it is; any other is sent only as its
        // digest.
        Game.LogIn(title, password.Length == 0 ? "" : PasswordDigest.Of(password));
        await Sync();
        // Takes the last line because a logout still pending from Register may come before it. The
        // rest is discarded, and hearing nothing at all throws.
        return Heard()[^1];
    }

    /// <summary>Gets credentials as a guest and logs out, as the game does; returns the reply's word.</summary>
    public async Task<string> Register(string deviceId)
    {
        await LogIn("", "");
        await Tell("register", ("device_id", deviceId));
        // LogIn has emptied the list, so the register reply must be the only entry. The logout
        // below is not awaited; its event turns up in the next Sync.
        var (word, reply) = Assert.Single(_heard);
        (Title, Password) = (reply.GetString("name")!, reply.GetString("pass")!);
        Game.LogOut();
        return word;
    }

    public async Task Disconnect()
    {
        Game.Disconnect();
        await Sync();
    }

    public Task<DataObject> Rename(string nickname) =>
        Ask("set_username", new DataObject().PutByteChunks(System.Text.Encoding.UTF8.GetBytes(nickname)));

    public Task Handshake(TestClient other, int step) => Tell("friend_handshake", ("fr_title", other.Title), ("handshake", step));

    public Task JoinLeague(int power = 5, int maxPlayers = 4) => Tell(
        "qr_join", ("carPower", power), ("carPowerRadius", 2), ("level_id", 7), ("tuning", Tuning), ("maxPlayers", maxPlayers));

    public Task OpenFriendsRoom() =>
        Tell("qr_join", ("level_id", 7), ("tuning", Tuning), ("maxPlayers", 4), ("with_friends", true));

    /// <summary>
    /// The number goes out unscaled under "milliseconds", and 41.5 comes back to the players as
    /// 41.5.
    /// </summary>
    public Task Finish(double seconds, int stars = 0) => TellRoom("qr_finish", ("milliseconds", seconds), ("stars", stars));

    /// <summary>
    /// The values travel in one message, so the others hear one line for them all.
    /// </summary>
    public Task SetVariables(params (string, object)[] values)
    {
        Game.SetUserVariables(Data(values));
        return Sync();
    }

    private void Note(string word, DataObject? data = null) => _heard.Add((word, data ?? new DataObject()));
}
