/*
 * Turns command-line options into ServerOptions, runs a GameServer until the process is told to
 * stop, and returns the exit code. Main declares the options, whose parsers report bad values as
 * parse errors; RunAsync is called only when there are none. It returns 0 after a requested stop
 * and 1 when one of the expected start-up failures occurs. The address to join goes to standard
 * output and the log to standard error, so the two can be redirected apart.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Rustmaw.Server;

/// <summary>The server on its own, as <c>server.sh</c> runs it.</summary>
internal static class Program
{
    private const int UsualPort = 7420;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; StartAsync creates what
    /// is missing of the data folder.
    /// </summary>
    private static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static Task<int> Main(string[] args)
    {
        var listen = new Option<IPEndPoint?>("--listen")
        {
            Description = "Where to listen. Use 0.0.0.0:PORT to let other machines join, over TLS.",
            HelpName = "HOST:PORT",
            DefaultValueFactory = _ => new IPEndPoint(IPAddress.Loopback, UsualPort),
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = given =>
            {
                // The arity of exactly one guarantees that there is a first token.
                var address = ListenAddress.Parse(given.Tokens[0].Value);
                if (address is null)
                    given.AddError($"--listen takes HOST:PORT, such as 0.0.0.0:{UsualPort}.");
                // A null comes with an error, which keeps the action from running, so the action
                // can take the value as not null.
                return address;
            },
        };
        var data = Text("--data-dir", "DIR", "The folder for the database and the server's own certificate.");
        data.DefaultValueFactory = _ => Path.Combine(UserData, "rustmaw-server");
        var documents = Text("--remote-dir", "DIR", "Serve the remote configuration from here instead of content/remote.");
        var certificate = Text("--certificate", "FILE", "A PEM certificate to use instead of the server's own.");
        var key = Text("--certificate-key", "FILE", "That certificate's PEM key, if it is in a file of its own.");
        var country = Text("--country", "CODE", "The country code that players are told they are in.");
        // Made only to read the default numbers from, so that they are kept in one place,
        // ServerOptions. Its data folder is never opened.
        var usual = new ServerOptions { DataFolder = "" };
        var maxDatabase = Number(
            "--max-database-mb", usual.MaxDatabaseMegabytes, "Past this size of the database no new account is made.");
        var maxQueued = Number(
            "--max-send-queue-mb", usual.MaxQueuedMegabytes, "What all slow readers together may be owed before the slowest are cut.");
        var burst = Number("--registration-burst", usual.RegistrationBurst, "How many devices one address may register at once.");
        var perMinute = Number(
            "--registrations-per-minute", usual.RegistrationsPerMinute, "How many more devices it may register each minute.");

        var command = new RootCommand("The game server of Rustmaw Multiplayer.")
        {
            listen, data, documents, certificate, key, country, maxDatabase, maxQueued, burst, perMinute,
        };
        // The int casts below cannot overflow, as Number accepts nothing above int.MaxValue. The
        // stop token is cancelled when the process is asked to end, by Ctrl+C for example.
        command.SetAction((given, stop) => RunAsync(
            new ServerOptions
            {
                Listen = given.GetValue(listen)!,
                DataFolder = given.GetValue(data)!,
                DocumentsFolder = given.GetValue(documents),
                CertificateFile = given.GetValue(certificate),
                CertificateKeyFile = given.GetValue(key),
                CountryCode = given.GetValue(country) ?? "",
                MaxDatabaseMegabytes = given.GetValue(maxDatabase),
                MaxQueuedMegabytes = given.GetValue(maxQueued),
                RegistrationBurst = (int)given.GetValue(burst),
                RegistrationsPerMinute = (int)given.GetValue(perMinute),
                IsBuiltIn = false,
                Log = (level, line) => Console.Error.WriteLine($"{DateTime.UtcNow:u} {level}: {line}"),
            },
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static Option<long> Number(string name, long usual, string description) => new(name)
    {
        HelpName = "N",
        Description = description,
        DefaultValueFactory = _ => usual,
        CustomParser = given =>
        {
            // Zero and 2147483647 pass; -1, 2.5 and 2147483648 end in the error below.
            if (long.TryParse(given.Tokens[0].Value, out var number) && number is >= 0 and <= int.MaxValue)
                return number;
            given.AddError($"{name} takes a whole number from 0 up.");
            // Only satisfies the return type: the error already stops the command.
            return usual;
        },
    };

    private static async Task<int> RunAsync(ServerOptions options, CancellationToken stop)
    {
        try
        {
            // Checked up front because RemoteDocuments merely answers 404 for files it cannot
            // find, so a mistyped folder would otherwise go unnoticed. The exception is an
            // IOException and so reaches the catch below.
            if (options.DocumentsFolder is { } folder && !Directory.Exists(folder))
                throw new DirectoryNotFoundException($"There is no folder {folder}.");

            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Join with: ./play.sh --server {server.Address}");
            // Waits for the stop token alone. SuppressThrowing lets the cancellation end the wait
            // normally, so that the method returns 0, and leaving the block disposes of the server
            // first.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException
            or CryptographicException or DbException or InvalidDataException)
        {
            Console.Error.WriteLine($"The server could not start: {error.Message}");
            return 1;
        }
    }
}
