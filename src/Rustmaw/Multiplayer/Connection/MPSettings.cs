namespace Korvane.Multiplayer;

/// <summary>The connection settings that a build carries.</summary>
public sealed class MPSettings
{
    private const string Path = "config/MPSettings.json";

    public static MPSettings Instance => field ??= Content.Exists(Path) ? Content.ReadJson<MPSettings>(Path) : new MPSettings();

    public static string ServerIP => Instance.serverIP;
    public static string ServerIpv6 => Instance.serverIpv6;
    public static int ServerPort => Instance.serverPort;
    public static int ServerPortWS => Instance.serverPortWS;
    public static string Zone => Instance.zone;
    public static bool UseBlueBox => Instance.useBlueBox;
    public static int HttpPort => Instance.httpPort;
    public static int BlueBoxPollingRate => Instance.blueBoxPollingRate;
    public static bool IsDebug => Instance.debug;

    /// <summary>The server that this build plays on unless the player names another; nothing for the built-in one.</summary>
    public static ServerAddress? Server =>
        ServerIP == "" ? null : new ServerAddress(ServerIP, ServerPort);

    public string serverIP { get; init; } = "";
    public int serverPort { get; init; }
    public string zone { get; init; } = "";

    /// <summary>Logs the command and keys of every message, without their values.</summary>
    public bool debug { get; init; }

    // The connection is a WebSocket, which passes wherever HTTP does, so these choose no second transport.
    public string serverIpv6 { get; init; } = "";
    public int serverPortWS { get; init; }
    public bool useBlueBox { get; init; }
    public int httpPort { get; init; }
    public int blueBoxPollingRate { get; init; }
}
