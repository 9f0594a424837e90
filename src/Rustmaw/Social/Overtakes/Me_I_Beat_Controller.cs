/*
 * Brings up the overtake notice in two steps, because the friend's picture arrives later than the
 * rest. OpenOnEntry calls Show when the hub reports an overtake; Show fills in names, cups and the
 * player's own picture, and asks for the friend's avatar. OnAvatarGet, subscribed while the
 * component is enabled, draws that avatar and only then raises the animator flags. The overtake
 * itself is held by ConnectionManager in PlayerUp or FriendUp, and the one shown is cleared there
 * once the notice is up. Hide lowers the flags and gives the stage back to the menu.
 */
namespace Rustmaw;

/// <summary>Tells the player that they passed a friend in cups, or that a friend passed them, once the friend's avatar is in.</summary>
public sealed class Me_I_Beat_Controller : Component, IEntryWindow
{
    public const string IsBeatFriend = "is_beatFriend";
    public const string IsFriendBeat = "is_friendBeat";

    /// <summary>Either form is up; the two flags above say which.</summary>
    public const string IsOn = "is_ON";

    private readonly string _is_beatFriend = IsBeatFriend;
    private readonly string _is_friendBeat = IsFriendBeat;
    /// <summary>
    /// Kept from Show, because the avatar answer comes later and must raise the flag, and clear the
    /// hub's entry, of the same form.
    /// </summary>
    private bool _iBeat;
    private bool _isBound;

    /// <summary>Between <see cref="Show"/> and <see cref="Hide"/>: only then may an avatar answer bring the notice up.</summary>
    private bool _isWaiting;
    private bool _isShown;

    public required Animator ShowAnim { get; init; }
    public required Button CloseBut { get; init; }
    public required Text Panel1_Place { get; init; }
    public required Text Panel1_Name { get; init; }
    public required Node Panel1_RealAvatar_Obj { get; init; }
    public required Node Panel1_GameAvatar_Obj { get; init; }
    public required Image Panel1_RealAvatar { get; init; }
    public required Image Panel1_GameAvatar { get; init; }
    public required Text Panel2_Place { get; init; }
    public required Text Panel2_Name { get; init; }
    public required Node Panel2_RealAvatar_Obj { get; init; }
    public required Node Panel2_GameAvatar_Obj { get; init; }
    public required Image Panel2_RealAvatar { get; init; }
    public required Image Panel2_GameAvatar { get; init; }

    public EntryTurn Turn => EntryTurn.Overtake;

    public static Me_I_Beat_Controller? instance => Instances.Find<Me_I_Beat_Controller>();

    public bool IsShown => _isShown;

    /// <summary>
    /// When the hub reports both kinds, the player's own success is the one shown. False tells the
    /// caller that nothing was opened.
    /// </summary>
    public bool OpenOnEntry()
    {
        var hub = ConnectionManager.instance;
        if (!hub.IsOnFriendIBeat() && !hub.IsOnFriendMeBeat())
            return false;
        Show(hub.IsOnFriendIBeat());
        return true;
    }

    public void Show(bool iBeat)
    {
        _iBeat = iBeat;
        // The button outlives each showing, so a second binding would make one click run the close
        // handler twice.
        if (!_isBound)
            CloseBut.Clicked.Add(ClosePressBut);
        _isBound = true;

        var hub = ConnectionManager.instance;
        if ((hub.PlayerUp ?? hub.FriendUp) is { } held)
            MPRequests.GetAvatar(held.Name);
        _isWaiting = true;
        Audio.PlayAction(Audio.Action.OnChestReward);

        Panel2_Name.Value = ProgressManager.account.playerName;
        Panel2_RealAvatar_Obj.Active = Panel2_GameAvatar_Obj.Active = false;
        // A negative id stands for a picture of the player's own, and zero or above for a built-in
        // avatar; each kind has its own node, of which one is switched on.
        var isOwn = ProgressManager.account.realAvatarID < 0;
        (isOwn ? Panel2_RealAvatar_Obj : Panel2_GameAvatar_Obj).Active = true;
        (isOwn ? Panel2_RealAvatar : Panel2_GameAvatar).Sprite = ExtensionMethods.GetRealAvatar();

        var (shown, playerCups, friendCups) = iBeat
            ? (hub.PlayerUp, hub.PlayerUpPlayerCups, hub.PlayerUpFriendCups)
            : (hub.FriendUp, hub.FriendUpPlayerCups, hub.FriendUpFriendCups);
        Panel2_Place.Value = $"{playerCups}";
        Panel1_Place.Value = $"{friendCups}";
        Panel1_Name.Value = shown?.Nickname ?? "";

        GameManager.instance.CurrentStage = GameManager.GameStage.Me_I_Beat;
        GameManager.instance.LastStage = GameManager.GameStage.Menu;
    }

    public void Hide()
    {
        // Dropping the wait here keeps an answer that comes after closing from raising the notice
        // again. All three flags are lowered, so it does not matter which form was up.
        _isWaiting = _isShown = false;
        foreach (var flag in new[] { _is_beatFriend, _is_friendBeat, IsOn })
            ShowAnim.SetBool(flag, false);
        GameManager.instance.CurrentStage = GameManager.GameStage.Menu;
        GameManager.instance.LastStage = GameManager.GameStage.none;
    }

    public void ClosePressBut()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Hide();
    }

    public void OnAvatarGet(string name, int id, Texture? texture)
    {
        var hub = ConnectionManager.instance;
        // The event carries avatars by name, so answers for other names are ignored. The first
        // match ends the wait, and later ones change nothing.
        if (!_isWaiting || (name != hub.PlayerUp?.Name && name != hub.FriendUp?.Name))
            return;

        _isWaiting = false;
        var avatars = ExtensionMethods.DefaultIcons.Avatars;
        // Neither a picture nor a built-in id came back: a random built-in avatar fills the place,
        // and id is then no longer negative, which leads to the second branch below.
        if (texture is null && id < 0)
            id = Rng.Range(0, avatars.Count);
        Panel1_RealAvatar_Obj.Active = Panel1_GameAvatar_Obj.Active = false;
        if (id < 0)
        {
            Panel1_RealAvatar_Obj.Active = true;
            Panel1_RealAvatar.Texture = texture;
        }
        else
        {
            Panel1_GameAvatar_Obj.Active = true;
            Panel1_GameAvatar.Sprite = ExtensionMethods.DefaultIcons.GetAvatar(id);
        }

        ShowAnim.SetBool(_iBeat ? _is_beatFriend : _is_friendBeat, true);
        ShowAnim.SetBool(IsOn, true);
        _isShown = true;
        if (_iBeat)
            hub.PlayerUp = null;
        else
            hub.FriendUp = null;
    }

    protected override void OnEnable() => MPRequests.OnAvatarReceivedByName += OnAvatarGet;

    protected override void OnDisable() => MPRequests.OnAvatarReceivedByName -= OnAvatarGet;
}
