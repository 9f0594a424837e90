/*
 * Follows one source through two nested mixer groups while snapshots and a named level change
 * their volumes.
 */
namespace Chassis.Tests;

public sealed class AudioMixerTests : WorldTest
{
    [Fact]
    public void ASnapshotIsReachedEvenlyOverItsSecondsAndAGroupIsHeardThroughThoseAboveIt()
    {
        var mixer = new AudioMixer("Test");
        var bus = mixer.AddGroup("Bus");
        var voice = mixer.AddGroup("Voice", bus);
        var quiet = mixer.AddSnapshot("Quiet", (bus, 0.5f), (voice, 0));
        mixer.Expose("voice", voice);
        var source = Spawn(new AudioSource { Volume = 0.5f, Output = voice });

        quiet.TransitionTo(1);
        RunSeconds(0.5f);
        // Halfway from full, the bus is at 0.75 and the voice at 0.5. The source's own 0.5
        // multiplies with both, giving 0.1875.
        Assert.Equal(0.75f, bus.Level, 0.01f);
        Assert.Equal(0.5f, voice.Level, 0.01f);
        Assert.Equal(0.5f * 0.5f * 0.75f, source.HeardVolume, 0.01f);
        RunSeconds(1);
        Assert.Equal((0.5f, 0f), (bus.Level, voice.Level));

        // A level set by name stands at once, and what a snapshot leaves out goes back to full.
        Assert.True(mixer.SetFloat("voice", 0.8f));
        Assert.True(mixer.GetFloat("voice", out var level));
        // Gain includes the groups above: 0.8 times the bus's 0.5 is 0.4.
        Assert.Equal((0.8f, 0.4f), (level, voice.Gain));
        // A transition of zero seconds takes effect without a frame being run.
        mixer.AddSnapshot("Open").TransitionTo(0);
        Assert.Equal((1f, 1f, 1f), (mixer.Master.Level, bus.Level, voice.Level));
        Assert.False(mixer.SetFloat("nothing", 1));
        Assert.False(mixer.GetFloat("nothing", out _));
    }
}
