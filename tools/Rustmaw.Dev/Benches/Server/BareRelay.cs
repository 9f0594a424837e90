/*
 * Runs a loopback web server that sends each binary frame to every socket on its path, the sender
 * included, so a pose from one of four racers makes four deliveries. Run prints the address once
 * the server has started, and RelayUnderLoad reads that line before it connects anyone. The
 * requests share one dictionary of sockets by path.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Rustmaw.Dev;

/// <summary>The least that could pass for the server: each frame goes, unread, to everyone who came by the same path.</summary>
internal static class BareRelay
{
    public const string CommandName = "bare-relay";

    private const int FrameBytes = 512;

    public static Command Make()
    {
        var command = new Command(CommandName, "The yardstick that the server bench starts.") { Hidden = true };
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var web = builder.Build();
        var races = new ConcurrentDictionary<string, WebSocket[]>();
        web.UseWebSockets();
        web.Run(context => RelayAsync(context, races));
        // Port 0 lets the system pick a free port, so the address is known only after the start.
        web.Lifetime.ApplicationStarted.Register(() => Console.WriteLine(new Uri(web.Urls.Single()).Authority));
        web.Run();
    }

    private static async Task RelayAsync(HttpContext context, ConcurrentDictionary<string, WebSocket[]> races)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        string race = context.Request.Path;
        // Joining builds a new array rather than changing the old one, so a loop already sending
        // to the members goes on undisturbed.
        races.AddOrUpdate(race, [socket], (_, members) => [.. members, socket]);

        var buffer = new byte[FrameBytes].AsMemory();
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Binary } frame)
        {
            foreach (var member in races[race])
                await member.SendAsync(buffer[..frame.Count], WebSocketMessageType.Binary, true, default);
        }
    }
}
