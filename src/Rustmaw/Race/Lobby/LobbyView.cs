namespace Rustmaw;

/// <summary>The league lobby's screen: a status line, and four cages that are filled up with bots.</summary>
public sealed partial class LobbyView : LobbyModel
{
    private const float TopPanelDelay = 1;

    /// <summary>None unless the lobby is open.</summary>
    public static LobbyView? instance => Instances.Find<LobbyView>();

    public required TopPanel_Controller TopPanel { get; init; }

    public required Text TimerText { get; init; }

    public required List<LocalCarInfo> CarsInfoPanels { get; init; }

    public void OnBack() => Back();

    protected override void OnStart()
    {
        After(Wait.Seconds(TopPanelDelay), WaitStart);
        base.OnStart();
    }

    protected override void ShowQuickRace(bool loaded) =>
        TimerText.Value = Localization.Get(loaded ? "Searching for players" : "Connecting to server");

    protected override void OnTimeTick(int t) => TimerText.Value = Localization.Get("Starting in * seconds").Replace("*", $"{t}");

    protected override void OnStartRace(int l) => QuickRace(ProgressManager.activeprog.activeCarID, l);

    protected override void OnName(int id, string t) => PanelOf(id)?.Name = t;

    protected override void OnAvatar(int id, Sprite t, bool real) => PanelOf(id)?.ShowAvatar(t, real);

    protected override void UserChangedCar(int id, int car, int[] tuning) => PanelOf(id)?.ChangeCar(car, tuning);

    /// <summary>The first person fills the other cages with bots. Each further one takes a bot's, and the rest are dealt again.</summary>
    protected override void UserAdded(MPUser user)
    {
        if (CarsInfoPanels.Find(panel => panel.ID < 0) is not { } taken)
            return;

        taken.Show(user);
        base.UserAdded(user);

        var isFirst = CarsInfoPanels.Count(panel => panel.ID >= 0) == 1;
        var others = CarsInfoPanels.FindAll(panel => panel.ID < 0);
        others.ForEach(panel => panel.ID = MPUser.Nobody);
        others.ForEach(panel => AddBot(panel, withoutVipItems: isFirst));
    }

    protected override void UserDeleted(int id)
    {
        if (PanelOf(id) is { } panel)
            AddBot(panel, withoutVipItems: false);
    }

    private void WaitStart()
    {
        TopPanel.UserInfoPaneAnim.SetBool(TopPanel_Controller.IsOn, false);
        TopPanel.InfoMoneyAnim.SetBool(TopPanel_Controller.IsOn, false);
        TopPanel.LeftPanePagesAnim.SetBool(TopPanel_Controller.BackPage, true);
        TopPanel.LeftPanePagesAnim.SetBool(TopPanel_Controller.MainPage, false);
    }

    /// <summary>Gives the cage, and the slot that goes with it, to the lowest bot entry that is in no cage yet.</summary>
    private void AddBot(LocalCarInfo panel, bool withoutVipItems)
    {
        var number = Enumerable.Range(1, RoomVariables.BotSlots).FirstOrDefault(entry => PanelOf(MPUser.IdOfBotEntry(entry)) is null);
        if (number == 0 || MPRoom.Current is not { } room)
            return;

        var bot = LobbyBots.From(room.GetAI(number), number, room.GetRoomPower(), room.GetRoomPowerRadius());
        if (withoutVipItems)
            bot.tuning.AsSpan(0, CarEntity.SkinPlace).Replace(CustomizationInfo.VipItem, CustomizationInfo.PlainItem);
        Users[CarsInfoPanels.IndexOf(panel)] = bot;
        panel.Show(bot);
    }

    private LocalCarInfo? PanelOf(int id) => CarsInfoPanels.Find(panel => panel.ID == id);
}
