namespace Rustmaw;

/// <summary>Every level has one. It decides which kind of race this is, and hands over to that kind's manager.</summary>
public sealed class LevelStarter : Component
{
    private const float SecondsToLeaveEditMode = 2;

    public static LevelStarter? instance => Instances.Find<LevelStarter>();

    /// <summary>The developers' mode, in which the settings below choose the car and the race.</summary>
    public bool isEditMode { get; private set; }
    public bool isRecording { get; set; }
    public string CarName { get; set; } = "";

    // Rows of the upgrade table
    public int engine { get; set; }
    public int turbo { get; set; }
    public int rotation { get; set; }
    public int torque { get; set; }

    public RaceType _RaceType { get; set; } = RaceType.Race;
    public Level Challange { get; init; } = new();

    protected override void OnCreate() => isEditMode = ProgressManager.activeprog.isTest;

    protected override void OnStart()
    {
        if (isEditMode)
        {
            ProgressManager.activeprog.activeCarID = ExtensionMethods.GetCarIDByName(CarName);
            ProgressManager.activeprog.isRecord = true;
        }
        else
        {
            ChooseRace();
        }

        if (_RaceType == RaceType.Multiplayer)
            MultiplayerRaceManager.instance.Init();
        else
            TurnireRaceManager.instance.Init(Challange);
        if (isEditMode)
            RaceEntity.instance.RaceChanging += TestFinished;
    }

    private void ChooseRace()
    {
        var game = ProgressManager.game;

        // Quitting a boss race leaves this set, and the start gate would count down for a boss that is not here.
        if (game.TrainingRace)
            game.BossLevelStart = false;

        _RaceType = game.isTutorialRace && !game.TrainingRace ? RaceType.Multiplayer : RaceType.Race;
        if (_RaceType == RaceType.Race)
            Challange.AIs.Add(new AI { AIName = Rivals.Deded, CarName = Rivals.Deded, AIico = ExtensionMethods.DefaultIcons.Avatars[^1] });
    }

    private void TestFinished(RaceManagerBase.RaceComands r)
    {
        if (r == RaceManagerBase.RaceComands.Finish)
            Run(OnTestFinished());
    }

    private static IEnumerator<Wait> OnTestFinished()
    {
        yield return Wait.Seconds(SecondsToLeaveEditMode);
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
    }
}
