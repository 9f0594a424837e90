using System.Security.Cryptography;
using System.Text;
using Korvane.Multiplayer;
using Microsoft.AspNetCore.DataProtection;
using Rustmaw.Protocol;

namespace Rustmaw.Desktop;

/// <summary>
/// This device as one server knows it. The device id has a file of its own, so that it outlasts a lost store and can bring
/// the account back. It and the passwords are encrypted with keys in a folder that only the player can read.
/// </summary>
internal sealed class ServerLink : IServerLink
{
    public const string FolderName = "identity";

    private const int DeviceIdBytes = 16;

    private readonly IDataProtector protector;

    /// <exception cref="IOException">The device id can be neither read nor kept.</exception>
    public ServerLink(ServerAddress address, string dataFolder, Action<LogEntry> log)
    {
        var path = Path.Combine(dataFolder, FolderName);
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        Address = address;
        protector = DataProtectionProvider.Create(folder, Configure).CreateProtector(address.StorageKey);
        DeviceId = ReadOrMakeDeviceId(Path.Combine(path, $"device-{address.StorageKey}"), log);
    }

    public ServerAddress Address { get; }
    public string DeviceId { get; }

    public string Protect(string secret) => protector.Protect(secret);

    public string? Unprotect(string stored)
    {
        try
        {
            return protector.Unprotect(stored);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static void Configure(IDataProtectionBuilder keys)
    {
        // The default name is the program's path, and moving the game would then lock the player out.
        keys.SetApplicationName("Rustmaw");
        if (OperatingSystem.IsWindows())
            keys.ProtectKeysWithDpapi();
    }

    private string ReadOrMakeDeviceId(string file, Action<LogEntry> log)
    {
        if (File.Exists(file))
        {
            if (Unprotect(File.ReadAllText(file)) is { } known)
                return known;

            var aside = $"{file}.unreadable-{Path.GetRandomFileName()}";
            File.Move(file, aside);
            log(new LogEntry(LogKind.Warning, $"The device id could not be read and was set aside as {aside}."));
        }

        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(DeviceIdBytes));
        AtomicFile.Write(file, Encoding.UTF8.GetBytes(Protect(id)));
        return id;
    }
}
