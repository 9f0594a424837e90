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
        using var frames = new FrameLog();

        var memory = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            frames.Open("GarageBtn", GarageLayout.Name);
            frames.RunSeconds(2);
            frames.Back(MainMenuLayout.Name);
            frames.CloseCalendar();
            frames.PracticeRace(leaguesSeconds: 2);
            memory.Add(Memory.ResidentMegabytes());
        }

        figures.Print("race_frame_milliseconds", frames.RaceFrame);
        figures.Print("worst_frame_milliseconds", frames.Worst.Milliseconds);
        Console.WriteLine($"scenes.worst_frame_scene: {frames.Worst.Scene}");
        figures.Print("worst_load_vs_frame", frames.Worst.Milliseconds / frames.RaceFrame);
        foreach (var (scene, milliseconds) in frames.WorstOfScene)
            figures.Print($"worst_load_vs_frame.{scene}", milliseconds / frames.RaceFrame);
        figures.Print("peak_rss_mb", Memory.PeakMegabytes());
        figures.Print("last_vs_first_round_rss", memory[^1] / memory[0]);
    }
}
