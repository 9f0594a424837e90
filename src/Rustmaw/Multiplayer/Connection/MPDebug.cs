namespace Korvane.Multiplayer.Managers;

/// <summary>The connection's log. A password or a device id never goes into it.</summary>
public static class MPDebug
{
    public static void Log(string message) => Chassis.Log.Info(message);
}
