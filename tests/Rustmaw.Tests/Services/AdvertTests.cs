/*
 * Checks rewarded videos and interstitials through AdvertWrapper, counting which of its callbacks
 * run. Request shows a rewarded video with three callbacks that raise `paid`, `missing` and
 * `skipped`; a test then lets time pass, clicks, or swaps the ads client, and compares the counts.
 * Swapping must come before the request, as the client is used when the video is shown.
 */
namespace Rustmaw.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own game and
    /// starts its counts at zero.
    /// </summary>
    private readonly TestGame game = Stage.Start();
    private int paid, skipped, missing;

    [GameFact]
    public void AVideoWatchedToItsEndPaysOnceAndOneSkippedPaysNothing()
    {
        Request();
        game.WaitUntil(() => game.CanClick("CloseBtn"), seconds: 12);
        Assert.False(game.CanClick("SkipBut"));
        // The reward comes when the video ends, before anyone closes it. Closing then runs the
        // last callback too, so `skipped` rises to 1 even after a full watch.
        Assert.Equal((1, 0, 0), (paid, skipped, missing));
        game.Click("CloseBtn");
        Assert.Equal((1, 1, 0), (paid, skipped, missing));
        Assert.False(game.Ask(static () => LoadingPanel.instance.Node.Active));

        Request();
        game.RunSeconds(3);
        game.Click("SkipBut");
        game.RunSeconds(10);
        // Skipping adds to `skipped` alone, and the ten seconds after it show that no late reward
        // follows.
        Assert.Equal((1, 2, 0), (paid, skipped, missing));
        Assert.False(game.Shows("SKIP"));
    }

    [GameTheory]
    [InlineData("video/none.webp")]
    [InlineData("config/MPSettings.json")]
    public void AVideoThatCannotStartSaysSoAndPaysNothing(string clip)
    {
        game.World.Provide<IAdsClient>(new HouseAds(clip));

        Request();
        game.WaitForText(AdvertWrapper.NoVideoText, seconds: 11);
        // A clip that cannot start runs only the missing callback, and the loading panel must be
        // gone so that OK can be clicked.
        Assert.Equal((0, 0, 1), (paid, skipped, missing));
        Assert.False(game.Ask(static () => LoadingPanel.instance.Node.Active));
        game.Click("OK");
        Assert.False(game.Shows(AdvertWrapper.NoVideoText));
    }

    [GameFact]
    public void WithTheDebugSwitchAVideoPaysAtOnceAndShowsNothing()
    {
        ProgressManager.game.OnOffRewardVideo = true;

        Request();
        // The reward arrives within the request itself; no frame runs between the call and this
        // check.
        Assert.Equal(1, paid);
        Assert.False(game.Ask(static () => LoadingPanel.instance.Node.Active));
        Assert.False(game.Shows("SKIP"));
    }

    [GameFact]
    public void AnInterstitialCanBeSkippedOnlyAfterItsFirstSecondsAndThenGoesOn()
    {
        var goneOn = 0;
        AdvertWrapper.instance.Init();
        game.RunFrames(2);
        AdvertWrapper.instance.ShowInterstitial(() => goneOn++);

        // One second before the limit there is no skip button; the next 1.5 seconds go half a
        // second past it.
        game.RunSeconds(HouseAdvert.SkipAfter - 1);
        Assert.False(game.CanClick("SkipBut"));
        game.RunSeconds(1.5f);
        game.Click("SkipBut");
        Assert.Equal(1, goneOn);

        game.World.Provide<IAdsClient>(new HouseAds("video/none.webp"));
        AdvertWrapper.instance.ShowInterstitial(() => goneOn++);
        // When the clip cannot play, the callback runs at once, so the caller is not left waiting.
        Assert.Equal(2, goneOn);
    }

    [GameFact]
    public void TheAdvertIsHeardWithItsOwnSoundAndWaitsWithItWhileTheGameIsAway()
    {
        Request();
        game.WaitUntil(() => HouseAdvert.instance?.Player.IsPlaying == true);
        var player = HouseAdvert.instance!.Player;
        Assert.Equal("video/house", player.Sound!.Name);

        game.RunSeconds(2);
        game.World.Find<IAdsClient>()!.SetPaused(true);
        // Longer than the whole video, so only a stopped clock explains why it has neither ended
        // nor paid.
        game.RunSeconds(player.Length + 2);
        Assert.True(player.IsPaused);
        Assert.False(game.CanClick("CloseBtn"));
        Assert.Equal(0, paid);

        game.World.Find<IAdsClient>()!.SetPaused(false);
        // Two seconds were played before the pause, so less than the full length is left.
        game.WaitUntil(() => game.CanClick("CloseBtn"), seconds: player.Length);
        Assert.Equal(PlaybackState.Ended, player.State);
        Assert.Equal(1, paid);
    }

    [GameFact]
    public void TheAdvertsWordsFollowItsScreensInThePlayersLanguage()
    {
        Localization.SetLanguage("de-DE");
        Request();
        game.WaitUntil(() => HouseAdvert.instance?.Player.IsPlaying == true);
        var player = HouseAdvert.instance!.Player;

        var shown = new List<string>();
        while (player.IsPlaying)
        {
            var caption = game.Ask(static () => HouseAdvert.instance!.CaptionText.Value);
            // The caption is sampled every quarter second but added only when it changes, which
            // leaves one entry per screen in the order shown.
            if (shown.LastOrDefault() != caption)
                shown.Add(caption);
            game.RunSeconds(0.25f);
        }

        Assert.Equal(HouseAdvert.Captions.Select(Localization.Get), shown);
        Assert.Equal(HouseAdvert.Captions.Length * HouseAdvert.CaptionSeconds, player.Length, 0.2f);
        Assert.True(game.Shows(Localization.Get(HouseAdvert.Captions[^1])));
    }

    private void Request()
    {
        AdvertWrapper.instance.Init();
        game.RunFrames(2);
        AdvertWrapper.instance.ShowBraskVideo(true, "Coins", _ => paid++, () => missing++, () => skipped++);
    }
}
