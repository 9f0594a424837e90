namespace Rustmaw;

/// <summary>
/// The cross on a friend's row, which turns over to its warning face while the remove button beside it is up, and back
/// again. A row that is shown anew shows the cross.
/// </summary>
public sealed class DeleteFriendButtonLogic : Component
{
    public const string Idle = "idle";
    public const string Turning = "turning";

    /// <summary>The face with the cross.</summary>
    public required Node Ico { get; init; }

    /// <summary>The face that warns of the removal.</summary>
    public required Node Del { get; init; }

    public required Button IcoBtn { get; init; }
    public required Animator Anim { get; init; }

    public void OnIco() => Anim.Play(Turning);

    protected override void OnStart() => IcoBtn.Clicked.Add(OnIco);

    protected override void OnEnable()
    {
        Node.LocalRotation = 0;
        Node.LocalScale = Vector2.One;
        (Ico.Active, Del.Active) = (true, false);
        Anim.Play(Idle);
    }
}
