namespace Rustmaw;

/// <summary>One place of the arena's room: who holds it, their car, and whether they are ready.</summary>
public sealed class FriendCarPanel : Component
{
    public Text? NameText { get; init; }
    public required Node CarPlace { get; init; }
    public required Image Avatar { get; init; }

    /// <summary>The picture of a place that nobody holds, or of one whose picture has not come yet.</summary>
    public required Sprite NoAvatar { get; init; }
    public required Button DeleteUser { get; init; }
    public required Node DeleteUnactive { get; init; }
    public required Animator GateAnim { get; init; }
    public required Animator PaneReady { get; init; }

    public bool isEmpty { get; set; } = true;

    /// <summary>Kept when the place is emptied.</summary>
    public int ID { get; set; } = MPUser.Nobody;

    public string Name
    {
        get;
        set
        {
            field = value;
            NameText?.Value = value;
        }
    } = "";
}
