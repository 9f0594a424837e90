using static Rustmaw.Testing.HudStage;
using Trick = Rustmaw.MessagesManager.Type;

namespace Rustmaw.Tests;

public sealed class HudTests
{
    [GameTheory]
    [InlineData("SingleRace", 0)]
    [InlineData("QuickRace", 1)]
    public void OnlyAnOfflineRaceStopsBehindThePausePanel(string kind, float scale)
    {
        using var game = Race(() => ProgressManager.chests.CurrnetProgress = 3);
        GameManager.instance.CurrentRaceType = Enum.Parse<GameManager.RaceType>(kind);
        game.Click("PauseBut");
        game.WaitForText("3 / 5");
        Assert.Equal(scale, Time.Scale);

        game.Click("PauseMusicONBut");
        Assert.False(ProgressManager.settings.isMusic);
        game.Click("PauseMusicOFFBut");
        game.Click("PauseResumeBut");
        Assert.Equal((1f, false, true), (Time.Scale, Hud.Paused, ProgressManager.settings.isMusic));
    }

    [GameFact]
    public void TheCountdownLocksThePauseButtonAndEndsWithTheMission()
    {
        using var game = Start(() => ProgressManager.chests.CurrnetProgress = 7);
        Hud.SetTimer(3);
        game.RunSeconds(5);
        Assert.False(game.CanClick("PauseBut") || game.Shows("GO!"));

        Hud.SetTimer(0);
        game.WaitForText("GO!");
        game.WaitForText("DO 5 BACK FLIPS");
        Assert.Equal(("5", "/5"), (Hud.MissionBox.boxInfoCurent.Value, Hud.MissionBox.boxInfoNeed.Value));
        Assert.True(game.CanClick("PauseBut"));
        game.RunSeconds(5.5f);
        Assert.False(game.Shows("DO 5 BACK FLIPS"));
    }

    /// <summary>A local race says "GET READY!" before its first lamp; the server's count has no such beat.</summary>
    [GameTheory]
    [InlineData("SingleRace", true)]
    [InlineData("QuickRace", false)]
    public void TheCountdownsWordsAreGoneOnceTheRaceStarts(string kind, bool getsReady)
    {
        using var game = Start();
        GameManager.instance.CurrentRaceType = Enum.Parse<GameManager.RaceType>(kind);
        Hud.SetTimer(3);
        game.RunSeconds(0.5f);
        Assert.Equal(getsReady, game.Shows("GET READY!"));

        game.RunSeconds(1);
        Hud.SetTimer(0);
        game.WaitForText("GO!");
        Assert.False(game.Shows("GET READY!"));
        game.RunSeconds(3);
        Assert.False(game.Shows("GET READY!") || game.Shows("GO!"));
    }

    /// <summary>
    /// Over a slow line the server's seconds come unevenly, each before the last one's word is done: each word goes as the
    /// next beat begins. Cut short, the "2" stayed under the lights for the whole race.
    /// </summary>
    [GameFact]
    public void AServersCountThatComesUnevenlyLeavesNoWordBehind()
    {
        using var game = Start();
        GameManager.instance.CurrentRaceType = GameManager.RaceType.FriendsRace;
        foreach (var (seconds, after) in new[] { (3, 0.5f), (2, 0.4f), (1, 0.3f), (0, 3f) })
        {
            Hud.SetTimer(seconds);
            game.RunSeconds(after);
        }

        var words = Scenes.FindAll<Text>().Where(text => text.IsRunning && text.Node.IsInside(Hud.StartTimerAnim.Node));
        Assert.Empty(words.Select(static text => text.Value));
    }

