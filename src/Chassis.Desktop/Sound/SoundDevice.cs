using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Chassis.Desktop;

/// <summary>Feeds the mix to the speakers from a thread of its own, so that a long frame or a scene load leaves no gap.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BufferMilliseconds = 10;

    /// <summary>The device takes up to 20 ms at a time: this is two such helpings, and one buffer in hand.</summary>
    private const int BuffersAhead = 5;

    private const int PollMilliseconds = 3;

    private readonly DynamicSoundEffectInstance stream = new(AudioOutput.SampleRate, AudioChannels.Stereo);
    private readonly Thread pump;
    private volatile bool isClosing;

    private SoundDevice()
    {
        pump = new Thread(Pump) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        pump.Start();
    }

    public AudioOutput Output { get; } = new();

    /// <summary>Null on a machine that has none.</summary>
    public static SoundDevice? Open()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            return new SoundDevice();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        isClosing = true;
        pump.Join();
        stream.Dispose();
    }

    private void Pump()
    {
        var buffer = new byte[AudioOutput.SampleRate * BufferMilliseconds / 1000 * Channels * sizeof(short)];
        stream.Play();
        while (!isClosing)
        {
            // This is what takes played buffers back. MonoGame's loop does not run, so no other thread calls it.
            FrameworkDispatcher.Update();
            while (stream.PendingBufferCount < BuffersAhead)
            {
                Output.Mix(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
                stream.SubmitBuffer(buffer);
            }
            Thread.Sleep(PollMilliseconds);
        }
    }
}
