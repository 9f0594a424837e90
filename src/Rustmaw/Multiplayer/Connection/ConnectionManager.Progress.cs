namespace Rustmaw;

// Keeps the saved progress in step with the server's copy of it.
public sealed partial class ConnectionManager
{
    private static void ListenToProgress()
    {
        MPRequests.OnProgressSaved += OnSaved;
        MPRequests.OnProgressReceived += OnProgressRecived;
        MPRequests.OnAvatarSaved += success => ProgressManager.account.realAvatarSaved = success;
        MPRequests.OnUserNameChanged += name => ProgressManager.account.playerName = name;

        // The name is kept only once the server has accepted it, above.
        FBManager.OnNameLoaded += MPRequests.SetUserName;
        FBManager.OnAvatarLoaded += picture => ExtensionMethods.SaveRealAvatar(MPUser.NoAvatar, AvatarCutter.CutDisc(picture));
    }

    /// <summary>The counter counts confirmed uploads, so the server's copy is one behind the progress that sent it.</summary>
    private static void OnSaved(bool success)
    {
        if (success)
            Log.Info($"Saved {++ProgressManager.cloudprog.tmpValue}");
    }

    private static void OnProgressRecived(string text, byte[] bytes)
    {
        // The text is the plain form; the bytes are read only without it.
        var received = string.IsNullOrEmpty(text)
            ? bytes is { Length: > 0 } ? ProgressManager.CloudProgress.FromBytes(bytes) : null
            : ProgressManager.CloudProgress.FromText(text);
        // The server's copy is the last place where a section that this device lost can come from.
        var lost = received is null ? null : ProgressManager.CloudProgress.LostSectionsOf(received);
        ProgressManager.instance.ForgetStartedAfresh();
        if (received is null)
            return;

        var local = ProgressManager.cloudprog;
        if (local.tmpValue == 0)
            MPRequests.GetUserName(MPRequests.OwnId);
        if (received.tmpValue >= local.tmpValue)
            local.Load(received);
        else if (lost is not null)
        {
            Log.Warning("The sections of the save that could not be read come back from the server's copy.");
            local.Load(lost);
        }
    }
}
