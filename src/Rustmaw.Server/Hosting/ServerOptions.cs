using System.Net;

namespace Rustmaw.Server;

/// <summary>How a <see cref="GameServer"/> runs. With only a data folder it is the game's built-in server.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and the server's own certificate. It is created if need be.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where to listen; port 0 takes a free one. Off loopback the server speaks TLS only.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>Becomes <see cref="ServerAddress.IsBuiltIn"/> of the server's address.</summary>
    public bool IsBuiltIn { get; init; } = true;

    /// <summary>A PEM file with the operator's certificate and its chain. Giving one asks for TLS on loopback too.</summary>
    public string? CertificateFile { get; init; }

    /// <summary>The PEM file with that certificate's private key, unless the key is in the same file.</summary>
    public string? CertificateKeyFile { get; init; }

    /// <summary>The remote configuration, one <c>ID.json</c> a document. By default the game's <c>content/remote</c>.</summary>
    public string? DocumentsFolder { get; init; }

    /// <summary>The time of the game: countdowns, chests and the tournament. A test may stop it or speed it up.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The time of the keep-alive and the flood limit. It stays real when a test speeds up the game.</summary>
    public TimeProvider NetworkClock { get; init; } = TimeProvider.System;

    /// <summary>Makes the bots repeatable. Passwords never come from it.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Takes the log, from any thread.</summary>
    public Action<ServerLogLevel, string>? Log { get; init; }

    /// <summary>The country that every player is told it is in.</summary>
    public string CountryCode { get; init; } = "";

    public IFacebookVerifier? FacebookVerifier { get; init; }

    /// <summary>By default <c>FriendMaxCount</c> of the game's constants.</summary>
    public int? MaxFriends { get; init; }

    /// <summary>The flood limit. A racing game sends up to 60 messages a second.</summary>
    public int MessagesPerSecond { get; init; } = 400;

    /// <summary>How many devices one network address may register at once, as a family or a school might.</summary>
    public int RegistrationBurst { get; init; } = 20;

    /// <summary>How many more devices an address may register each minute after its burst.</summary>
    public int RegistrationsPerMinute { get; init; } = 5;

    /// <summary>Past this size of the database no account is made; players who have one still save.</summary>
    public long MaxDatabaseMegabytes { get; init; } = 4096;

    /// <summary>What all connections together may hold for readers who lag behind. Past it the slowest are cut.</summary>
    public long MaxQueuedMegabytes { get; init; } = 192;
}
