namespace Rustmaw.Tests;

/// <summary>
/// A random player from a new save and from a rich one. The run here is short; a long one is asked for with
/// RUSTMAW_MONKEY_MINUTES (game minutes per save) and RUSTMAW_MONKEY_SEED, or with ./dev monkey.
/// </summary>
public sealed class MonkeyTests
{
    private const int ShortSeed = 1, ShortMinutes = 5;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARandomPlayerBreaksNothingAndCanAlwaysGoBackToTheMenu(bool rich)
    {
        var seed = Setting("RUSTMAW_MONKEY_SEED") ?? ShortSeed;
        var minutes = Setting("RUSTMAW_MONKEY_MINUTES") ?? ShortMinutes;
        var monkey = Monkeys.Play(rich ? Saves.Rich : Saves.NewPlayer, seed, TimeSpan.FromMinutes(minutes));
        TestContext.Current.TestOutputHelper?.WriteLine(monkey.ToString());
    }

    private static int? Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}
