/*
 * Finishes a race and presses the chest slot on the results, once with a chest ready and once
 * without.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class GiftBoxSlotTests
{
    /// <summary>The slot among the ways out takes a press only while it shows a chest that is ready.</summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChestSlotOfTheResultsLeadsToTheChestsOnlyWhenItHoldsOne(bool ready)
    {
        using var game = TestGame.Start(Setup() with { Save = Saves.AfterTutorial });
        game.WaitUntil(() => Race.Inited);
        if (!ready)
        {
            // A negative shortening lengthens the daily wait, and progress of 0 out of 5 leaves
            // the other chest unearned, so neither fills the slot.
            ChestsManager.instance.ShortenDailyWait(-3600);
            (ProgressManager.chests.CurrnetProgress, ProgressManager.chests.MaxProgress) = (0, 5);
        }
        Results.Finish(game, 1);
        var view = Result08_View.instance!;
        game.WaitUntil(() => view._finishOpenned);
        game.RunSeconds(3);

        Assert.Equal(ready, game.CanClick("GiftBoxesBut"));
        // Presses the bare spot on the screen, since without a chest the button itself cannot be
        // clicked.
        game.ClickAt(Pointer.ScreenRect(view.GiftBoxesBut.RectNode).Center);
        game.RunSeconds(2);
        Assert.Equal(!ready, GameManager.instance.CurrentStage == GameManager.GameStage.FinishRace);
    }
}