    [GameFact]
    public void MessagesStackChangeAndGoAndStopAtTheFinish()
    {
        using var game = Race();
        var messages = Hud.messagesManager;
        messages.ShowMessage(Trick.BackFlip, false);
        messages.ShowMessage(Trick.BackFlip, false);
        messages.ChangeMessage(Trick.BackFlip, "x2", false);
        messages.ShowMessage(Trick.GoodLanding, true);
        var shown = messages.Messages.Where(each => each.Node.Active);
        Assert.Equal([0f, -60], shown.Select(each => each.RectNode.AnchoredPosition.Y));

        game.RunSeconds(2);
        Assert.True(game.Shows("x2") && !game.Shows("GOOD LANDING"));
        messages.HideMessage(Trick.BackFlip);
        game.RunSeconds(1);
        RaceEntity.instance.RaceComand = RaceManagerBase.RaceComands.Finish;
        messages.ShowMessage(Trick.AirTime, false);
        Assert.DoesNotContain(messages.Messages, each => each.Node.Active);
    }

    [GameFact]
    public void RowsFollowThePlacesAndAFinisherKeepsItsOwn()
    {
        using var game = Race();
        var (cars, rows) = (RaceEntity.instance.Cars, HUD_PositionPanel.instance!.CarsPosInfo);
        (cars[13].pos, cars[12].pos, cars[Player].pos, cars[11].pos) = (1, 2, 3, 4);
        game.RunFrames(3);
        cars.Remove(13);
        (cars[Player].pos, cars[12].pos) = (2, 3);
        game.RunSeconds(1);

        Assert.Equal([13, Player, 12, 11], rows.OrderByDescending(row => row.Value.Node.Position.Y).Select(row => row.Key));
        Assert.Equal(("1", true, "2"), (rows[13].Pos.Value, rows[13].Crown.Active, rows[Player].Pos.Value));
    }

    [GameFact]
    public void APhotoOfAnySizeGetsItsFrameAndKeepsItsName()
    {
        using var game = Start();
        var photo = new Texture(64, 64) { Name = "me" };
        Hud.AddCarSlider(20, Sprite.From(photo), ismain: false);
        Hud.PackAndReplaceTextures();

        Assert.Equal([false, false, false, false, true], Hud.Sliders.Select(marker => marker.Portrait.FrameReal.Node.Active));
        Assert.Equal(("me", AtlasCreator.AtlasSize), (photo.Name, Hud.Sliders[^1].Portrait.Ico.Texture!.Width));
    }

    [GameFact]
    public void ARunningClockAndAirTimeAllocateNextToNothing()
    {
        const int frames = 600;
        using var game = Race();
        Hud.messagesManager.ShowMessage(Trick.AirTime, false);

        // Offline, the game asks for the server again as soon as it is refused, and how many of those tries a run holds
        // depends on how fast the machine refuses them.
        Instances.Find<MPConnection>()!.Node.Active = false;
        var withHud = Settled(() => Run());
        Assert.True(game.Shows("01:14.875") && game.Shows("2.35"));
        Hud.Node.Active = false;
        var without = Settled(() => Run(isFed: false));
        var own = withHud - without;

        // A string for the clock alone would take 40.
        Assert.True(own < 40, $"The HUD allocates {own} bytes a frame.");
        Assert.True(without < 8, $"A race's frame allocates {without} bytes without the HUD.");

        // Methods reach their optimised form on a background thread a while after their first calls, and may box until
        // then; on a fast clock, and on a busy machine, a run can end before that. A real allocation shows in every run.
        static long Settled(Func<long> run)
        {
            var least = long.MaxValue;
            for (var attempt = 0; attempt < 20 && least >= 8; attempt++)
            {
                least = Math.Min(least, run());
                Thread.Sleep(100);
            }
            return least;
        }

        long Run(bool isFed = true)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                game.World.Frame();
                if (!isFed)
                    continue;

                Hud.OnTimer(i / 8f);
                Hud.OnNitro((float)i / frames);
                Hud.OnChangeProgres(Player, (float)i / frames);
                Hud.messagesManager.ChangeMessage(Trick.AirTime, i % 2 == 0 ? " 1.10" : " 2.35", false);
                _ = Hud.TimerText.FittedSize;
            }
            return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        }
    }
}
