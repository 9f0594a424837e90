using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>
/// A player's round, drawn at the usual screen size with the embedded server: the hangar, the garage, the leagues and
/// practice races driven to the finish. It measures the longest frame against a usual race frame, and the peak memory.
/// </summary>
internal static class SceneBench
{
    private const int Rounds = 3;

    [Bench("scenes")]
    public static void Measure(Figures figures)
    {
        using var host = new OffscreenHost();
        using var renderer = new FrameRenderer(host.Device);
        var frames = new FrameLog(renderer);
        using var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 50_000, Rank = 2 });
        frames.Game = game;
        frames.RunUntil(() => game.SceneName == MainMenuLayout.Name);
        Menu.Enter(game);

        var memory = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            frames.Open("GarageBtn", GarageLayout.Name);
            frames.RunSeconds(2);
            frames.Back(MainMenuLayout.Name);
            frames.CloseCalendar();

            game.Click("LeaguesBtn");
            frames.RunSeconds(2);
            frames.Open("PracticeBtn", null);
            frames.Race();
            frames.Open("TrainingQuitBtn", MainMenuLayout.Name);
            frames.CloseCalendar();
            memory.Add(ResidentMegabytes());
        }

        figures.Print("race_frame_milliseconds", frames.RaceFrame);
        figures.Print("worst_frame_milliseconds", frames.Worst.Milliseconds);
        Console.WriteLine($"scenes.worst_frame_scene: {frames.Worst.Scene}");
        figures.Print("worst_load_vs_frame", frames.Worst.Milliseconds / frames.RaceFrame);
        figures.Print("peak_rss_mb", PeakMegabytes());
        figures.Print("last_vs_first_round_rss", memory[^1] / memory[0]);
    }

    private static double PeakMegabytes() => Status("VmHWM:");

    private static double ResidentMegabytes() => Status("VmRSS:");

    /// <summary>A figure of the kernel's for this process, in megabytes.</summary>
    private static double Status(string field) =>
        File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? double.Parse(kilobytes) / 1024 : 0;

    /// <summary>Runs the game one drawn frame at a time, and keeps how long each took.</summary>
    private sealed class FrameLog(FrameRenderer renderer)
    {
        private const float DrawnRaceSeconds = 10;

        private readonly List<double> raceFrames = [];
        private bool drawing = true;

        public TestGame Game { get; set; } = null!;

        public (double Milliseconds, string Scene) Worst { get; private set; }

        public double RaceFrame
        {
            get
            {
                var sorted = raceFrames.Order().ToList();
                return sorted[sorted.Count / 2];
            }
        }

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
            var end = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 120;
            while (!condition())
            {
                if (Stopwatch.GetTimestamp() > end)
                    throw new InvalidOperationException($"The round got stuck on {Game.SceneName}: {Where()}\n{string.Join('\n', Game.Log.TakeLast(30))}");
                steer?.Invoke();
                var racing = Instances.Find<RaceEntity>() is { isStart: true, isFinished: false };
                var start = Stopwatch.GetTimestamp();
                Game.RunFrame(drawing ? () => renderer.DrawOffscreen(Game.World) : null);
                var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (racing && drawing)
                    raceFrames.Add(milliseconds);
                if (milliseconds > Worst.Milliseconds)
                    Worst = (milliseconds, Game.SceneName);
            }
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
}
