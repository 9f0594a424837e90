namespace Rustmaw.Dev;

/// <summary>
/// Thirty practice races in a row from the hangar, each drawn at the usual screen size for its first seconds and its
/// results. What the game still holds after the last is set against what it held after the third, once the first
/// scenes, tables and pictures have all been loaded.
/// </summary>
internal static class RaceSeriesBench
{
    private const int Races = 30;
    private const int Settled = 3;

    [Bench("races")]
    public static void Measure(Figures figures)
    {
        using var frames = new FrameLog(drawnRaceSeconds: 2);

        var held = new List<double>();
        for (var race = 0; race < Races; race++)
        {
            frames.PracticeRace(leaguesSeconds: 1);
            held.Add(Memory.HeldMegabytes());
        }

        figures.Print($"rss_mb_after_{Settled}", held[Settled - 1]);
        figures.Print($"rss_mb_after_{Races}", held[^1]);
        figures.Print($"rss_after_{Races}_vs_{Settled}", held[^1] / held[Settled - 1]);
    }
}
