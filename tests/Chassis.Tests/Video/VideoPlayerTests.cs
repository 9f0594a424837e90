namespace Chassis.Tests;

public sealed class VideoPlayerTests : WorldTest
{
    private static readonly byte[] Clip = Content.ReadBytes("video/house.webp");

    [Fact]
    public void AClipPlaysItsFramesByGameTimeAndStopsAtItsEnd()
    {
        var player = Prepared(Clip);
        Assert.True(player.Length > 2);
        player.Play();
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
        for (var i = 0; i <= frame; i++)
            Assert.True(onward.ShowFrame(i));

        Assert.True(fresh.ShowFrame(frame));
        Assert.True(onward.Picture.Bytes.SequenceEqual(fresh.Picture.Bytes));
        Assert.Equal(frame, onward.FrameAt(onward.Length * frame / onward.FrameCount + 0.001f));
    }

    [Fact]
    public void AClipCutShortEndsWhereItBreaks()
    {
        using var whole = VideoClip.Open(Clip)!;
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
        var player = Prepared([.. Enumerable.Range(0, length).Select(i => (byte)i)]);

        Assert.Equal(PlaybackState.Failed, player.State);
        Assert.Null(player.Picture);
        player.Play();
        Assert.False(player.IsPlaying);
    }

    private VideoPlayer Prepared(byte[] file)
    {
        var player = Spawn(new VideoPlayer());
        player.Prepare(file);
        for (var frame = 0; frame < 1000 && player.State == PlaybackState.Preparing; frame++)
        {
            Thread.Sleep(1);
            RunFrames();
        }
        return player;
    }
}
