/*
 * Checks the developers' media scenes: mixer snapshots, a volume fader, a screenshot taken through
 * a second camera, and video from a server. Each test opens one layout, takes hold of its test
 * component and acts as a player would, by press, key or slider. Sound is judged by group levels
 * and by HeardVolume, the loudness after mixing, and pictures by which node is active and which
 * texture it shows.
 */
namespace Rustmaw.Tests;

public sealed class MediaTestsTests
{
    [GameFact]
    public void TheBlasterFiresWhileHeldAndEscapeMovesTheMixBetweenItsSnapshots()
    {
        using var game = DevScenesTests.Open(MediaTestsLayout.Snapshots);
        var test = Scenes.Find<dravik_test_audioMixer>()!;
        Assert.False(test.blaster.IsPlaying);
        game.PressAt(new Vector2(200, 200));
        game.RunFrames(2);
        Assert.True(test.blaster.IsPlaying);
        game.Release();

        // The Music group is reached through the mixer of the paused snapshot, so both levels are
        // read from live groups and change when the snapshot does.
        var (shots, music) = (test.blaster.Output!, test.paused.Mixer.Groups.Single(group => group.Name == "Music"));
        Assert.Equal((1f, 1f), (shots.Level, music.Level));
        game.Tap(Key.Escape);
        // The levels are read a tenth of a second after the key, by which time the move to the
        // other snapshot must be complete.
        game.RunSeconds(0.1f);
        Assert.Equal((0f, 0.3f), (shots.Level, music.Level));
        Assert.Equal(0, test.blaster.HeardVolume);
        Assert.False(test.soundTurn);

        game.Tap(Key.Escape);
        game.RunSeconds(0.1f);
        Assert.Equal((1f, 1f), (shots.Level, music.Level));
        Assert.True(test.soundTurn);
    }

    [GameFact]
    public void TheFaderSetsTheOutrosLevelInTheMixer()
    {
        using var game = DevScenesTests.Open(MediaTestsLayout.Fader);
        var test = Scenes.Find<dravik_test_soundControll_via_mixer>()!;
        // Single both finds the outro and requires that no other source in the scene is routed to
        // a mixer group.
        var outro = Scenes.FindAll<AudioSource>().Single(source => source.Output is not null);
        Assert.True(outro.IsPlaying);
        var track = Pointer.ScreenRect(test.mainSlider.RectNode);
        // A click a quarter of the way along the track should give a level near 0.25. The range
        // checked below is wide, so the exact geometry of the handle does not matter.
        game.ClickAt(new Vector2(track.X + track.Width * 0.25f, track.Center.Y));
        game.RunFrames(2);

        Assert.True(test.comicsMixer.GetFloat(dravik_test_soundControll_via_mixer.Parameter, out var level));
        Assert.InRange(level, 0.05f, 0.45f);
        Assert.Equal(test.mainSlider.Value, level);
        // The mixer level scales the source's own volume: a level of 0.25 on a source at 0.8 would
        // be heard at 0.2.
        Assert.Equal(level * outro.Volume, outro.HeardVolume, 0.001f);
    }

    [GameFact]
    public void SpaceShowsAPictureOfWhatTheCameraSawInPlaceOfTheAsking()
    {
        using var game = DevScenesTests.Open(MediaTestsLayout.Screenshot);
        var test = Scenes.Find<test_renderTexture>()!;
        Assert.Equal((false, true), (test.toShow.ActiveInScene, test.toSieze.ActiveInScene));
        game.Tap(Key.Space);
        game.RunFrames(2);

        // A camera of the main one's sight draws the screen into a picture of its size once; a test draws nothing, so
        // the picture is counted as drawn here.
        var main = Camera.Main!;
        var photographer = Scenes.FindAll<Camera>().Single(camera => camera != main);
        var picture = photographer.Target!;
        Assert.Equal((App.ScreenSize, main.OrthographicSize, main.Node.Position), (picture.Size, photographer.OrthographicSize, photographer.Node.Position));
        // The picture exists but has not been drawn yet, so it must not be shown in this state.
        Assert.False(test.toShow.ActiveInScene);
        typeof(RenderTexture).GetProperty(nameof(RenderTexture.TimesDrawn))!.SetValue(picture, 1);
        game.RunFrames(2);

        Assert.Equal((true, false), (test.toShow.ActiveInScene, test.toSieze.ActiveInScene));
        Assert.Same(picture, test.testRAW.Texture);
        // The second camera must be gone once its picture is on show, leaving only the main one.
        Assert.Single(Scenes.FindAll<Camera>());
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVideoPlaysWithItsSoundFromTheServerOrItsPanelGoes(bool serverUp)
    {
        var server = serverUp ? new TestServer() : TestServer.Down();
        using var game = TestGame.Start(DevSceneSetup.Of(MediaTestsLayout.Video, server));
        game.RunSeconds(2);

        // With the server down the node's parent is inactive, and a search limited to active nodes
        // would not find the component.
        var test = Scenes.FindAll<Video_test>(includeInactive: true).Single();
        // This flag is true in both cases, so it does not tell whether the video runs; the
        // player's own IsPlaying does.
        Assert.True(test._isPlay);
        Assert.Equal(serverUp, test.VPlayer.IsPlaying);
        Assert.Equal(serverUp, test.AudioS.IsPlaying && test.AudioS.Clip is not null);
        Assert.Equal(serverUp, test.Node.Parent!.ActiveInScene);
        if (serverUp)
            Assert.Same(test.VPlayer.Picture, Scenes.Find<VideoScreen>()!.Screen.Texture);
        server.Stop();
    }
}
