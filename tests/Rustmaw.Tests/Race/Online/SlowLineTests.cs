/*
 * Checks through SlowLine.Race that two players log in, survive a cut and end with the same
 * standings.
 */
namespace Rustmaw.Tests;

public sealed class SlowLineTests
{
    [GameFact]
    public void OnALineOfHalfASecondThatIsCutInMidRaceBothGetInAndKeepTheirRace()
    {
        var outcome = SlowLine.Race();

        Assert.Equal((2, 2, true), (outcome.LoggedIn, outcome.SurvivedCut, outcome.SameStandings));
    }
}
