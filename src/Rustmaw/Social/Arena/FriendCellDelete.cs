namespace Rustmaw;

/// <summary>
/// The first step of removing a friend: the cross on the row brings up the remove button for a few seconds, so that one
/// slip of the mouse never loses a friend. The bot friend Deded cannot be removed.
/// </summary>
public sealed class FriendCellDelete : Component
{
    public const string IsOn = "is_ON";
    private const string BotFriend = "Deded";
    private const float ShownSeconds = 3;
    private const float ClosingSeconds = 0.5f;

    /// <summary>The confirmation, which holds the row's real remove button.</summary>
    public required Node AnimObj { get; init; }

    public required Button But { get; init; }
    public required Animator Anim { get; init; }
    public required Text Name { get; init; }

    public bool _openned { get; private set; }

    public void Press()
    {
        if (Name.Value == BotFriend || _openned)
            return;
        Run(Delay());
    }

    protected override void OnEnable()
    {
        _openned = false;
        Listen(But.Clicked, Press);
        AnimObj.Active = false;
    }

    private IEnumerator<Wait> Delay()
    {
        _openned = true;
        AnimObj.Active = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        Anim.SetBool(IsOn, true);
        yield return Wait.Seconds(ShownSeconds);
        Anim.SetBool(IsOn, false);
        yield return Wait.Seconds(ClosingSeconds);
        AnimObj.Active = false;
        _openned = false;
    }
}
