/*
 * Drives a real GameClient from connecting to the start of its race, after which the bench sends
 * poses through it. The constructor wires the events and connects. From there each answer of the
 * server triggers the next request: a login as guest leads to registering, the registration to a
 * login with the name and password received, the lobby's start to the ready message. JoinAllAsync
 * only waits, first for each login and then for each race start.
 */
using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>The game's own client, which registers, logs in and goes through the league lobby to the green light.</summary>
internal sealed class ServerRacer : RelayUnderLoad.IRacer
{
    private const int RegisteringAtOnce = 16;

    private readonly GameClient _client;
    /// <summary>
    /// Without asynchronous continuations, whoever awaits this would go on inside the client's
    /// event handler and hold up its next events.
    /// </summary>
    private readonly TaskCompletionSource _loggedIn = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _racing = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private ServerRacer(ServerAddress address, Action<DataObject> heard)
    {
        // No frame loop polls the client here, so each event is processed as soon as it is queued.
        // The lambda reads the field when it runs, not while the initializer is still building the
        // client.
        _client = new GameClient { EventQueued = () => _client!.ProcessEvents() };
        _client.ConnectFinished += _ => _client.LogIn("", "");
        _client.LoggedIn += OnLoggedIn;
        _client.ExtensionResponse += OnResponse;
        _client.UserVariablesUpdated += (user, _) => heard(user.Variables);
        _client.Connect(address);
    }

    public static async Task<IReadOnlyList<RelayUnderLoad.IRacer>> JoinAllAsync(
        ServerAddress address, int count, Action<DataObject> heard)
    {
        var racers = new ServerRacer[count];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = RegisteringAtOnce }, async (index, _) =>
        {
            racers[index] = new ServerRacer(address, heard);
            await racers[index]._loggedIn.Task;
        });

        // One after the other, so that the races are made up as at the bare relay.
        foreach (var racer in racers)
        {
            racer._client.SendExtension(Commands.QrJoin, new DataObject()
                .PutIntArray(Keys.Tuning, [0, 0, 0, 0, -1]).PutInt(Keys.MaxPlayers, RelayUnderLoad.RacersPerRace));
            // The answer to the round trip keeps the next racer from joining before this one's
            // request has been taken in.
            await racer._client.RoundTripAsync();
        }
        await Task.WhenAll(racers.Select(racer => racer._racing.Task));
        return racers;
    }

    public void Send(DataObject pose) => _client.SetUserVariables(pose);

    public void Dispose() => _client.Dispose();

    private void OnLoggedIn(User me, DataObject data)
    {
        if (me.IsGuest)
            _client.SendExtension(Commands.Register, new DataObject().PutString(Keys.DeviceId, Guid.NewGuid().ToString()));
        else
            _loggedIn.SetResult();
    }

    private void OnResponse(string command, DataObject parameters)
    {
        if (command == Commands.Register)
            _client.LogIn(parameters.GetString(Keys.Name)!, PasswordDigest.Of(parameters.GetString(Keys.Pass)!));
        else if (command == Commands.QrLobbyStart)
            _client.SendExtension(Commands.QrReadyToStart, room: _client.JoinedRoom);
        else if (command == Commands.QrRaceStart)
            _racing.SetResult();
    }
}
