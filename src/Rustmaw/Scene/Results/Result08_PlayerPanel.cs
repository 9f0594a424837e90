namespace Rustmaw;

/// <summary>
/// One row of the results: a place, or a race not finished, or one of the two rows of a boss race. A rival's row can ask the
/// rival to be a friend or, in report mode, report the rival.
/// </summary>
public sealed class Result08_PlayerPanel : Component
{
    /// <summary>The place that the row stands for from 1, or -1 for a racer who did not finish.</summary>
    public required int PlaseNum { get; init; }

    public required Text NameText { get; init; }

    public required Text TimeText { get; init; }

    public required Image AvatarGame { get; init; }

    /// <summary>The frame of a built-in avatar, if the row has one.</summary>
    public Node? FrameGame { get; init; }

    /// <summary>The row's plate, which turns the player's colour on the player's row.</summary>
    public required Image Plate { get; init; }

    public required Button AddToFriendBut { get; init; }

    public Button? ReportBut { get; init; }

    /// <summary>The finisher's id; 0 while the row is free.</summary>
    public int Id { get; set; }

    /// <summary>The player shown, or none for the cars of a local race.</summary>
    public MPUser? User { get; set; }

    public bool IsFriend { get; set; }

    public bool IsFree => Id == 0;

    /// <summary>A friend request was sent from this row while it has been shown.</summary>
    public bool _addPressed { get; private set; }

    /// <summary>This row's player was reported in these results.</summary>
    public bool _reportPressed { get; private set; }

    protected override void OnEnable()
    {
        Listen(AddToFriendBut.Clicked, AddPress);
        Listen(ReportBut?.Clicked, ReportPress);
        _addPressed = false;
    }

    /// <summary>Shows the report button in report mode, else the add-friend button, on a shown rival's row.</summary>
    public void ShowReportBut(bool show)
    {
        if (!Node.Active || IsFree || Result08_View.IsPlayersRow(Id))
            return;
        // The cars of a local race have no one behind them to ask or report, and the boss is no one to befriend.
        var hasPlayer = User is not null;
        AddToFriendBut.Node.Active = !show && hasPlayer && !IsFriend && !_addPressed && !ProgressManager.game.BossLevelStart;
        ReportBut?.Node.Active = show && hasPlayer && !_reportPressed;
    }

    public void AddPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.result_screen, AnalyticsEvent.Action.clicked, "add_friend");
        if (User is null || !FriendsLobby_Controller.HasRoomForFriends())
            return;
        FriendsManager.FriendAdd(User);
        AddToFriendBut.Node.Active = false;
        _addPressed = true;
    }

    public void ReportPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        if (User is not null)
            Result08_Report.instance?.Show(User, this);
    }

    /// <summary>After a report: the row's player cannot be reported again in these results.</summary>
    public void ReportButOff()
    {
        ReportBut?.Node.Active = false;
        _reportPressed = true;
    }
}
