namespace Rustmaw.Server.Tests;

/// <summary>
/// How often a kill test kills: a handful of times by default, or as often as RUSTMAW_KILLS says. The moments are random,
/// and RUSTMAW_KILL_SEED repeats those of a failed run, whose seed the failure names.
/// </summary>
internal static class Kills
{
    private const int Handful = 5;

    public static int Rounds => int.TryParse(Environment.GetEnvironmentVariable("RUSTMAW_KILLS"), out var rounds) && rounds > 0
        ? rounds
        : Handful;

    public static int Seed { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("RUSTMAW_KILL_SEED"), out var seed) ? seed : Random.Shared.Next();
}
