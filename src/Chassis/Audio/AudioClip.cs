using System.Collections.Concurrent;
using System.Text.Json.Serialization;
using NVorbis;

namespace Chassis;

/// <summary>A sound of <c>content/audio</c>, such as "effects/click". In a table it is written as its name.</summary>
[JsonConverter(typeof(Converter))]
public sealed class AudioClip : IShared
{
    /// <summary>A longer clip is decoded while it plays, instead of being held whole.</summary>
    private const float LongestHeld = 10;

    private static readonly ConcurrentDictionary<string, AudioClip> ByFile = [];

    private readonly byte[] file;
    private readonly Lazy<Task<float[]>> samples;

    private AudioClip(string name, byte[] file)
    {
        (Name, this.file) = (name, file);
        using var reader = Open();
        (Channels, SampleRate, Length) = (reader.Channels, reader.SampleRate, (float)reader.TotalTime.TotalSeconds);
        samples = new Lazy<Task<float[]>>(() => Task.Run(Decode));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }
    internal int SampleRate { get; }

    /// <exception cref="ContentException">The file is missing or is no Ogg Vorbis sound.</exception>
    public static AudioClip Load(string name)
    {
        var path = $"audio/{name}.ogg";
        try
        {
            return ByFile.GetOrAdd(Content.FullPath(path), _ => new AudioClip(name, Content.ReadBytes(path)));
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw Content.Fault(path, "this is no Ogg Vorbis sound", exception);
        }
    }

    /// <summary>A sound that comes from elsewhere than <c>content/audio</c>, such as one downloaded beside a video.</summary>
    /// <returns>Null for bytes that are no Ogg Vorbis sound.</returns>
    public static AudioClip? FromFile(string name, byte[] file)
    {
        try
        {
            return new AudioClip(name, file);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    internal SampleSource OpenSamples() => Length > LongestHeld ? new StreamedSamples(Open()) : new HeldSamples(samples.Value);

    private VorbisReader Open() => new(new MemoryStream(file), closeOnDispose: true);

    private float[] Decode()
    {
        using var reader = Open();
        var all = new float[reader.TotalSamples * Channels];
        return all[..reader.ReadSamples(all, 0, all.Length)];
    }

    private sealed class Converter() : TextConverter<AudioClip>(Load, clip => clip.Name);
}
