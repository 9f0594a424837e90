using System.Security.Cryptography;
using System.Text;

namespace Rustmaw.Server;

/// <summary>
/// The credentials: each device has its own random password for one account. Only hashes are kept, of the passwords'
/// digests and of the device ids, so the database file opens no account.
/// </summary>
internal sealed class DeviceStore(Database database)
{
    private const int PasswordHexDigits = 32;
    private const int SaltBytes = 16;

    // Issued passwords are 128 random bits, which no number of rounds needs to protect; these slow guessing of chosen ones.
    private const int HashRounds = 10_000;

    /// <returns>The device's row and account, or null for a device that is not known.</returns>
    public (long Device, int Account)? Find(string deviceId) => database.Query<(long, int)?>(
        "SELECT id, account FROM devices WHERE device_hash = $1", row => (row.GetInt64(0), row.GetInt32(1)), HashOf(deviceId))
        .SingleOrDefault();

    /// <summary>Adds a device that no password opens until one is issued.</summary>
    public long Add(string deviceId, int account) => (long)database.Number(
        "INSERT INTO devices (account, device_hash, salt, password_hash) VALUES ($1, $2, x'', x'') RETURNING id",
        account, HashOf(deviceId))!;

    /// <summary>Gives the device a new password for the account, in place of what it had.</summary>
    public string IssuePassword(long device, int account) => IssuePassword(device, account, NewPassword());

    /// <inheritdoc cref="IssuePassword(long, int)"/>
    /// <param name="issued">Made beforehand, off the storage thread: hashing is the slow part.</param>
    public string IssuePassword(long device, int account, IssuedPassword issued)
    {
        Store(device, account, issued.Salt, issued.Hash);
        return issued.Password;
    }

    /// <summary>A random password with what is kept of it. Safe to call from any thread.</summary>
    public static IssuedPassword NewPassword()
    {
        var password = RandomNumberGenerator.GetHexString(PasswordHexDigits, lowercase: true);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new IssuedPassword(password, salt, HashOf(PasswordDigest.Of(password), salt));
    }

    public void SetPassword(long device, int account, string digest)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        Store(device, account, salt, HashOf(digest, salt));
    }

    /// <returns>The account's device whose password this is, or null.</returns>
    public long? Check(int account, string digest) => database
        .Query(
            "SELECT id, salt, password_hash FROM devices WHERE account = $1",
            row => (Device: row.GetInt64(0), Salt: (byte[])row[1], Hash: (byte[])row[2]),
            account)
        .Where(entry => CryptographicOperations.FixedTimeEquals(entry.Hash, HashOf(digest, entry.Salt)))
        .Select(entry => (long?)entry.Device)
        .FirstOrDefault();

    /// <summary>Notes the machine that the credentials are used on: from now on its id restores this account.</summary>
    public void SetDeviceId(long device, string deviceId)
    {
        if (Find(deviceId)?.Device == device)
            return;
        database.Transaction(() =>
        {
            database.Execute("UPDATE devices SET device_hash = NULL WHERE device_hash = $1", HashOf(deviceId));
            database.Execute("UPDATE devices SET device_hash = $2 WHERE id = $1", device, HashOf(deviceId));
        });
    }

    private void Store(long device, int account, byte[] salt, byte[] hash) => database.Execute(
        "UPDATE devices SET account = $2, salt = $3, password_hash = $4 WHERE id = $1", device, account, salt, hash);

    private static byte[] HashOf(string deviceId) => SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));

    private static byte[] HashOf(string digest, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(digest, salt, HashRounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}

/// <param name="Password">What the device is told, once.</param>
internal sealed record IssuedPassword(string Password, byte[] Salt, byte[] Hash);
