namespace Korvane.Multiplayer.Managers;

// Each server has its own credentials in the store, so that none is ever shown another's.
public static partial class MPLogin
{
    private const string UserKey = "sfs_user";
    private const string PasswordKey = "sfs_pass";
    private const string MergedUserKey = "pMergedUsername";
    private const string MergedPasswordKey = "pMergedPassword";
    private const string ProtectedMark = "protected:";

    // Each is read from the store once.
    private static string? pUserName;
    private static string? pUserPass;
    private static string? pMergedUsername;

    /// <summary>The login name that the server issued; empty before the first registration.</summary>
    public static string Username
    {
        get => pUserName ??= Store.GetString(OnThisServer(UserKey));
        private set => Store.Set(OnThisServer(UserKey), pUserName = value);
    }

    /// <summary>The account that this device's own was merged into, if any.</summary>
    public static string MergedUsername
    {
        get => pMergedUsername ??= Store.GetString(OnThisServer(MergedUserKey));
        private set => Store.Set(OnThisServer(MergedUserKey), pMergedUsername = value);
    }

    internal static string Password
    {
        get => pUserPass ??= ReadSecret(PasswordKey);
        private set => WriteSecret(PasswordKey, pUserPass = value);
    }

    private static string MergedPassword
    {
        get => ReadSecret(MergedPasswordKey);
        set => WriteSecret(MergedPasswordKey, value);
    }

    private static IServerLink Link => IServerLink.Current ?? throw new InvalidOperationException("This world has no server.");

    /// <summary>Writes back the credentials that have been read, and sends the store to the disk.</summary>
    public static void Save()
    {
        if (pUserName is not null)
            Username = pUserName;
        if (pUserPass is not null)
            Password = pUserPass;
        Store.Flush();
    }

    private static string OnThisServer(string key) =>
        IServerLink.Current?.Address is { IsBuiltIn: false } address ? $"{key}@{address.StorageKey}" : key;

    private static string ReadSecret(string key)
    {
        var stored = Store.GetString(OnThisServer(key));
        if (stored.StartsWith(ProtectedMark, StringComparison.Ordinal))
            return Link.Unprotect(stored[ProtectedMark.Length..]) ?? "";

        // An earlier installation left it in the clear.
        if (stored != "")
        {
            WriteSecret(key, stored);
            Save();
        }
        return stored;
    }

    private static void WriteSecret(string key, string secret) =>
        Store.Set(OnThisServer(key), secret == "" ? "" : ProtectedMark + Link.Protect(secret));
}
