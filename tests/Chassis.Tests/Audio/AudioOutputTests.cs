namespace Chassis.Tests;

public sealed class AudioOutputTests : WorldTest
{
    /// <summary>Around the seam, and well past it, since the music is longer than the clips that are held whole.</summary>
    private const int Reach = 4000;

    [Theory]
    [InlineData("music/menu")]
    [InlineData("music/race")]
    public void MusicComesRoundToItsStartAgainWithoutAClick(string music)
    {
        var clip = AudioClip.Load(music);
        var pass = OnePass(clip);
        var output = new AudioOutput();
        output.Add(new Voice(clip) { Volume = 1, Pitch = 1, Loop = true });
        var mixed = Mixed(output, pass.Length + Reach);

        // The mixer plays one sample behind, and each time round is the same as the first.
        for (var i = pass.Length - Reach; i < pass.Length + Reach; i++)
            Assert.True(Math.Abs(mixed[i].X - pass[(i - 1) % pass.Length].X) <= 1 / 32767f, $"At {i} of {pass.Length}.");

        // Music moves this far from one sample to the next all the time; a click is a step that stands out of it.
        var steps = Enumerable.Range(pass.Length - Reach, Reach - 1).Select(i => Step(pass[i], pass[i + 1])).Max();
        Assert.InRange(Step(pass[^1], pass[0]), 0, steps);
    }

    [Fact]
    public void AVoiceThatStartsInTheMiddleOfASoundComesInWithoutAClick()
    {
        var clip = AudioClip.Load("music/race");
        var pass = OnePass(clip);
        var output = new AudioOutput();
        output.Add(new Voice(clip) { Volume = 1, Pitch = 1 });
        var mixed = Mixed(output, Reach);

        Assert.True(Step(default, pass[0]) > 0.01f, "The music begins too quietly for this test.");
        Assert.InRange(Step(default, mixed[1]), 0, Step(default, pass[0]) / 10);

        // Within a few milliseconds it plays at its full volume.
        for (var i = AudioOutput.SampleRate / 100; i < Reach; i++)
            Assert.True(Step(mixed[i], pass[i - 1]) <= 1 / 32767f, $"At {i}.");
    }

    /// <summary>
    /// A clip is decoded on another thread, and sounds once that is done. A test on a fast clock waits for it, as for a
    /// download, so that how busy the machine is does not decide when the clip comes in.
    /// </summary>
    [Fact]
    public void AHostOnAFastClockCanWaitForAClipToBeDecoded()
    {
        var output = new AudioOutput();
        World.Provide(output);
        // Made afresh, so that no other test has decoded it already.
        var clip = AudioClip.FromFile("fanfare", Content.ReadBytes("audio/effects/achievement-fanfare.ogg"))!;
        Assert.InRange(clip.Length, 0.1f, 10);

        Spawn(new AudioSource { Clip = clip }).Play();
        Assert.True(SpinWait.SpinUntil(() => World.Get<Downloads>().Finished.IsCompleted, TimeSpan.FromMinutes(1)));

        Assert.Contains(Mixed(output, AudioOutput.SampleRate / 10), frame => frame != Vector2.Zero);
    }

    private static float Step(Vector2 from, Vector2 to) => Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));

    // Once through the clip, at the level at which the mixer plays it.
    private static Vector2[] OnePass(AudioClip clip)
    {
        var source = clip.OpenSamples();
        while (!source.IsReady)
            Thread.Sleep(1);
        var samples = new List<float>();
        for (var block = source.NextBlock(); !block.IsEmpty; block = source.NextBlock())
            samples.AddRange(block.Span);
        return [.. samples.Chunk(clip.Channels).Select(frame => new Vector2(frame[0], frame[^1]) * AudioOutput.Headroom)];
    }

    /// <summary>The mixer's output, in blocks as a device asks for them, as shares of full scale.</summary>
    private static Vector2[] Mixed(AudioOutput output, int frames)
    {
        var mixed = new Vector2[frames];
        var buffer = new short[2 * 1024];
        for (var at = 0; at < frames; at += 1024)
        {
            output.Mix(buffer);
            for (var i = 0; i < 1024 && at + i < frames; i++)
                mixed[at + i] = new Vector2(buffer[2 * i], buffer[2 * i + 1]) / short.MaxValue;
        }
        return mixed;
    }
}
