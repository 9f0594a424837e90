/*
 * Checks collecting rewards by clicking in the achievements window. Open sets a kind's progress in
 * the save, opens the window and waits for its rows, and Collect clicks that kind's button. One
 * index serves the table, ProgressManager.achivs and the window's Panels alike.
 */
namespace Rustmaw.Tests;

public sealed class AchievementsWindowTests
{
    private static AchivsInfo Table => ExtensionMethods.AchivementsInfo;

    private static Achievements_Controller Window => Instances.Find<Achievements_Controller>()!;

    [GameFact]
    public void EachCollectPaysOneLevelAndTheLastCompletesTheKind()
    {
        // Progress past the last condition makes the whole ladder collectable, one level a click.
        using var game = Open("Mechanic", progress: static ladder => ladder[^1].condition + 5, out var type);
        var ladder = Table.GetAchievement(type);
        var rubies = ProgressManager.game.currency;

        foreach (var _ in ladder)
            Collect(game, type);

        var (state, row) = (ProgressManager.achivs[type], Window.Panels[type]);
        Assert.Equal(rubies + ladder.Sum(level => level.revard), ProgressManager.game.currency);
        // The ID stops at the last level instead of running past it: with three levels, three
        // collects leave it at 2, with the kind marked as completed.
        Assert.Equal((ladder.Count - 1, true, ladder.Count), (state.ID, state.isCompleated, ProgressManager.stat.achievements));
        Assert.Equal((true, false, false), (row.Compleated.Active, row.GetButton.Node.Active, row.InfoPanel.Active));
        // The text stops at the last condition, though the progress is 5 more.
        Assert.Equal($"{ladder[^1].condition}", row.ProgressText.Value);
        Assert.False(game.CanClick($"Achievement{type + 1}/Right/GetBtn"));
    }

    [GameFact]
    public void CollectingAGoldenTrophyStartsTheStreakAgain()
    {
        using var game = Open("Golden Trophy", progress: static ladder => ladder[0].condition, out var type);
        ProgressManager.statistics.WinsLine = Table.GetAchievement(type, 0)!.condition;

        Collect(game, type);

        // Collecting moves on to level 1 and clears both the progress and the streak of wins, so
        // the row shows its progress again and no button.
        Assert.Equal((0f, 0, 1), (ProgressManager.achivs[type].Progress, ProgressManager.statistics.WinsLine, ProgressManager.achivs[type].ID));
        Assert.True(Window.Panels[type].InfoPanel.Active);
        Assert.False(Window.Panels[type].GetButton.Node.Active);
    }

    private static TestGame Open(string name, Func<List<AchievementInfo>, float> progress, out int type)
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        type = Table.GetAchievementIndex(name);
        ProgressManager.achivs[type].Progress = progress(Table.GetAchievement(type));
        game.Click("AchievementsBtn");
        // Rows are looked up by index, so there must be one for each kind, and active, before a
        // test touches them.
        game.WaitUntil(() => Window.Panels.Count == Table.Types.Count && Window.Panels.TrueForAll(row => row.Node.Active));
        return game;
    }

    private static void Collect(TestGame game, int type)
    {
        // Row names count from one and kinds from zero, so kind 0 is Achievement1.
        game.Click($"Achievement{type + 1}/Right/GetBtn");
        game.RunSeconds(1);
    }
}
