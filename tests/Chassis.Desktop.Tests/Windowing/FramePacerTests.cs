/*
 * Checks how many game frames FramePacer asks for as pictures of varying length go by, at 120
 * frames a second.
 */
namespace Chassis.Desktop.Tests;

public sealed class FramePacerTests
{
    private const int Rate = 120;

    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(7)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(144)]
    [InlineData(1000)]
    public void TheGameKeepsItsRateOnAnyDisplay(double hertz)
    {
        // One minute of pictures: 59.94 hertz gives 3596 of them and about 7199 frames.
        var pictures = (int)(60 * hertz);

        var frames = Enumerable.Range(0, pictures).Sum(_ => pacer.FramesDue(1 / hertz, Rate));

        Assert.Equal(pictures / hertz * Rate, frames, tolerance: 1.01);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    public void AJitteringSixtyHertzSettlesOnTwoFramesAPicture(double phase)
    {
        var random = new Random(1);
        var times = Enumerable.Range(0, 1000).Select(picture => picture / 60.0 + random.NextDouble() * 0.004).ToList();
        // Leaves part of a frame owing, so that the jitter meets the frame boundary at different
        // places.
        pacer.FramesDue(phase / Rate, Rate);

        var frames = times.Zip(times.Skip(1), (before, now) => pacer.FramesDue(now - before, Rate)).ToList();

        Assert.InRange(frames.Count(count => count != 2), 0, 2);
    }

    [Fact]
    public void ALongStallIsMostlyGivenUp()
    {
        // The rest of the ten seconds is dropped, not owed: the next call gives nothing.
        Assert.Equal(FramePacer.MaxCatchUpSeconds * Rate, pacer.FramesDue(10, Rate));
        Assert.Equal(0, pacer.FramesDue(0, Rate));
    }

    [Fact]
    public void OneSleepReachesTheNextFrame()
    {
        // Just short of a frame, which lasts 1/120 or about 0.00833 seconds.
        Assert.Equal(0, pacer.FramesDue(0.0081, Rate));
        Assert.Equal(1, pacer.FramesDue(pacer.TimeToNextFrame(Rate).TotalSeconds, Rate));
    }
}
