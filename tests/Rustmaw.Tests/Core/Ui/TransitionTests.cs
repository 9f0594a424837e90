/*
 * Exercises the full-screen cover that hides scene changes and the overlay that blocks the game
 * while it loads. The tests start from a stage with one "Go" button, ask for covers through the
 * shared Transition.instance, then step frames until the cover is available, lifts or lets a click
 * through. What counts is which callbacks ran, how the cover's alpha moved and whether its canvas
 * still takes the pointer. One test composes real frames, because there the lift also depends on
 * pictures being ready.
 */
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
        // This second ask comes while the first cover is still closing, so its callback is
        // discarded; played must end up holding "first" alone.
        Transition.instance.SetAlfa(false, () => played.Add("dropped"), runAfterLoad);
        game.RunFrames(2);
        Assert.False(game.CanClick("Go"));
        game.WaitUntil(() => Transition.instance.isAvalible, seconds: 0.6f);
        Assert.Equal(["first"], played);

        Scenes.Load("Next");
        game.RunSeconds(1);

        // The "Next" scene is empty, so a visible text can come only from the cover: none left
        // means it has lifted, some left means it still stands after the load.
        Assert.Equal(runAfterLoad, game.VisibleTexts.Count == 0);
        Assert.Equal(runAfterLoad, !Transition.instance.Get<Canvas>().ReceivesPointer);
    }

    /// <param name="liftedTo">How far the cover has lifted when the player asks for another scene.</param>
    [GameTheory]
    [InlineData(0.99f)]
    [InlineData(0.3f)]
    public void ACoverAskedForWhileTheCoverLiftsTurnsItRoundAndTheLastAskWins(float liftedTo)
    {
        var played = new List<string>();
        game.World.Options.Catalog.AddScene("Next", () => []);
        Transition.instance.SetAlfa(false, () => Scenes.Load("Next"));
        game.WaitForScene("Next");
        // At 0.99 the lift has barely begun and at 0.3 it is well under way, so turning round is
        // tried at both ends of the fade.
        game.WaitUntil(() => Transition.instance.Cover.Alpha <= liftedTo);
        Assert.False(Transition.instance.isAvalible);

        Transition.instance.SetAlfa(false, () => played.Add("first"));
        game.RunFrame();
        Transition.instance.SetAlfa(false, () => played.Add("last"));
        var alphas = new List<float>();
        // The limit of 200 frames ends the loop if the cover never becomes available, so the test
        // fails on its asserts instead of hanging.
        while (!Transition.instance.isAvalible && alphas.Count < 200)
        {
            game.RunFrame();
            alphas.Add(Transition.instance.Cover.Alpha);
        }
        // The extra second leaves time for the replaced callback to run, or for the cover to lift
        // again, if either were still pending.
        game.RunSeconds(1);

        Assert.Equal(["last"], played);
        // Equality with the sorted copy means that alpha never falls from one frame to the next
        // after the last ask.
        Assert.Equal(alphas.Order(), alphas);
        Assert.Equal(1, Transition.instance.Cover.Alpha);
        Assert.True(Transition.instance.Get<Canvas>().ReceivesPointer);
    }

    [GameFact]
    public void InADrawnGameTheCoverLiftsOnlyOnceThePicturesThatItHidesAreRasterised()
    {
        var composer = new FrameComposer();
        game.World.Options.Catalog.AddScene("Next", () => [Kit.Screen("Next", 0, Kit.Picture("kit/badge").Sized(200, 200))]);
        Transition.instance.SetAlfa(false, () => Scenes.Load("Next"));
        var frames = new List<(float Alpha, bool Ready)>();
        // Real time bounds this loop, not a frame count, since the sleep in each pass gives other
        // threads real time to work between frames.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Scenes.ActiveName != "Next" || Transition.instance.Cover.Alpha > 0.5f)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The cover did not lift.");
            game.RunFrame(() => composer.Compose(game.World));
            if (Scenes.ActiveName == "Next")
                frames.Add((Transition.instance.Cover.Alpha, Pictures.AreReady));
            Thread.Sleep(1);
        }

        // The first frame of the new scene must find the pictures unready, otherwise the check
        // below would run over an empty list and prove nothing.
        Assert.Equal((1, false), frames[0]);
        Assert.All(frames.TakeWhile(frame => !frame.Ready), frame => Assert.Equal(1, frame.Alpha));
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
            // Single throws unless exactly one window is active, so each ask also checks that
            // hints do not pile up.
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

        // No frame runs between this call and the click check, so the overlay has to let go within
        // the call itself.
        LoadingPanel.instance.StopLoading();

        Assert.True(game.CanClick("Go"));
    }
}
