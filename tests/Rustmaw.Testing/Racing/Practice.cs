namespace Rustmaw.Testing;

/// <summary>A game in which the autopilot drives practice races, one after another, alone on the track.</summary>
public sealed class Practice
{
    private const float LongestLap = 150;

    /// <summary>How far a lap goes on beyond the finish, so that a bot which lags behind its run still crosses the line.</summary>
    private const float RunOut = 40;

    public TestGame Game { get; } = Races.Open();

    /// <summary>Loads the track afresh, and returns when the player's car stands at the start.</summary>
    public void LineUp(string level, Entrant entrant)
    {
        ProgressManager.game.TrainingRace = ProgressManager.game.IsTutorialflipFin = ProgressManager.game.isTutorialRace = true;
        ProgressManager.activeprog.activeCarID = entrant.Car;
        Scenes.Load(level);
        Game.RunFrames(2);
        Game.WaitUntil(() => Races.Race.Inited);
        Races.Player.SetUpgrades(entrant.Strength, entrant.Strength, entrant.Strength, entrant.Strength);
        Races.Player.InitEngine();
    }

    /// <param name="evacuations">The lap is given up when the car needs more than this.</param>
    public Lap Drive(string level, Entrant entrant, int evacuations = 5)
    {
        LineUp(level, entrant);
        var recorder = Races.Player.Node.Add(new AIXMLRecord());
        var finish = Races.Race.Course.Finish;
        Races.Race.finish!.Position += Vector2.UnitX * RunOut;

        var racer = new KeyboardRacer(Game.Started(), entrant.Temperament);
        var lap = new Lap { StuckAt = racer.StuckAt };
        var watch = Races.Player.Node.Add(new LapWatch { Lap = lap, Finish = finish });
        while (!Races.Race.isFinished && watch.Seconds < LongestLap && lap.StuckAt.Count <= evacuations)
        {
            racer.Steer();
            Game.RunFrame();
        }
        racer.LetGo();

        lap.Moves.AddRange(recorder.Intervals);
        return lap;
    }
}
