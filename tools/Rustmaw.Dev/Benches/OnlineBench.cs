namespace Rustmaw.Dev;

/// <summary>
/// Two games race on the real server over a far-off line that is cut for a while in mid-race: whether both got in,
/// showed one finish, saw the other car move smoothly, and stayed in the race through the cut.
/// </summary>
internal static class OnlineBench
{
    [Bench("online")]
    public static void Measure(Figures figures)
    {
        var outcome = SlowLine.Race();
        figures.Print("logged_in", outcome.LoggedIn);
        figures.Print("same_standings", outcome.SameStandings ? 1 : 0);
        figures.Print("snaps_per_minute", outcome.SnapsPerMinute);
        figures.Print("survived_cut", outcome.SurvivedCut);
    }
}
