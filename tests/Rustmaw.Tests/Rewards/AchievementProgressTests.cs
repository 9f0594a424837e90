/*
 * Checks the achievement table without its window, on small tables made for the purpose. Progress
 * goes in by a kind's name and lands in ProgressManager.achivs at that kind's index, from which
 * levels reached and waiting are told.
 */
namespace Rustmaw.Tests;

public sealed class AchievementProgressTests
{
    [GameFact]
    public void ALevelIsReachedAtItsConditionAndTheServicesKeepTheProgressNotTheReports()
    {
        Stage.Start();
        var table = new AchivsInfo { Types = [new() { name = "Mechanic" }], AchievementsInfo = [new() { condition = 4 }] };
        ProgressManager.settings.isPopUps = false;
        var reached = 0;
        AchivsInfo.OnLevelReached += _ => reached++;

        table.AddProgress("Mechanic", 3);
        table.AddProgress("Unheard of", 3);
        table.RecheckOpenedAchievements();
        // Neither the unknown name nor the recheck reaches a level or adds to the services' 30
        // percent.
        Assert.Equal((0, 30), (reached, LocalGameServices.PercentOf(GameCenterWrapper.Achievements.Single(row => row.LocalName == "Mechanic").AndroidID)));

        // 3 + 1 meets the condition of 4 and raises the event once. Replacing then sets the
        // progress to 2, without adding or raising it again.
        table.AddProgress("Mechanic", 1);
        table.ReplaseProgress("Mechanic", 2);
        Assert.Equal((1, 2f), (reached, ProgressManager.achivs[0].Progress));
    }

    [GameFact]
    public void AReachedLevelWaitsBehindAKindWithNoRowForItsLevel()
    {
        Stage.Start();
        // Kind 0 has no row, so the search must get past it to find kind 1.
        var table = new AchivsInfo
        {
            Types = [new() { name = "Mechanic" }, new() { name = "Executant" }],
            AchievementsInfo = [new() { typeNum = 1, condition = 4 }],
        };
        ProgressManager.settings.isPopUps = false;
        Assert.False(table.HaveAchievement);

        table.AddProgress("Executant", 4);
        Assert.True(table.HaveAchievement);

        ProgressManager.achivs[1].isCompleated = true;
        Assert.False(table.HaveAchievement);
    }
}
