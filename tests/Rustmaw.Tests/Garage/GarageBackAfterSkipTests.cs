namespace Rustmaw.Tests;

public sealed class GarageBackAfterSkipTests
{
    /// <summary>
    /// The garage's back arrow takes a press at any moment after the tutorial's step there is skipped, while the hints go
    /// and the cover may still be lifting; the press lands where the arrow is, whatever lies over it.
    /// </summary>
    [GameTheory]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    public void TheBackArrowWorksAtAnyMomentAfterTheSkip(float delay)
    {
        using var game = TestGame.Start(Saves.AfterTutorialRace);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialIntroOverlay/TutorialSkip");
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.Click("TutorialGarageOverlay/TutorialSkip");
        game.RunSeconds(delay);

        var back = TopPanel_Controller.instance!.BackBtn;
        game.ClickAt(Pointer.ScreenRect(back.RectNode).Center);
        game.WaitForScene(MainMenuLayout.Name, seconds: 5);
    }
}
