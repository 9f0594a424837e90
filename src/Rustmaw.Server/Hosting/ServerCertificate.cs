using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Rustmaw.Server;

/// <summary>The certificate that a server shows: the operator's, or one of its own making that clients pin.</summary>
internal sealed class ServerCertificate
{
    private const string OwnFile = "certificate.pem";
    private const int OwnYears = 100;

    private ServerCertificate(string file, string? keyFile)
    {
        // Not every system's TLS can use a key that came straight from PEM.
        using var loaded = X509Certificate2.CreateFromPemFile(file, keyFile);
        Certificate = X509CertificateLoader.LoadPkcs12(loaded.Export(X509ContentType.Pkcs12), password: null);
        Chain.ImportFromPemFile(file);
    }

    public X509Certificate2 Certificate { get; }

    public X509Certificate2Collection Chain { get; } = [];

    /// <returns>Null for a server that speaks plainly, which only one on loopback may.</returns>
    public static ServerCertificate? For(ServerOptions options)
    {
        if (options.CertificateFile is not null)
            return new ServerCertificate(options.CertificateFile, options.CertificateKeyFile);
        if (IPAddress.IsLoopback(options.Listen.Address))
            return null;

        var file = Path.Combine(options.DataFolder, OwnFile);
        if (!File.Exists(file))
            Create(file);
        return new ServerCertificate(file, null);
    }

    /// <summary>The address to join: by the certificate's name if systems trust it, else by its fingerprint.</summary>
    public ServerAddress AddressAt(string host, int port)
    {
        using var chain = new X509Chain();
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.ExtraStore.AddRange(Chain);
        var name = Certificate.GetNameInfo(X509NameType.DnsName, forIssuer: false);
        return chain.Build(Certificate) && Uri.CheckHostName(name) != UriHostNameType.Unknown
            ? new ServerAddress(name, port, tls: true)
            : new ServerAddress(host, port, ServerAddress.FingerprintOf(Certificate));
    }

    private static void Create(string file)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = DateTimeOffset.UtcNow;
        using var certificate = new CertificateRequest("CN=Rustmaw server", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(now.AddDays(-1), now.AddYears(OwnYears));

        var ownerOnly = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // Players' accounts hang on this file, so it appears whole or not at all.
        var draft = file + ".new";
        using (var stream = new FileStream(draft, ownerOnly))
        using (var writer = new StreamWriter(stream))
        {
            writer.WriteLine(certificate.ExportCertificatePem());
            writer.WriteLine(key.ExportPkcs8PrivateKeyPem());
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, file);
    }
}
