namespace Rustmaw;

public static partial class ExtensionMethods
{
    private const string AvatarFile = "avatar.png";

    private static readonly string[] BotNames = ["Juan", "Craig", "Liza", "Karl", "Tim", "Ulvo", "Jack", "John", "Ted", "Paul"];

    /// <summary>A random avatar index for a bot, as text.</summary>
    public static string DefaultIco => $"{RandomAvatar()}";

    /// <summary>A random name for a bot.</summary>
    public static string DefaultName => Rng.Pick(BotNames);

    private static string AvatarPath => Path.Combine(App.DataFolder, AvatarFile);

    /// <summary>Records the player's choice, and tells the server.</summary>
    /// <param name="localID">A default avatar; negative for <paramref name="img"/> or, without one, for any avatar.</param>
    public static void SaveRealAvatar(int localID, Texture? img)
    {
        if (localID >= 0)
            ChooseDefaultAvatar(localID);
        else if (img is not null)
            ChooseOwnAvatar(img);
        else if (ProgressManager.account.realAvatarID < 0)
            ChooseDefaultAvatar(RandomAvatar());
        ProgressManager.account.realAvatarSaved = true;
    }

    /// <summary>The player's avatar. A player without one, or whose own picture is lost, is given a default one.</summary>
    public static Sprite GetRealAvatar()
    {
        var account = ProgressManager.account;
        if (account.realAvatarID < 0)
        {
            if (account.realAvatarSaved && ReadOwnAvatar() is { } picture)
                return Sprite.From(picture);
            SaveRealAvatar(RandomAvatar(), null);
        }
        return DefaultIcons.GetAvatar(account.realAvatarID);
    }

    private static int RandomAvatar() => Rng.Range(0, DefaultIcons.Avatars.Count);

    private static void ChooseDefaultAvatar(int index)
    {
        ProgressManager.account.realAvatarID = index;
        MPRequests.SetAvatar(index);
    }

    private static void ChooseOwnAvatar(Texture picture)
    {
        try
        {
            AtomicFile.Write(AvatarPath, picture.EncodePng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error writing avatar: " + exception.Message);
        }

        if (!ConnectionManager.instance.IsConnected)
            return;
        ProgressManager.account.realAvatarID = -1;
        MPRequests.SetAvatar(picture);
    }

    private static Texture? ReadOwnAvatar()
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(AvatarPath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
