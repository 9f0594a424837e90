/*
 * Carries a local race from set-up to result on top of RaceEntity. Init passes the base a callback
 * that makes the cars, gathers the finish nodes and runs the countdown. Once the race is started,
 * OnFrame looks for finishers and advances t, until Finish or Loose sets isFinished and so stops
 * both.
 */
namespace Rustmaw;

/// <summary>Runs the races that need no server: the tutorial, practice, and the developers' edit mode.</summary>
public sealed class TurnireRaceManager : RaceEntity
{
    /// <summary>The bots' ids count down from here.</summary>
    public const int PlayerId = -2;
    public const float CountdownSeconds = 4;

    public static new TurnireRaceManager instance =>
        Instances.Get<TurnireRaceManager>(() => new Node("RaceManager").With(new TurnireRaceManager()));

    /// <summary>The race clock, in seconds.</summary>
    public float t { get; private set; }

    public void Init(Level level) => InitLevel(() => InitTurnireRace(level));

    public override void StartRace()
    {
        RaceComand = RaceComands.Start;
        EvacuationManager.instance.Enabled = true;
        isFinished = false;
        base.StartRace();
    }

    public override void Finish()
    {
        isFinished = true;
        ProgressManager.game.isTutorialRace = true;
        RaceComand = RaceComands.Finish;
        base.Finish();
    }

    public override void Loose()
    {
        isFinished = true;
        RaceComand = RaceComands.Loose;
        base.Loose();
    }

    protected override void OnFrame()
    {
        if (!Inited || !isStart || isFinished)
            return;

        // Finishers are checked before the clock moves, so a finisher's time excludes the current
        // frame's delta.
        CheckPositions();
        t += Time.Delta;
        base.OnFrame();
    }

    private void InitTurnireRace(Level level)
    {
        InitCar(PlayerId);
        // Ids go down from just below the player's: with PlayerId at -2, the first bot gets -3 and
        // the second -4, so none shares the player's id.
        foreach (var (index, bot) in level.AIs.Index())
            InitAI(ExtensionMethods.GetCarPrefabByID(bot.CarName), PlayerId - 1 - index, bot.AIName, bot.AIico);

        foreach (var earlyFinish in Scenes.FindAllTagged(Tags.TourFinish))
        {
            foreach (var part in earlyFinish.Children)
                part.Active = true;
            finishes.Add(earlyFinish);
        }
        Run(Timer(CountdownSeconds));
    }

    private void CheckPositions()
    {
        if (UpdatePlaces() is { } finisher)
            AddFinisher(finisher.ID);
    }

    private void AddFinisher(int id)
    {
        AddFinisher(id, null, t);
        // Edit mode without recording plays on until no car is left in Cars; otherwise the
        // player's own finish ends the race.
        if (LevelStarter.instance is { isEditMode: true, isRecording: false })
        {
            if (Cars.Count == 0)
                Finish();
        }
        else if (id == PlayerId)
        {
            // The first car still in Cars is entered too, with a time of 0, before Finish closes
            // the race.
            if (Cars.Count > 0)
                AddFinisher(Cars.GetAt(0).Key, null, time: 0);
            Finish();
        }
    }
}
