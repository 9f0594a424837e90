/*
 * Listens to FBManager and MPRequests while enabled, and turns each answer into a server request,
 * a saved value or a refreshed top bar. A login sends the Facebook id to the server, and the
 * outcome comes back as one of two events. OnFacebookIDUpdated leads straight to
 * UniqueAccountLogged and its reward, while OnFacebookIDConflict tries to read the other account's
 * save and shows it beside the player's own. The handlers are virtual, so a subclass can add
 * steps, but it has to call the base method to keep the ones here.
 */
using System.Text;

namespace Rustmaw;

/// <summary>Carries each Facebook answer to the server and the saved progress, and settles an id that other accounts use.</summary>
public class Settings_Facebook_Logic : Component
{
    /// <summary>
    /// This class only declares AvatarLoaded and NameLoaded and leaves setting them to a subclass;
    /// the fb flags below are set by its own handlers.
    /// </summary>
    public bool AvatarLoaded { get; protected set; }
    public bool NameLoaded { get; protected set; }
    public bool fbLoadedAvatar { get; private set; }
    public bool fbLoadedName { get; private set; }
    public bool fbLoadedCountry { get; private set; }
    public bool fbLoadedFriends { get; private set; }

    public virtual void UniqueAccountLogged() => Reward();

    public virtual void OnFacebookIDUpdated(string fb_id) => UniqueAccountLogged();

    public virtual void OnFacebookIDConflict(List<MPAccountMerge> duplicates)
    {
        Log.Info($"Conflict with {duplicates.Count} accounts");
        if (duplicates.Count == 0)
        {
            UniqueAccountLogged();
            return;
        }

        // Only the first account's save is read, though the whole list is handed to the view.
        var first = duplicates[0];
        if (first.Bytes.Length == 0)
            return;
        // The save may be an LZF block or plain UTF-8 text; when it does not unpack, the bytes are
        // taken as text.
        first.StringData = Unpacked(first.Bytes) ?? Encoding.UTF8.GetString(first.Bytes);
        // The text is read as XML first and, if that fails, as a block packed a second time. The
        // number in the log tells the step that failed: 1 the first reading, 2 the second
        // unpacking, 3 the reading after it.
        var snapshot = Read(first.StringData, "Error read progress 1\n") ?? ReadPacked(first.StringData);
        // With no readable progress there is nothing to compare, so the account is treated as
        // unique.
        if (snapshot is null)
        {
            Log.Warning("Cloud progress is null or can't be bead for user " + first.Nickname);
            UniqueAccountLogged();
            return;
        }

        CloudProgressView.instance.Show(snapshot, MPLogin.Username, first.Username, duplicates);
    }

    public virtual void OnInited(bool success) { }

    public virtual void OnLogged(string? user_id)
    {
        // Without an id neither the server nor the saved account is touched.
        if (string.IsNullOrEmpty(user_id))
            return;
        MPRequests.SetFacebookID(user_id);
        ProgressManager.account.playerFBID = user_id;
    }

    public virtual void OnFb() { }

    /// <summary>The name becomes the player's only once the server takes it: the hub stores what the server returns.</summary>
    public virtual void OnNameLoaded(string user_name)
    {
        // This flag belongs to the account, not to this component, and keeps FB_Controller_RMW4
        // from requesting the name at the next load.
        ProgressManager.account.FBNameLoaded = true;
        MPRequests.SetUserName(user_name);
        TopPanel_Controller.instance?.RefreshAvatarAndName();
        fbLoadedName = true;
    }

    public virtual void OnAvatarLoaded(Texture t)
    {
        // A picture 200 wide and 100 high gives 50, 100 and 50: half the height, then the middle
        // of each side.
        var disc = AvatarCutter.CalculateTexture(t.Width, t.Height, t.Height / 2, t.Width * 0.5f, t.Height * 0.5f, t);
        ExtensionMethods.SaveRealAvatar(-1, disc);
        TopPanel_Controller.instance?.RefreshAvatarAndName();
        // Set last, so a sequence waiting for it goes on only when the picture is saved and the
        // bar refreshed.
        fbLoadedAvatar = true;
    }

