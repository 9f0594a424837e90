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

    /// <summary>The people in the cages.</summary>
    public int RealUsers => CarsInfoPanels.Count(panel => panel.ID >= 0);

    /// <summary>For each of the room's bot entries, whether it is in a cage.</summary>
    public bool[] Ais => [.. Enumerable.Range(1, RoomVariables.BotSlots).Select(entry => PanelOf(MPUser.IdOfBotEntry(entry)) is not null)];

    private Animator topPanelUserInfo => TopPanel.UserInfoPaneAnim;
    private Animator topPanelResInfo => TopPanel.InfoMoneyAnim;
    private Animator topPanelFunctionalInfo => TopPanel.LeftPanePagesAnim;

    public void OnBack() => Back();

    /// <summary>Puts bots into the free cages.</summary>
    public void AddBots() => AddBot(MPUser.Nobody);

    public void SetQuickRace(bool loaded) =>
        TimerText.Value = Localization.Get(loaded ? "Searching for players" : "Connecting to server");

    public void SetTime(int t) => TimerText.Value = Localization.Get("Starting in * seconds").Replace("*", $"{t}");

    public void OnQuickRace(int l) => QuickRace(ProgressManager.activeprog.activeCarID, l);

    protected override void OnStart()
    {
        After(Wait.Seconds(TopPanelDelay), WaitStart);
        base.OnStart();
    }

    protected override void ShowQuickRace(bool loaded) => SetQuickRace(loaded);

    protected override void OnTimeTick(int t) => SetTime(t);

    protected override void OnStartRace(int l) => OnQuickRace(l);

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
        if (RealUsers == 1)
        {
            AddBots();
            return;
        }

        var others = CarsInfoPanels.FindAll(panel => panel.ID < 0);
        others.ForEach(panel => panel.ID = MPUser.Nobody);
        others.ForEach(panel => Fill(panel, withoutVipItems: false));
    }

    protected override void UserDeleted(int id)
    {
        foreach (var panel in CarsInfoPanels.FindAll(panel => panel.ID == id))
            Fill(panel, withoutVipItems: false);
    }

    private void WaitStart()
    {
        topPanelUserInfo.SetBool(TopPanel_Controller.IsOn, false);
        topPanelResInfo.SetBool(TopPanel_Controller.IsOn, false);
        topPanelFunctionalInfo.SetBool(TopPanel_Controller.BackPage, true);
        topPanelFunctionalInfo.SetBool(TopPanel_Controller.MainPage, false);
    }

    /// <summary>Fills each cage of that racer with a bot, leaving out the items of the VIP club.</summary>
    private void AddBot(int id)
    {
        foreach (var panel in CarsInfoPanels.FindAll(panel => panel.ID == id))
            Fill(panel, withoutVipItems: true);
    }

    /// <summary>Gives the cage, and the slot that goes with it, to the lowest bot entry that is in no cage yet.</summary>
    private void Fill(LocalCarInfo panel, bool withoutVipItems)
    {
        var number = Array.IndexOf(Ais, false) + 1;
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
