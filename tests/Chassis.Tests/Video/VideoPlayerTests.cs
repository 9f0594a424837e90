/*
 * Plays a real clip through VideoPlayer and VideoClip and checks its pictures, its timing, its
 * sound and how it treats broken files. Prepared spawns a player, hands it the bytes and runs
 * frames until it leaves the Preparing state; the test then plays it and moves game time on with
 * RunSeconds. Two tests also open clips directly, to compare decoded frames and to learn the
 * length of the whole clip.
 */
namespace Chassis.Tests;

public sealed class VideoPlayerTests : WorldTest
{
    private static readonly byte[] Clip = Content.ReadBytes("video/house.webp");

    [Fact]
    public void AClipPlaysItsFramesByGameTimeAndStopsAtItsEnd()
    {
        var player = Prepared(Clip);
        // The clip must outlast the one second played below, or the check that it is still playing
        // would prove nothing.
        Assert.True(player.Length > 2);
        player.Play();
        // The bytes are copied, so the comparison holds even if later frames are drawn into the
        // same picture.
        var first = player.Picture!.Bytes.ToArray();

        RunSeconds(1);
        Assert.True(player.IsPlaying);
        Assert.False(first.AsSpan().SequenceEqual(player.Picture.Bytes), "The picture did not move on.");

        RunSeconds(player.Length);
        Assert.Equal((PlaybackState.Ended, null), (player.State, player.Error));
    }

    [Fact]
    public void EachFrameDrawnOverThePriorOneMatchesItDecodedAfresh()
    {
        using var onward = VideoClip.Open(Clip)!;
        using var fresh = VideoClip.Open(Clip)!;
        var frame = onward.FrameCount / 2;
        // One clip goes through the frames in order while the other jumps straight to the middle
        // one; both must end with the same picture.
        for (var i = 0; i <= frame; i++)
            Assert.True(onward.ShowFrame(i));

        Assert.True(fresh.ShowFrame(frame));
        Assert.True(onward.Picture.Bytes.SequenceEqual(fresh.Picture.Bytes));
        // The extra millisecond steps past the exact start of the frame, where rounding could give
        // the frame before it.
        Assert.Equal(frame, onward.FrameAt(onward.Length * frame / onward.FrameCount + 0.001f));
    }

    [Fact]
    public void AClipCutShortEndsWhereItBreaks()
    {
        using var whole = VideoClip.Open(Clip)!;
        // Half of the file still opens and plays. It must end normally, not fail, with a length of
        // at least one second and at most 0.6 of the whole.
        var player = Prepared(Clip[..(Clip.Length / 2)]);
        player.Play();

        RunSeconds(whole.Length / 2 + 1);
        Assert.Equal(PlaybackState.Ended, player.State);
        Assert.InRange(player.Length, 1, whole.Length * 0.6f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void BytesThatAreNoVideoFail(int length)
    {
        // The bytes simply count up from zero, and the first case has none at all. Play must do
        // nothing after such a failure.
        var player = Prepared([.. Enumerable.Range(0, length).Select(i => (byte)i)]);

        Assert.Equal(PlaybackState.Failed, player.State);
        Assert.Null(player.Picture);
        player.Play();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void ItsSoundKeepsInStepThroughPausesAndEndsWithIt()
    {
        var player = Prepared(Clip);
        player.Sound = AudioClip.FromFile("house", Content.ReadBytes("video/house.ogg"));
        Assert.Equal(player.Length, player.Sound!.Length, 0.05f);
        Assert.Null(AudioClip.FromFile("noise", [.. Enumerable.Range(0, 64).Select(i => (byte)i)]));
        player.Play();
        // The test adds no AudioSource itself; it finds one on the player's node once playback has
        // begun.
        var sound = player.Node.Get<AudioSource>()!;

        RunSeconds(1);
        player.Pause();
        // Half a second passes before the positions are noted, and the next second must leave both
        // unchanged.
        RunSeconds(0.5f);
        var held = (player.Position, sound.Position);
        RunSeconds(1);
        Assert.Equal(held, (player.Position, sound.Position));
        Assert.True(sound.IsPaused);

        player.Resume();
        // RunSeconds counts frames, so the time scale decides how far the clip moves: nothing at
        // 0, half a second at 0.5 and a full second at 1. Picture and sound must still agree to
        // within 0.03 seconds afterwards.
        Time.Scale = 0;
        RunSeconds(1);
        Assert.True(sound.IsPaused);
        Time.Scale = 0.5f;
        RunSeconds(1);
        Time.Scale = 1;
        RunSeconds(1);
        Assert.True(sound.IsPlaying);
        Assert.Equal(player.Position, sound.Position, 0.03f);

        RunSeconds(player.Length);
        Assert.Equal(PlaybackState.Ended, player.State);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void StoppingStopsItsSound()
    {
        var player = Prepared(Clip);
        player.Sound = AudioClip.FromFile("house", Content.ReadBytes("video/house.ogg"));
        player.Play();
        RunSeconds(1);
        player.Stop();
        Assert.False(player.Node.Get<AudioSource>()!.IsPlaying);
    }

    private VideoPlayer Prepared(byte[] file)
    {
        var player = Spawn(new VideoPlayer());
        player.Prepare(file);
        // Frames here take hardly any real time, so a short sleep in each gives the preparation
        // time to finish. After 1000 tries the player is returned as it is, and the caller's
        // assertions judge its state.
        for (var frame = 0; frame < 1000 && player.State == PlaybackState.Preparing; frame++)
        {
            Thread.Sleep(1);
            RunFrames();
        }
        return player;
    }
}
