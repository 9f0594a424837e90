namespace Rustmaw;

// Who races, and their cars.
public sealed partial class MultiplayerRaceManager
{
    /// <summary>A slow frame right after the spawning must not eat into the countdown.</summary>
    private const int FramesBeforeReady = 4;

    private const float BoosterSeconds = 1, BoosterRate = 100;

    /// <summary>The racers of the coming or running race by id, the player included. Finishers leave it.</summary>
    public static OrderedDictionary<int, MPUser> Players { get; private set; } = [];

    private static int OwnId => ProgressManager.locinfo.playerID;

    /// <summary>Names the racers of the next race. Of two with one id, the first counts.</summary>
    public static void SetPlayers(params IEnumerable<MPUser> racers)
    {
        Players = [];
        foreach (var racer in racers)
            Players.TryAdd(racer.ID, racer);
    }

    private void InitMultiplayer(OrderedDictionary<int, MPUser> players)
    {
        Entity.InitCar(OwnId);
        var car = Entity.playerEn!;
        car.CastModule.CastPosEvent += SendMyPos;
        car.EngineModule.OnNOSUsingEvent += SendMyNitro;

        var bots = 0;
        foreach (var racer in players.Values.Where(racer => racer.ID != OwnId))
        {
            if (racer.IsBot)
                Entity.InitAIRecord(ExtensionMethods.GetCarPrefabByID(racer.carID), racer.Look, racer.ID, bots++, racer.Name, racer.Picture);
            else
                Entity.InitRemote(racer.carID, racer.Look, racer.ID, racer.Name, racer.Picture);
        }

        Run(DelayToSendStart());
        if (ProgressManager.game.isX2Nitro && !FriendsLobby_Logic.isFriendsRaceStarted)
            Run(AddNitro(car.EngineModule));
    }

    private IEnumerator<Wait> DelayToSendStart()
    {
        for (var frame = 0; frame < FramesBeforeReady; frame++)
            yield return Wait.Frame;
        SendReadyToStart();
    }

    private static IEnumerator<Wait> AddNitro(Engine engine)
    {
        for (var seconds = 0f; seconds < BoosterSeconds;)
        {
            seconds += Time.Delta;
            engine.IncreaseNOS(seconds * BoosterRate);
            yield return Wait.Frame;
        }
    }

    /// <summary>The leaver stays among the <see cref="Players"/>, to get a did-not-finish row in the end.</summary>
    private void RemoveRemotePlayer(int userid)
    {
        if (userid == OwnId || !Players.ContainsKey(userid))
            return;

        ReciveController.instance.DisconnectCar(userid);
        Entity.Cars.GetValueOrDefault(userid)?.isOnline = false;
        if (!Entity.isFinished)
            HUD_PositionPanel.instance?.CarsPosInfo.GetValueOrDefault(userid)?.ShowPos(4, leave: true);
        HUD_View.instance?.Sliders.Find(marker => marker.id == userid)?.cross.Active = true;
    }
}
