/*
 * Measures how long the server takes to acknowledge a save, one request at a time over a real game
 * connection. JoinAsync creates the player, whose constructor wires the events and connects, and
 * hands it out only after the login is complete. SaveAsync then sends in a loop, and the response
 * handler completes the task the loop awaits. That task is one shared field, so only one SaveAsync
 * may run on a player at a time.
 */
using System.Diagnostics;
using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>The game's own client, which saves its progress again and again and times each answer.</summary>
internal sealed class HonestPlayer : IDisposable
{
    private static readonly TimeSpan Between = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly GameClient _client;
    private readonly TaskCompletionSource _loggedIn = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private TaskCompletionSource _answered = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private HonestPlayer(ServerAddress address)
    {
        // The lambda reads the field when an event arrives, by which time it is assigned, and so
        // handles events without a game loop.
        _client = new GameClient { EventQueued = () => _client!.ProcessEvents() };
        _client.ConnectFinished += _ => _client.LogIn("", "");
        _client.LoggedIn += (me, _) =>
        {
            // A guest registers first; the reply logs in again with the new name and password
            // digest, and only that second login completes the join.
            if (me.IsGuest)
                _client.SendExtension(Commands.Register, new DataObject().PutString(Keys.DeviceId, Guid.NewGuid().ToString()));
            else
                _loggedIn.TrySetResult();
        };
        _client.ExtensionResponse += (command, parameters) =>
        {
            if (command == Commands.Register)
                _client.LogIn(parameters.GetString(Keys.Name)!, PasswordDigest.Of(parameters.GetString(Keys.Pass)!));
            else if (command == Commands.SetProgress)
                _answered.TrySetResult();
        };
        _client.Connect(address);
    }

    public static async Task<HonestPlayer> JoinAsync(ServerAddress address)
    {
        var player = new HonestPlayer(address);
        await player._loggedIn.Task.WaitAsync(Patience);
        return player;
    }

    /// <summary>Saves at least <paramref name="least"/> times, and on until <paramref name="until"/> is done.</summary>
    /// <returns>The milliseconds of each answer.</returns>
    public async Task<List<double>> SaveAsync(int least, Task until)
    {
        var times = new List<double>();
        var progress = new byte[2000];
        Random.Shared.NextBytes(progress);
        while (times.Count < least || !until.IsCompleted)
        {
            // Replaced before sending, so that even an immediate answer completes this round's
            // task and not the finished one of the last round.
            _answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var start = Stopwatch.GetTimestamp();
            _client.SendExtension(Commands.SetProgress, new DataObject().PutByteArray(Keys.Bytes, progress));
            await _answered.Task.WaitAsync(Patience);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await Task.Delay(Between);
        }
        return times;
    }

    public void Dispose() => _client.Dispose();
}
