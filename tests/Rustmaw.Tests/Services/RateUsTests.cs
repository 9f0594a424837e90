/*
 * Checks the rating window: four or five stars lead to a web page, fewer to a feedback mail, and
 * closing it twice puts the question off. The constructor starts the game and opens the window for
 * each test case, with RecordingOpener keeping the links that would otherwise leave the game.
 */
namespace Rustmaw.Tests;

public sealed class RateUsTests
{
    private readonly TestGame game = TestGame.Start(Saves.AfterTutorial);
    private readonly List<Uri> opened = [];
    private readonly RateUs_Controller rating;

    public RateUsTests()
    {
        Menu.Enter(game);
        // The opener is replaced before the window is shown, so no link can reach the system.
        game.World.Provide<IUrlOpener>(new RecordingOpener(opened.Add));
        rating = Scenes.FindAll<RateUs_Controller>(includeInactive: true).Single();
        rating.Show();
        game.RunSeconds(1);
    }

    [GameTheory]
    [InlineData(5, "https")]
    [InlineData(4, "https")]
    [InlineData(3, "mailto")]
    [InlineData(1, "mailto")]
    public void FourOrFiveStarsOpenTheStorePageAndFewerAFeedbackMail(int stars, string scheme)
    {
        game.Click($"Star{stars}");
        // Leaves time for the stars to open before they are counted.
        game.RunSeconds(1.5f);
        Assert.Equal(stars, rating.Stars.Count(star => star.Openned));
        Assert.Equal($"RATE US SHAUT {stars}", rating.StarsNumText.Key);

        game.Click("RateBtn");
        Assert.Equal(scheme, Assert.Single(opened).Scheme);
        Assert.True(ProgressManager.game.RateUsSendet);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
        // OriginalString keeps the escapes as written: %3A for the colon, %20 for the space and
        // %2F for the slash.
        if (scheme == "mailto")
            Assert.Contains("subject=Gearhounds%3A%20FEEDBACK%2FSUGGESTION&body=", opened[0].OriginalString);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTwiceAsksToBeRemindedLater(bool byBackKey)
    {
        Close();
        // The first close only brings up a question, recognised by its yes button; the second one
        // leaves the window.
        game.RunSeconds(1);
        Assert.True(game.CanClick("YesBut"));
        Close();
        game.RunFrames(2);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);

        Assert.Equal((RateUs_Controller.RemindAfter, false), (ProgressManager.game.RaseToRetaUs, ProgressManager.game.RateUsSendet));
        Assert.Empty(opened);

        void Close()
        {
            if (byBackKey)
                game.Tap(Key.Escape);
            else
                game.Click("CloseBtn");
        }
    }

    [GameFact]
    public void TheBackKeyClosesLikeTheCloseButton()
    {
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.True(game.CanClick("YesBut"));
        game.Tap(Key.Escape);
        game.RunFrame();

        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
        Assert.Equal(RateUs_Controller.RemindAfter, ProgressManager.game.RaseToRetaUs);
    }

    /// <summary>
    /// Escapes go by UTF-8 byte, so é becomes the two codes C3 and A9.
    /// </summary>
    [GameFact]
    public void ASpaceIsEscapedAsPercentTwentyAndAPlusAsItsCode() =>
        Assert.Equal("a%20b%2Bc%C3%A9", SendMailRateUs.MyEscapeURL("a b+cé"));
}
