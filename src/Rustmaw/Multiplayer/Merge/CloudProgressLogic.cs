namespace Rustmaw;

/// <summary>The choice between this device's game and an earlier one that is linked to the same Facebook account.</summary>
public class CloudProgressLogic : Component
{
    private ProgressManager.CloudProgress? found;
    private MPAccountMerge? account;

    /// <summary>What to install once the server agrees; nothing to keep the local progress.</summary>
    private ProgressManager.CloudProgress? chosen;

    /// <param name="cp">The progress of the first of the <paramref name="duplicates"/>, the only one that is offered.</param>
    public virtual void Show(ProgressManager.CloudProgress cp, string myname, string newname, List<MPAccountMerge> duplicates) =>
        (found, account, chosen) = (cp, duplicates[0], null);

    /// <summary>Joins the found account and continues its game.</summary>
    public virtual void LoadProgress()
    {
        chosen = found;
        MPRequests.MergeAccounts(account!.Username, account.StringData);
    }

    /// <summary>Joins the found account, but with this device's game.</summary>
    public virtual void DontLoad()
    {
        chosen = null;
        MPRequests.MergeAccounts(account!.Username, ProgressXml.Serialize(new ProgressManager.CloudProgress(fromProgress: true)));
        FBManager.LoadFriends();
    }

    public virtual void Hide() { }

    /// <summary>Nothing local changes before the server has agreed. Then the game boots again, as the merged account.</summary>
    public virtual void OnMergeComplete(bool success)
    {
        if (!success)
            return;

        if (chosen is not null)
            ProgressManager.cloudprog.Load(chosen);
        ProgressManager.cloudprog.tmpValue = 0;
        MPRequests.SetUserName(ProgressManager.account.playerName);
        ProgressManager.game.FB_ReloadAvatar = true;
        ProgressManager.cloudprog.Save();
        GameManager.instance.Reboot();
    }

    protected override void OnEnable() => MPRequests.OnMergeComplete += OnMergeComplete;

    protected override void OnDisable() => MPRequests.OnMergeComplete -= OnMergeComplete;
}
