namespace Rustmaw;

// The emoji chat of the race's room, which takes the place of the pay while it is open.
public sealed partial class Result08_View
{
    public const string is_RESULT = "is_RESULT";
    public const string is_CHAT = "is_CHAT";

    public required Button ChatBut { get; init; }
    public required Button ChatActiveBut { get; init; }

    /// <summary>Shows the pay on <see cref="is_RESULT"/> and the emoji on <see cref="is_CHAT"/>.</summary>
    public required Animator Race_Chat_Anim { get; init; }

    public required ChatView_Controller ChatController { get; init; }

    public void ChatPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.result_screen, AnalyticsEvent.Action.clicked, "smiles");
        ChatBut.Node.Active = ChatActiveBut.Node.Active = false;
        var open = !ChatController.Openned;
        ChatController.Openned = open;
        Race_Chat_Anim.SetBool(is_RESULT, !open);
        Race_Chat_Anim.SetBool(is_CHAT, open);
        if (open)
        {
            ChatActiveBut.Node.Active = true;
            return;
        }
        ChatBut.Node.Active = true;
        CheckPopUps();
    }

    /// <summary>
    /// Tells the chat where each finisher's avatar is, so that what they send shows there. A race without a room, or a
    /// first race, before the chat is open to the player, has no one to hear it: its button goes.
    /// </summary>
    private void PlaceChat()
    {
        var places = new Dictionary<int, Vector2>();
        foreach (var row in Panels.Where(row => row.Node.ActiveInScene && !row.IsFree))
            places.TryAdd(row.Id, row.AvatarGame.Node.Position);
        ChatController.Init(places);

        var buttons = ChatBut.Node.Parent!;
        buttons.Active = ChatController.Node.ActiveInScene && MPRoom.LastJoinedRoom is not null;
        if (FriendsLobby_Logic.isFriendsRaceStarted && buttons.Active)
        {
            ChatPress();
            buttons.Active = false;
        }
    }
}
