/*
 * Checks the pool of audio sources, the actions that play clips through it, and the two switches
 * for effects and music. Every test has its own started game, and clips move on only while that
 * game runs frames or seconds. Playing searches the scene afresh each time, so its answer depends
 * on how far the game has run.
 */
namespace Rustmaw.Tests;

public sealed class AudioTests
{
    private readonly TestGame game = Stage.Start();

    private static AudioClip Click => AudioClip.Load("effects/click");

    private static List<AudioSource> Playing => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    [GameFact]
    public void EveryActionHasASound()
    {
        Assert.Null(Audio.PlayAction(Audio.Action.None));
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest, which has to be None.
        Assert.All(Enum.GetValues<Audio.Action>().Skip(1), action => Assert.NotEmpty(Audio.GetAction(action)!.clips));
    }

    [GameFact]
    public void AnActionThatHasEndedLeavesTheNextUserOfItsSourceAlone()
    {
        var first = Audio.PlayAction(Audio.Action.OnGUI_ButClick)!;
        var source = Assert.Single(Playing);
        // Once the clip has ended its source is free, so the loop below gets the same one, and the
        // late Stop must not silence it.
        game.RunSeconds(Click.Length + 0.1f);

        Assert.Same(source, Audio.PlayClip(Click, loop: true));
        first.Stop();

        Assert.True(source.IsPlaying);
    }

    [GameFact]
    public void ClipsInTurnFollowTheVolumeSettingAndWaitOutAPause()
    {
        ProgressManager.settings.SoundVolume = 0.5f;
        Audio.Pause();
        var action = new AudioAction { clips = [new(Click, volume: 0.8f), new(Click, loop: true, volume: 0.2f), new(Click)] };
        action.InvokeAction();
        game.RunSeconds(Click.Length + 1);
        Assert.Empty(Playing);

        Audio.Resume();
        // The setting scales the clip's own volume: 0.5 * 0.8 = 0.4, and below 0.5 * 0.2 = 0.1.
        // The second clip loops, so the third never gets its turn.
        Assert.Equal(0.4f, Assert.Single(Playing).Volume);
        game.RunSeconds(3 * Click.Length);
        Assert.Equal(0.1f, Assert.Single(Playing).Volume);

        action.Stop();
        game.RunFrames(2);
        Assert.Empty(Playing);
    }

    [GameFact]
    public void ThePoolGrowsAndNeverHandsASourceOutTwice()
    {
        const int count = 51;
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(count, Enumerable.Range(0, count).Select(_ => Audio.PlayClip(Click)).Distinct().Count());
            // Stop frees all 51 sources, so the second round reuses them and the scene still holds
            // 51.
            Audio.Stop();
        }

        Assert.Equal(count, Scenes.FindAll<AudioSource>().Count);
    }

    [GameFact]
    public void MusicWaitsForItsSwitchAndIgnoresThatOfTheEffects()
    {
        Audio.musicEnabled = false;
        Audio.PlayAction(Audio.Action.OnMusicUI);
        Audio.PlayAction(Audio.Action.OnMusicGamePlay);
        Assert.Empty(Playing);

        Audio.musicEnabled = true;
        Audio.PlayClip(Click);
        Audio.soundEnabled = false;

        Assert.Null(Audio.PlayClip(Click));
        Assert.Equal("music/race", Assert.Single(Playing).Clip!.Name);
    }
}
