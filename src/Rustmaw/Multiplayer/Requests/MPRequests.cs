namespace Korvane.Multiplayer.Managers;

/// <summary>
/// The gateway to the server's commands. A sender never waits or fails: while there is no connection its request is lost,
/// so whoever needs the answer listens to the matching event and keeps a time-out.
/// </summary>
public static partial class MPRequests
{
    public static bool isInited { get; private set; }

    /// <summary>Starts turning the server's replies and pushes into events.</summary>
    public static bool Init()
    {
        if (!isInited)
            MPConnection.Follow(OnSfsChanged);
        return isInited = true;
    }

    /// <param name="toRoom">Addresses the joined room instead of the zone; without a room nothing is sent.</param>
    public static void Send(string extCmd, DataObject? parameters = null, bool toRoom = false)
    {
        var client = MPConnection.Session;
        if (!toRoom)
            client.SendExtension(extCmd, parameters);
        else if (client.JoinedRoom is { } room)
            client.SendExtension(extCmd, parameters, room);
    }

    public static void QRSendMessage(string message, DataObject parameters) =>
        MPConnection.Session.SendPublicMessage(message, parameters);

    /// <summary>Puts a long byte array as short-array chunks, "arr_0" onwards.</summary>
    public static DataObject PutByteArrayAsShortArrayIntoSFSObject(DataObject obj, byte[] array) => obj.PutByteChunks(array);

    /// <summary>Joins the chunks under <paramref name="key"/> followed by 0, 1 and on, up to the first missing one.</summary>
    public static byte[] MergeToByteArrayFromSFSObjectShortArray(DataObject obj, string key) =>
        obj.GetByteChunks(() => Log.Error($"Error merging bytes!!! {Environment.StackTrace}"), key);

    /// <summary>Whether a reply reports a failure, which then goes to the log and no further.</summary>
    internal static bool IsError(DataObject reply) => reply.Contains(Keys.Error);

    private static void OnSfsChanged(GameClient client) => client.ExtensionResponse += OnExtensionResponse;
}