    public virtual void OnCountryLoaded(string country)
    {
        ProgressManager.account.playerCountry = country;
        MPRequests.SetCountry(country);
        fbLoadedCountry = true;
    }

    public virtual void OnFriendsLoaded(string[] friends_ids)
    {
        FriendsManager.FriendsAddFacebook(FBManager.user_id ?? "", friends_ids);
        fbLoadedFriends = true;
    }

    public virtual void LoginFB()
    {
        if (!FBManager.isLogged)
            FBManager.LogIn();
    }

    public virtual void LogOutFB()
    {
        if (!FBManager.isLogged)
            return;
        FBManager.LogOut();
        // Cleared after LogOut, so the logout callback that runs inside it still finds the id.
        ProgressManager.account.playerFBID = "";
    }

    public virtual void Reward()
    {
        if (FBManager.isInited && FBManager.isLogged)
            ProgressManager.account.FBWasLogined = true;
        // Set whether or not the player is still logged in, unlike FBWasLogined. Both flags come
        // before the save so that it can include them.
        ProgressManager.account.FBisRewarded = true;
        FBManager.LoadFriends();
        ProgressManager.cloudprog.Save();
    }

    protected override void OnEnable()
    {
        // The events are static, so each line needs its counterpart in OnDisable; a missing one
        // would keep a disabled component reacting, and enabling it again would handle the same
        // answer twice.
        FBManager.OnInited += OnInited;
        FBManager.OnLogged += OnLogged;
        FBManager.OnNameLoaded += OnNameLoaded;
        FBManager.OnAvatarLoaded += OnAvatarLoaded;
        FBManager.OnCountryLoaded += OnCountryLoaded;
        FBManager.OnFriendsLoaded += OnFriendsLoaded;
        MPRequests.OnFacebookIDUpdated += OnFacebookIDUpdated;
        MPRequests.OnFacebookIDConflict += OnFacebookIDConflict;
    }

    protected override void OnDisable()
    {
        FBManager.OnInited -= OnInited;
        FBManager.OnLogged -= OnLogged;
        FBManager.OnNameLoaded -= OnNameLoaded;
        FBManager.OnAvatarLoaded -= OnAvatarLoaded;
        FBManager.OnCountryLoaded -= OnCountryLoaded;
        FBManager.OnFriendsLoaded -= OnFriendsLoaded;
        MPRequests.OnFacebookIDUpdated -= OnFacebookIDUpdated;
        MPRequests.OnFacebookIDConflict -= OnFacebookIDConflict;
    }

    /// <summary>LZF-packed UTF-8, or nothing when the bytes are no LZF block.</summary>
    private static string? Unpacked(byte[] bytes)
    {
        try
        {
            // The strict decoder throws on bytes that are not UTF-8 instead of replacing them, so
            // a wrongly unpacked block ends as null and not as garbled text.
            return Lzf.Decompress(bytes, ProgressManager.CloudProgress.MaxBytes) is { } plain ? new UTF8Encoding(false, true).GetString(plain) : null;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>The second reading, of text that may hold a packed block once more.</summary>
    private static ProgressManager.CloudProgress? ReadPacked(string data)
    {
        // The text is turned back into its UTF-8 bytes, and these are tried as a block.
        if (Unpacked(Encoding.UTF8.GetBytes(data)) is { } xml)
            return Read(xml, "Error read progress 3\n");
        Log.Warning("Error read progress 2\n" + "The progress is no packed UTF-8 text.");
        return null;
    }

    private static ProgressManager.CloudProgress? Read(string xml, string failure)
    {
        try
        {
            return ProgressXml.Deserialize<ProgressManager.CloudProgress>(xml);
        }
        catch (InvalidDataException exception)
        {
            // Malformed progress becomes a warning and null, which lets the caller try its next
            // reading; any other exception passes through.
            Log.Warning(failure + exception.Message);
            return null;
        }
    }
}
