using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;

namespace Rustmaw.Protocol;

/// <summary>
/// Where a server is and how it proves itself. <c>HOST:PORT</c> is plain on loopback, and anywhere else TLS with a
/// certificate that the system trusts; <c>tls://HOST:PORT/FINGERPRINT</c> accepts that one certificate and no other.
/// </summary>
public sealed partial record ServerAddress
{
    /// <summary>The path at which a server takes game connections.</summary>
    public const string SocketPath = "/play";

    private const string TlsPrefix = "tls://";
    private const int StorageKeyLength = 24;

    /// <param name="fingerprint">The certificate's <see cref="FingerprintOf"/>; giving one asks for TLS.</param>
    /// <param name="tls">Asks for TLS on loopback too.</param>
    public ServerAddress(string host, int port, string? fingerprint = null, bool tls = false)
    {
        Host = host.Trim('[', ']').ToLowerInvariant();
        Port = port;
        Fingerprint = fingerprint?.ToLowerInvariant();
        IsTls = tls || fingerprint is not null || !IsLoopback(Host);
    }

    public string Host { get; }

    public int Port { get; }

    public string? Fingerprint { get; }

    public bool IsTls { get; }

    /// <summary>The server inside the game's own process, which is the same server whatever port it got this time.</summary>
    public bool IsBuiltIn { get; init; }

    /// <summary>
    /// Names the server in store keys and file names, so that its credentials and device id are shown to no other. A pinned
    /// certificate is the server's identity, so its players keep their accounts when it moves.
    /// </summary>
    public string StorageKey => IsBuiltIn
        ? "built-in"
        : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Fingerprint ?? ToString())))[..StorageKeyLength];

    public Uri SocketUri => new($"{(IsTls ? "wss" : "ws")}://{Authority}{SocketPath}");

    public Uri DocumentsUri => new($"{(IsTls ? "https" : "http")}://{Authority}/");

    private string Authority => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";

    /// <exception cref="FormatException">The text is no address; the message is fit to show to a player.</exception>
    public static ServerAddress Parse(string text) => TryParse(text, out var address)
        ? address
        : throw new FormatException($"'{text}' is not a server address: use HOST:PORT or {TlsPrefix}HOST:PORT/FINGERPRINT.");

    public static bool TryParse(string? text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = null;
        var parts = Form().Match(text?.Trim() ?? "").Groups;
        if (!ushort.TryParse(parts["port"].Value, out var port) || port == 0
            || Uri.CheckHostName(parts["host"].Value) == UriHostNameType.Unknown)
            return false;

        var fingerprint = parts["fingerprint"].Success ? parts["fingerprint"].Value : null;
        address = new ServerAddress(parts["host"].Value, port, fingerprint, parts["tls"].Success);
        return true;
    }

    public static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip));

    public static string FingerprintOf(X509Certificate certificate) =>
        Convert.ToHexStringLower(certificate.GetCertHash(HashAlgorithmName.SHA256));

    /// <summary>The path of a remote configuration document, to ask of <see cref="CreateHttpClient"/>.</summary>
    public static string DocumentPath(int group, int id) => $"/admin/project/getconfig/{group}/{id}/settings.json";

    /// <summary>A client for this server's documents, with the scheme and certificate check of the game connection.</summary>
    public HttpClient CreateHttpClient() =>
        new(CreateHandler()) { BaseAddress = DocumentsUri, MaxResponseContentBufferSize = WireLimits.MaxReplyBytes };

    public override string ToString() => (IsTls ? TlsPrefix : "") + Authority + (Fingerprint is null ? "" : "/" + Fingerprint);

    internal SocketsHttpHandler CreateHandler()
    {
        // A proxy or a redirect would take plain traffic off this machine.
        var handler = new SocketsHttpHandler { UseProxy = !IsLoopback(Host), AllowAutoRedirect = false };
        if (Fingerprint is not null)
        {
            handler.SslOptions.RemoteCertificateValidationCallback =
                (_, shown, _, _) => shown is not null && FingerprintOf(shown) == Fingerprint;
        }
        return handler;
    }

    [GeneratedRegex(
        @"^(?<tls>tls://)?(?<host>\[[0-9a-f:.]+\]|[a-z0-9._-]+):(?<port>\d+)(/(?<fingerprint>[0-9a-f]{64}))?$",
        RegexOptions.IgnoreCase)]
    private static partial Regex Form();
}
