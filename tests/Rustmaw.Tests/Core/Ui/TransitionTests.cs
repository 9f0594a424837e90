namespace Rustmaw.Tests;

public sealed class TransitionTests
{
    private readonly TestGame game = Stage.Start(Stage.Box("Go").With(new Button()));

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstCoverClosesAndOpensAfterTheLoadOnlyIfAsked(bool runAfterLoad)
    {
        var played = new List<string>();
        game.World.Options.Catalog.AddScene("Next", () => []);
        Transition.instance.SetAlfa(false, () => played.Add("first"), runAfterLoad);
        Transition.instance.SetAlfa(false, () => played.Add("dropped"), runAfterLoad);
        game.RunFrames(2);
        Assert.False(game.CanClick("Go"));
        game.WaitUntil(() => Transition.instance.isAvalible, seconds: 0.6f);
        Assert.Equal(["first"], played);

        Scenes.Load("Next");
        game.RunSeconds(1);

        Assert.Equal(runAfterLoad, game.VisibleTexts.Count == 0);
        Assert.Equal(runAfterLoad, !Transition.instance.Get<Canvas>().ReceivesPointer);
    }

    [GameTheory]
    [InlineData(false, 7)]
    [InlineData(true, 6)]
    public void ACarThatIsOwnedIsNotAdvertised(bool owned, int hints)
    {
        ProgressManager.cars[17].Buyed = owned;
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            Transition.instance.SetAlfa(false);
            seen.Add(Transition.instance.Windows.Single(window => window.Active).Name);
        }

        Assert.Equal((hints, !owned), (seen.Count, seen.Contains("hotrod")));
    }

    [GameFact]
    public void TheLoadingOverlayBlocksUntilItIsStopped()
    {
        LoadingPanel.instance.StartLoading();
        LoadingPanel.instance.ChangeProgress("LOADING");
        game.WaitForText("LOADING");
        Assert.False(game.CanClick("Go"));

        LoadingPanel.instance.StopLoading();

        Assert.True(game.CanClick("Go"));
    }
}
