/*
 * Covers the promotional videos shown over the game: which one is drawn, when it can be skipped,
 * what is heard, what the closing banner says and which callback runs. Show takes a flag, true for
 * an interstitial and false for a rewarded video, then a callback for a finished showing and one
 * for when there is no video. Tests that play a video wait on the window's own state, and the
 * callbacks run only when the window closes or gives up.
 */
using Korvane.Audio;

namespace Rustmaw.Tests;

public sealed class PromotionTests
{
    /// <summary>
    /// Counted by the callbacks handed to Show. xUnit makes a new instance of the class for each
    /// test case, so both start at zero.
    /// </summary>
    private int paid, missing;

    /// <summary>
    /// The weights split the draws in list order: 0 to 29 fall to the first video with its 30, and
    /// 30 to 99 to the second with its 70.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(99, 1)]
    public void AVideoIsDrawnByItsWeight(int draw, int id) =>
        Assert.Equal(id, Video_ShowOnCanvas.PickId([new() { Id = 0, Percent = 30 }, new() { Id = 1, Percent = 70 }], draw));

    /// <summary>
    /// Neither 5 nor 6 matches the asked id 3, so the first entry is taken instead of failing.
    /// </summary>
    [Fact]
    public void AWeightForAnUnknownVideoPlaysTheFirst() =>
        Assert.Equal(5, Video_ShowOnCanvas.Choose([new() { Id = 5 }, new() { Id = 6 }], 3).Id);

    [GameFact]
    public void ARewardedVideoFromTheServerHasNoSkipAndPaysOnceOnItsClose()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        Assert.Equal(2, GameManager.instance.VideosInfoList.Count);
        Video_ShowOnCanvas.Show(false, () => paid++, () => missing++);

        var window = Video_ShowOnCanvas.instance!;
        // A window that is destroyed before it plays also ends the wait, so a failed load shows up
        // in the checks below.
        game.WaitUntil(() => window.Video.IsPlaying || window.IsDestroyed);
        // Waits for whichever comes first, the end of the video or a skip button. IsFinished being
        // true afterwards shows that the end came without a skip.
        game.WaitUntil(() => window.IsFinished || game.CanClick("GoToBanerBut"), seconds: 14);
        Assert.True(window.IsFinished);
        Assert.True(window.loadIcons);
        Assert.Equal(GameManager.GameStage.VideoQYX, GameManager.instance.CurrentStage);
        // Reaching the end pays nothing yet; the reward comes with the close button.
        Assert.Equal(0, paid);

