using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>
/// Runs the game one drawn frame at a time, at the usual screen size with the embedded server, and keeps how long each
/// frame took. The game starts as a player's does, from the splash through the preloader to the hangar, with a player
/// who has the rubies for every race.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    private readonly OffscreenHost host = new();
    private readonly FrameRenderer renderer;
    private readonly List<double> raceFrames = [];
    private readonly Dictionary<string, double> worstOfScene = [];
    private bool drawing = true;
    private bool isCounting;

    /// <param name="drawnRaceSeconds">The first seconds of a race give the usual race frame; the rest of the lap need not be drawn.</param>
    public FrameLog(float drawnRaceSeconds = 10)
    {
        renderer = new FrameRenderer(host.Device);
        DrawnRaceSeconds = drawnRaceSeconds;
        Game = TestGame.Start(new GameSetup { Save = Saves.AfterTutorial with { Rubies = 50_000, Rank = 2 } });
        RunUntil(() => Game.SceneName == MainMenuLayout.Name);
        Menu.Enter(Game);
    }

    public TestGame Game { get; }

    public float DrawnRaceSeconds { get; }

    /// <summary>The longest frame from the preloader on.</summary>
    public (double Milliseconds, string Scene) Worst { get; private set; }

    /// <summary>The longest frame in each scene, in the order in which they came.</summary>
    public IReadOnlyDictionary<string, double> WorstOfScene => worstOfScene;

    public double RaceFrame => Samples.Median(raceFrames);

    public void Open(string button, string? scene)
    {
        Game.Click(button);
        Follow(scene);
    }

    public void Back(string scene)
    {
        Game.Tap(Key.Escape);
        Follow(scene);
    }

    /// <summary>The day's calendar comes up by itself on each return to the hangar.</summary>
    public void CloseCalendar()
    {
        RunUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily));
        RunSeconds(1);
        Back(MainMenuLayout.Name);
        RunSeconds(1);
    }

    /// <summary>A practice race from the leagues, driven to the finish, and back in the hangar with its calendar closed.</summary>
    public void PracticeRace(float leaguesSeconds)
    {
        Game.Click("LeaguesBtn");
        RunSeconds(leaguesSeconds);
        Open("PracticeBtn", null);
        Race();
        Open("TrainingQuitBtn", MainMenuLayout.Name);
        CloseCalendar();
    }

    public void RunSeconds(float seconds)
    {
        var end = Time.UnscaledElapsed + seconds;
        RunUntil(() => Time.UnscaledElapsed >= end);
    }

    /// <summary>From the countdown to the finish, driven by the autopilot.</summary>
    public void Race()
    {
        RunUntil(() => Instances.Find<RaceEntity>() is { Inited: true });
        var racer = new KeyboardRacer(Game);
        RunUntil(() => Instances.Find<RaceEntity>() is { isStart: true });

        // The first seconds give the usual race frame; the rest of the lap need not be drawn.
        var drawnUntil = Time.UnscaledElapsed + DrawnRaceSeconds;
        RunUntil(() => Time.UnscaledElapsed >= drawnUntil, racer.Steer);
        drawing = false;
        RunUntil(() => Instances.Find<RaceEntity>() is { isFinished: true }, racer.Steer);
        drawing = true;
        racer.LetGo();
        RunSeconds(4);
    }

    public void RunUntil(Func<bool> condition, Action? steer = null)
    {
        using var scope = Game.World.Enter();
        var end = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 600;
        while (!condition())
        {
            if (Stopwatch.GetTimestamp() > end)
                throw new InvalidOperationException($"The round got stuck on {Game.SceneName}: {Where()}\n{string.Join('\n', Game.Log.TakeLast(30))}");
            steer?.Invoke();
            var racing = Instances.Find<RaceEntity>() is { isStart: true, isFinished: false };
            var shown = Game.SceneName;
            var start = Stopwatch.GetTimestamp();
            Game.RunFrame(drawing ? () => renderer.DrawOffscreen(Game.World) : null);
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (racing && drawing)
                raceFrames.Add(milliseconds);
            if (!isCounting)
            {
                // Until the preloader has shown its first frame, the screen is the splash or black: that is the start, which
                // the start bench measures.
                isCounting = drawing && shown == ConnectLayout.Name;
                continue;
            }
            if (milliseconds > Worst.Milliseconds)
                Worst = (milliseconds, Game.SceneName);
            if (milliseconds > worstOfScene.GetValueOrDefault(Game.SceneName))
                worstOfScene[Game.SceneName] = milliseconds;
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    private static string Where() => Instances.Find<RaceEntity>() is { } race
        ? $"started {race.isStart}, finished {race.isFinished}, at x {race.playerEn?.Node.Position.X:0}, stage {GameManager.instance.CurrentStage}"
        : $"stage {GameManager.instance.CurrentStage}";

    private void Follow(string? scene)
    {
        var from = Game.SceneName;
        RunUntil(() => scene is null ? Game.SceneName != from : Game.SceneName == scene);
        RunSeconds(1);
    }
}
