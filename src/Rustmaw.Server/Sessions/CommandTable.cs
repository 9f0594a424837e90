using System.Data.Common;

namespace Rustmaw.Server;

internal delegate void CommandHandler(Player player, DataObject request);

/// <summary>The extension commands of logged-in players, each with the place where it must run.</summary>
internal sealed class CommandTable(StorageThread storage, RoomDirectory rooms, ServerLog log)
{
    private readonly Dictionary<string, Func<Player, DataObject, Task>> _zoneCommands = [];
    private readonly Dictionary<string, Action<Seat, DataObject>> _roomCommands = [];

    /// <summary>A zone command that only touches memory, and so runs on the spot.</summary>
    public void AddInstant(string command, CommandHandler handle) => Add(command, (player, request) =>
    {
        handle(player, request);
        return Task.CompletedTask;
    });

    /// <summary>A zone command that runs on the <see cref="StorageThread"/>.</summary>
    /// <param name="answerFailure">Answers in its place when the database fails, if there is a harmless answer.</param>
    public void AddStored(string command, CommandHandler handle, CommandHandler? answerFailure = null) =>
        Add(command, (player, request) => storage.RunAsync(() =>
        {
            try
            {
                handle(player, request);
            }
            catch (DbException error) when (answerFailure is not null)
            {
                log.Error($"\"{command}\" of {player.Title} failed: {error.Message}", command);
                answerFailure(player, request);
            }
        }));

    /// <summary>A zone command that finds its own way to the <see cref="StorageThread"/>.</summary>
    public void Add(string command, Func<Player, DataObject, Task> handle) => _zoneCommands.Add(command, handle);

    /// <summary>A command to a room, which runs under the <see cref="RoomDirectory.Gate"/> for members only.</summary>
    public void AddForRoom(string command, Action<Seat, DataObject> handle) => _roomCommands.Add(command, handle);

    /// <summary>Runs the command of an extension message. An unknown one is dropped.</summary>
    public Task RunAsync(Player player, DataObject body)
    {
        var command = body.GetString(Fields.Command) ?? "";
        var request = body.GetObject(Fields.Data) ?? new DataObject();
        if (!body.Contains(Fields.Room))
            return _zoneCommands.TryGetValue(command, out var handle) ? handle(player, request) : Task.CompletedTask;

        if (_roomCommands.TryGetValue(command, out var handleInRoom))
            rooms.AsMember(player, body.GetInt(Fields.Room), seat => handleInRoom(seat, request));
        return Task.CompletedTask;
    }
}
