using static Rustmaw.RaceManagerBase;

namespace Rustmaw;

/// <summary>Runs league and friends races by the server's signals, and the boss race by itself.</summary>
public sealed partial class MultiplayerRaceManager : MPQRGame, IOnlineActivity
{
    public static MultiplayerRaceManager instance => Instances.Get<MultiplayerRaceManager>();

    /// <summary>None outside an online race, where <see cref="instance"/> would make one.</summary>
    public static MultiplayerRaceManager? Current => Instances.Find<MultiplayerRaceManager>();

    private RaceEntity? _entity;

    public RaceEntity Entity => _entity ??= Node.Add(new RaceEntity());

    /// <summary>The race clock, in seconds.</summary>
    public float t { get; private set; }

    public void Init() => Entity.InitLevel(() => InitMultiplayer(Players));

    /// <summary>Starts as soon as the level is set up. The boss race's gate calls this; the server starts all others.</summary>
    public void StartRace()
    {
        _playerFinish = false;
        Run(WaitEntity());
    }

    public void StartRaceAfter(float sec) => After(Wait.Seconds(sec), StartRace);

    public void Quit() => LeaveRoom();

    /// <summary>On to the next race: friends stay together in their room.</summary>
    public void Leave()
    {
        if (FriendsLobby_Logic.isFriendsRaceStarted)
            LeaveRoomToLobby();
        else
            LeaveRoom();
    }

    void IOnlineActivity.Abandon() => Quit();

    protected override void OnFrame()
    {
        if (!Entity.Inited)
            return;
        if (!Entity.isFinished)
            CheckPositions();
        if (!Entity.isStart)
            return;

        t += Time.Delta;
        HUD_View.instance?.OnTimer(t);
    }

    protected override void OnDisable() => SetPlayers();

    protected override void OnQRStartCounter(int seconds) => HUD_View.instance?.SetTimer(seconds);

    protected override void OnQRStart()
    {
        base.OnQRStart();
        StartRace();
    }

    protected override void OnQRUserFinish(int userId, double milliseconds) => GiveRow(userId, milliseconds);

    protected override void OnQRFinishTimer(int seconds)
    {
        if (!Entity.isFinished)
            HUD_View.instance?.OnTimerToEndGame(seconds);
    }

    protected override void OnQRFinishEndRace() => Finish();

    protected override void OnUserExitLobby(int userID) => RemoveRemotePlayer(userID);

    protected override void OnPosReceived(int userId, Vector3 velocity, Vector3 position)
    {
        if (Players.ContainsKey(userId))
            ReciveController.instance.SetPosition(userId, velocity, position);
    }

    protected override void OnNitroRecived(int userId, bool nitro)
    {
        if (Players.ContainsKey(userId))
            ReciveController.instance.SetNitro(userId, nitro);
    }

    private IEnumerator<Wait> WaitEntity()
    {
        while (!Entity.Inited)
            yield return Wait.Frame;

        Entity.RaceComand = RaceComands.Start;
        EvacuationManager.instance.Enabled = true;
        Entity.isFinished = false;
        Entity.StartRace();
    }
}
