namespace Rustmaw;

/// <summary>A gate creature. The one at the start opens its mouth to let the cars out; the one at the finish swallows them.</summary>
public sealed class StartFinishController : Component
{
    public const string IsOpen = "is_ON", IsStart = "is_START";

    private const float SoundPatience = 5, SecondsBeforeHold = 0.2f, HoldSeconds = 0.8f, BossCountdown = 4;
    private const float SecondsBeforeListening = 3, FinishZoom = 35;

    /// <summary>From a car's arrival until the mouth shuts. The tutorial does not wait for its bot.</summary>
    private const float ClosingWait = 10.5f, TutorialClosingWait = 1;

    private RaceEntity? race;
    private Sequence? _waitCorut;
    private bool played;

    public required bool _isStart { get; init; }
    public required Animator _anim { get; init; }

    /// <summary>Where the cars wait for the start.</summary>
    public required Node placeCar { get; init; }

    /// <summary>The animator switches it on at the moment of the roar.</summary>
    public required Node SoundObj { get; init; }

    public void CloseMouth()
    {
        _anim.SetBool(IsOpen, false);
        if (!played)
            Audio.PlayAction(Audio.Action.OnRarurazi_Finish);
        played = true;
    }

    protected override void OnEnable() => After(Wait.Seconds(SecondsBeforeListening), () =>
    {
        race = RaceEntity.instance;
        race.RaceChanging += CheckRaceState;
    });

    protected override void OnDisable() => race?.RaceChanging -= CheckRaceState;

    protected override void OnStart()
    {
        _anim.SetBool(IsStart, _isStart);
        _anim.SetBool(IsOpen, true);
        if (!_isStart)
            return;

        Run(Roar());
        Run(LineUp());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isStart || !(other.IsPlayers() || other.Layer == Layers.MainCar))
            return;

        // The camera follows the player, and would stay wide for the rest of the race if a rival ahead could widen it.
        if (other.IsPlayers())
            CameraController.instance?.OnEffector(FinishZoom);
        if (Rivals.IsDededsCar(other.Node.Parent))
            return;

        var isTutorial = RaceEntity.instance.Cars.Values.Any(car => car.name == Rivals.Deded);
        _waitCorut = After(Wait.Seconds(isTutorial ? TutorialClosingWait : ClosingWait), CloseMouth);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!_isStart && other.IsPlayers())
            CameraController.instance?.OffEffector();
    }

    private static void StartRace() => MultiplayerRaceManager.Current?.StartRace();

    private IEnumerator<Wait> Roar()
    {
        yield return Wait.Until(() => SoundObj.Active, SoundPatience);
        if (SoundObj.Active)
            Audio.PlayAction(Audio.Action.OnRarurazi_Start);
    }

    private IEnumerator<Wait> LineUp()
    {
        yield return Wait.Seconds(SecondsBeforeHold);
        var engines = Scenes.FindAll<Engine>();
        for (var t = 0f; t < HoldSeconds; t += Time.Delta)
        {
            foreach (var engine in engines)
                engine.Node.Position = placeCar.Position;
            yield return Wait.Frame;
        }

        if (!ProgressManager.game.BossLevelStart)
            yield break;
        yield return Wait.For(RaceEntity.CountDown(BossCountdown));
        StartRace();
    }

    private void CheckRaceState(RaceManagerBase.RaceComands rc)
    {
        if (rc != RaceManagerBase.RaceComands.Finish || _waitCorut is null)
            return;

        _waitCorut.Stop();
        _waitCorut = null;
        CloseMouth();
    }
}
