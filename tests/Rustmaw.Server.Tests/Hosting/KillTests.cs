using System.Diagnostics;

namespace Rustmaw.Server.Tests;

/// <summary>The server process, killed at random moments while a player saves as often as the server allows.</summary>
public sealed class KillTests : ServerTest
{
    // From before the server listens to well into the saving.
    private const int LatestKillMilliseconds = 3000;

    // Two messages a save, well under the server's four hundred a second.
    private const int SaveMilliseconds = 10;

    [Fact]
    public async Task AServerKilledAtAnyMomentComesBackWithAllItConfirmed()
    {
        var random = new Random(Kills.Seed);
        var failures = new List<string>();
        var (confirmed, sent, returns) = (0, 0, 0);
        TestClient? account = null;
        for (var round = 0; round < Kills.Rounds; round++)
        {
            var killed = false;
            using var server = StartAlone();
            var killing = Task.Delay(random.Next(LatestKillMilliseconds)).ContinueWith(_ =>
            {
                killed = true;
                server.Kill();
            });
            try
            {
                var address = ServerAddress.Parse((await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
                var player = await Connect(address);
                if (account is null)
                {
                    await player.Register(Guid.NewGuid().ToString());

                    // Only a registration that gave credentials leaves an account to come back to.
                    if (player.Title is { Length: > 0 } && player.Password is { Length: > 0 })
                        account = player;
                }
                if (account is not null)
                {
                    if (await player.LogIn(account.Title, account.Password) is var word && word.StartsWith("refused"))
                        failures.Add($"round {round}: the account was refused ({word})");
                    player.Forget();

                    var stored = (await player.Ask("get_progress")).GetByteArray("bytes") is [_, _, _, _] bytes ? BitConverter.ToInt32(bytes) : 0;
                    returns++;
                    if (stored < confirmed || stored > sent)
                        failures.Add($"round {round}: the server holds save {stored}, after confirming {confirmed} and being sent {sent}");
                    confirmed = stored;
                    while (true)
                    {
                        var reply = await player.Ask("set_progress", ("bytes", BitConverter.GetBytes(++sent)));
                        if (reply.GetBool("success") is not true)
                            failures.Add($"round {round}: save {sent} was refused");
                        confirmed = sent;

                        // As fast as the server lets one connection send: a flood of messages loses it the connection.
                        await Task.Delay(SaveMilliseconds);
                    }
                }
            }
            catch (Exception) when (killed)
            {
                // What was under way when the server died may or may not have been done.
            }
            await killing;
            await server.WaitForExitAsync();
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{Kills.Rounds} kills with seed {Kills.Seed}: {returns} returns to the server, {sent} saves sent, {confirmed} confirmed.");
        Assert.True(failures.Count == 0, $"With RUSTMAW_KILL_SEED={Kills.Seed}: {string.Join("; ", failures)}");
        Assert.True(returns > 0, "The server was never reached before its kill.");
    }

    private Process StartAlone()
    {
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--listen", "127.0.0.1:0", "--data-dir", Path.Combine(Folder, "alone")];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
    }
}
