namespace Rustmaw;

/// <summary>The choice between this device's game and an earlier one that is linked to the same Facebook account.</summary>
public class CloudProgressLogic : Component
{
    private ProgressManager.CloudProgress? _cp;
    private List<MPAccountMerge> _duplicates = [];

    /// <summary>What to install once the server agrees; nothing to keep the local progress.</summary>
    private ProgressManager.CloudProgress? chosen;

    /// <param name="cp">The progress of the first of the <paramref name="duplicates"/>, the only one that is offered.</param>
    public virtual void Show(ProgressManager.CloudProgress cp, string myname, string newname, List<MPAccountMerge> duplicates) =>
        (_cp, _myname, _newname, _duplicates, chosen) = (cp, myname, newname, duplicates, null);

    /// <summary>This client's login name.</summary>
    protected string _myname { get; private set; } = "";

    /// <summary>The found account's login name.</summary>
    protected string _newname { get; private set; } = "";

    private MPAccountMerge account => _duplicates[0];

    /// <summary>Joins the found account and continues its game.</summary>
    public virtual void LoadProgress()
    {
        chosen = _cp;
        MPRequests.MergeAccounts(account.Username, account.StringData);
    }

    /// <summary>Joins the found account, but with this device's game.</summary>
    public virtual void DontLoad()
    {
        chosen = null;
        MPRequests.MergeAccounts(account.Username, ProgressXml.Serialize(new ProgressManager.CloudProgress(fromProgress: true)));
        FBManager.LoadFriends();
    }

    public virtual void Hide() { }

    /// <summary>
    /// The game boots again, as the merged account, or as its own one when the server refused. The found game replaces this
    /// device's only once the server has agreed: a refused merge keeps the old account, whose copy would otherwise be
    /// overwritten with the found game, and this device's game lost.
    /// </summary>
    public virtual void OnMergeComplete(bool success)
    {
        if (success && chosen is not null)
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
