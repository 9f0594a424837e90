using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Rustmaw.Server;

/// <summary>Between the address that a server listens on and the one that people type.</summary>
internal static class ListenAddress
{
    /// <summary>Reads <c>HOST:PORT</c>; null when it is not of that form or the host is unknown.</summary>
    public static IPEndPoint? Parse(string text)
    {
        var colon = text.LastIndexOf(':');
        if (colon < 1 || !ushort.TryParse(text.AsSpan(colon + 1), out var port))
            return null;
        var host = text[..colon];
        return (IPAddress.TryParse(host, out var ip) ? ip : Resolve(host)) is { } address ? new IPEndPoint(address, port) : null;
    }

    /// <summary>The host to tell players. For a server on every interface, that is this machine's network address.</summary>
    public static string HostToJoin(IPAddress listening)
    {
        if (!listening.Equals(IPAddress.Any) && !listening.Equals(IPAddress.IPv6Any))
            return listening.ToString();

        return NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter => adapter.GetIPProperties())
            .OrderByDescending(properties => properties.GatewayAddresses.Count)
            .SelectMany(properties => properties.UnicastAddresses, (_, unicast) => unicast.Address)
            .FirstOrDefault(ip => ip.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(ip), IPAddress.Loopback)
            .ToString();
    }

    private static IPAddress? Resolve(string host)
    {
        try
        {
            return Dns.GetHostAddresses(host).MinBy(ip => ip.AddressFamily);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
