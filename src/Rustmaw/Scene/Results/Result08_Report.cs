namespace Rustmaw;

/// <summary>Asks why a rival is reported before the report goes to the server. A report with no reason ticked cannot be sent.</summary>
public sealed class Result08_Report : Component
{
    public static Result08_Report? instance => Instances.Find<Result08_Report>();

    public required Node ContainerObj { get; init; }
    public required Button SendBut { get; init; }

    /// <summary>The greyed send button, shown in place of <see cref="SendBut"/> while no reason is ticked.</summary>
    public required Button SendInUctiveBut { get; init; }
    public required Button CloseBut { get; init; }
    public required Toggle Toggle1 { get; init; }
    public required Toggle Toggle3 { get; init; }
    public required Text UserName { get; init; }

    public MPUser? user { get; private set; }

    public Result08_PlayerPanel? panelPlayer { get; private set; }

    public bool _openned { get; private set; }

    protected override void OnEnable()
    {
        Listen(SendBut.Clicked, SendPress);
        Listen(CloseBut.Clicked, Hide);
        Toggle1.Changed.Add(TogglePress);
        Toggle3.Changed.Add(TogglePress);
        ClearReasons();
    }

    protected override void OnDisable()
    {
        Toggle1.Changed.Remove(TogglePress);
        Toggle3.Changed.Remove(TogglePress);
    }

    public void Show(MPUser id, Result08_PlayerPanel panel)
    {
        panelPlayer = panel;
        ClearReasons();
        user = id;
        ContainerObj.Active = true;
        UserName.Value = id.Name;
        _openned = true;
    }

    public void Hide()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        ContainerObj.Active = false;
        _openned = false;
    }

    public void TogglePress(bool isOn)
    {
        if (_openned)
            Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        ShowSend(Toggle1.IsOn || Toggle3.IsOn);
    }

    /// <summary>The reason only decides whether the report may go; the server is told who, not why.</summary>
    public void SendPress()
    {
        if (user is null || !(Toggle1.IsOn || Toggle3.IsOn))
            return;
        panelPlayer?.ReportButOff();
        panelPlayer = null;
        ReportManager.SubmitReport();
        MPRequests.ReportUsers([user.ID]);
        Hide();
    }

    private void ClearReasons()
    {
        Toggle1.SetWithoutNotify(false);
        Toggle3.SetWithoutNotify(false);
        ShowSend(false);
    }

    private void ShowSend(bool canSend)
    {
        SendBut.Node.Active = canSend;
        SendInUctiveBut.Node.Active = !canSend;
    }
}
