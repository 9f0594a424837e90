namespace Rustmaw;

/// <summary>
/// Sends emoji to the room joined last and hears the room's emoji, the player's own included. A room that is left and made
/// anew is a new <see cref="MPRoom"/>, so the chat moves its listener to whichever room is the last joined.
/// </summary>
public class ChatLogic_rmw4 : Component
{
    /// <summary>The text of every emoji message; receivers read only its number.</summary>
    public const string MessageText = "sdfghjkl";

    private const float RoomWaitSeconds = 3;

    /// <summary>Where each user's emoji appear, by user id.</summary>
    protected Dictionary<int, Vector2> diction = [];
    protected bool isSubscribed;
    protected float t;

    private MPRoom? _room;
    private bool _following;
    private Sequence? _waiting;

    public void Init(Dictionary<int, Vector2> map) => diction = map;

    public virtual void pressSmile(int i)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        if (MPRoom.LastJoinedRoom is { } room && isSubscribed && room == _room)
            room.SendMessage(MessageText, i);
    }

    protected virtual void OnUserMessageReceived(bool isMe, int userId, string masage, int smileId) { }

    protected override void OnEnable()
    {
        if (MPRoom.LastJoinedRoom is not null)
            Follow();
        else
            _waiting = Run(TryAddListener());
    }

    protected override void OnFrame()
    {
        if (_following && MPRoom.LastJoinedRoom != _room)
            Follow();
    }

    protected override void OnDisable()
    {
        _waiting?.Stop();
        _following = false;
        Listen(null);
    }

    private IEnumerator<Wait> TryAddListener()
    {
        for (t = 0; t < RoomWaitSeconds; t += Time.Delta)
        {
            if (MPRoom.LastJoinedRoom is not null)
            {
                Follow();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void Follow()
    {
        _following = true;
        Listen(MPRoom.LastJoinedRoom);
    }

    private void Listen(MPRoom? room)
    {
        _room?.OnUserMessageReceived -= OnUserMessageReceived;
        _room = room;
        _room?.OnUserMessageReceived += OnUserMessageReceived;
        isSubscribed = _room is not null;
    }
}