        game.Click("CloseBtn");
        game.RunSeconds(1);
        Assert.Equal((1, 0), (paid, missing));
        Assert.NotEqual(GameManager.GameStage.VideoQYX, GameManager.instance.CurrentStage);
        Assert.Null(Video_ShowOnCanvas.instance);
    }

    [GameFact]
    public void AVideoIsHeardWithTheSoundBesideItWhileTheMusicIsLowered()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        var music = AudioManager.instance;
        Assert.True(music.isBackgroundMusicPlaying);
        Video_ShowOnCanvas.Show(true, null, null);

        var window = Video_ShowOnCanvas.instance!;
        game.WaitUntil(() => window.Video.IsPlaying);
        game.RunFrames(2);
        // The sound has its own name, without an extension, and either of two videos may have been
        // drawn.
        Assert.Matches("^/media/(race-rush|garage-works)$", window.Video.Sound!.Name);
        Assert.True(music.isBackgroundMusicDucked);

        // Half a second past the limit, so the skip button is there to be clicked.
        game.RunSeconds(Video_ShowOnCanvas.SkipAfter + 0.5f);
        game.Click("GoToBanerBut");
        game.WaitUntil(() => window.IsFinished);
        // The music comes back up when the video finishes, while the banner is still open.
        Assert.False(music.isBackgroundMusicDucked);
        game.Click("CloseBtn");
        game.RunSeconds(1);
        Assert.True(music.isBackgroundMusicPlaying);
    }

    [GameFact]
    public void TheBannerSaysTheServersWordsInThePlayersLanguageWhereTheGameKnowsThem()
    {
        var game = TestGame.Start(GameSetup.Boot with { Save = Saves.AfterTutorial, Language = "ru-RU" });
        game.WaitForBoot();
        Menu.Enter(game);
        // The list is emptied and refilled with one entry that reuses the first video's links, so
        // the draw has a single outcome and the banner's words are known.
        var video = GameManager.instance.VideosInfoList[0];
        GameManager.instance.VideosInfoList.Clear();
        GameManager.instance.VideosInfoList.Add(new GameManager.VideoInfo
        {
            VideoSec = video.VideoSec,
            VideoLink = video.VideoLink,
            IcoLink = video.IcoLink,
            BanerLink = video.BanerLink,
            NameText = "Rustmaw Race Rush",
            KorvaneText = "Jump the dunes and flip your way to the top of the league.",
        });
        Video_ShowOnCanvas.Show(true, null, null);

        var window = Video_ShowOnCanvas.instance!;
        game.WaitUntil(() => window.Video.IsPlaying);
        game.RunSeconds(Video_ShowOnCanvas.SkipAfter + 0.5f);
        game.Click("GoToBanerBut");
        game.WaitUntil(() => window.IsFinished);
        Assert.Equal("Rustmaw Race Rush", window.BunerNameText.Value);
        // The description is replaced by its Russian text, while the name above stays as the
        // server sent it.
        Assert.Equal("Прыгай через дюны и сальто за сальто пробивайся на вершину лиги.", window.BunerKorvaneText.Value);
    }

    [GameFact]
    public void AnInterstitialCanBeSkippedAfterFiveSecondsAndOpensOnlyWebLinks()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        var opened = new List<Uri>();
        // Put in place before the video is shown, so a link that the banner opens lands in the
        // list and not in a browser.
        game.World.Provide<IUrlOpener>(new RecordingOpener(opened.Add));
        var video = GameManager.instance.VideosInfoList[0];
        GameManager.instance.VideosInfoList.Clear();
        GameManager.instance.VideosInfoList.Add(new GameManager.VideoInfo
        {
            VideoSec = video.VideoSec,
            VideoLink = video.VideoLink,
            IcoLink = "file:///etc/hostname",
            BanerLink = video.BanerLink,
            DownloadLink = "file:///etc/hostname",
        });
        Video_ShowOnCanvas.Show(true, () => paid++, () => missing++);

        var window = Video_ShowOnCanvas.instance!;
        game.WaitUntil(() => window.Video.IsPlaying);
        // Checked one second before the limit, then half a second after it: -1 + 1.5 = 0.5.
        game.RunSeconds(Video_ShowOnCanvas.SkipAfter - 1);
        Assert.False(game.CanClick("GoToBanerBut"));
        game.RunSeconds(1.5f);
        game.Click("GoToBanerBut");
        game.WaitUntil(() => window.IsFinished);
        game.Click("BanerDownloadBut");
        // The download link has the file scheme, so the click must hand nothing to the opener.
        Assert.Empty(opened);

        game.Click("CloseBtn");
        // An interstitial that was skipped still counts as shown, so its first callback runs once.
        Assert.Equal((1, 0), (paid, missing));
    }

    [GameTheory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 0)]
    public void WithoutVideosTheRewardedFormSaysSoAndTheInterstitialGoesOn(bool interstitial, int goneOn, int told)
    {
        var game = Stage.Start();
        Video_ShowOnCanvas.Show(interstitial, () => paid++, () => missing++);

        // One second short of the patience neither callback has run; two more seconds go one
        // second beyond it.
        game.RunSeconds(Video_ShowOnCanvas.Patience - 1);
        Assert.Equal((0, 0), (paid, missing));
        game.RunSeconds(2);
        Assert.Equal((goneOn, told), (paid, missing));
        Assert.Equal(!interstitial, game.Shows(AdvertWrapper.NoVideoText));
        Assert.Null(Video_ShowOnCanvas.instance);
        Assert.NotEqual(GameManager.GameStage.VideoQYX, GameManager.instance.CurrentStage);
    }

    [GameFact]
    public void AVideoOfNoLengthShowsAnEmptyCountdown()
    {
        Stage.Start();
        var (fill, seconds) = (new Image { FillAmount = 1 }, new Text());

        // The fill starts at 1, so the check sees it being cleared. Zero of zero must give an
        // empty ring and not the NaN of a plain division.
        VideoPieces.ShowCountdown(fill, seconds, 0, 0);
        Assert.Equal((0f, "0"), (fill.FillAmount, seconds.Value));
        // 3 of 12 seconds fill a quarter of the ring, and the text shows the 3.
        VideoPieces.ShowCountdown(fill, seconds, 3, 12);
        Assert.Equal((0.25f, "3"), (fill.FillAmount, seconds.Value));
    }
}
