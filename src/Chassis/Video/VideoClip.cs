using SkiaSharp;

namespace Chassis;

/// <summary>
/// An animated WebP, decoded one frame at a time into one <see cref="Texture"/>. Each frame is drawn over the one before
/// it, which is many times faster than decoding it on its own. A file cut short plays as far as it goes.
/// </summary>
public sealed class VideoClip : IDisposable
{
    /// <summary>A frame that gives no time of its own shows this long, in seconds.</summary>
    private const float PlainFrameTime = 0.1f;

    private readonly SKData data;
    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly float[] starts;
    private readonly byte[] rows;
    private int decoded = -1;

    private VideoClip(SKData data, SKCodec codec)
    {
        (this.data, this.codec) = (data, codec);
        frames = codec.FrameInfo is { Length: > 0 } info ? info : [new SKCodecFrameInfo { Duration = 0, RequiredFrame = -1 }];
        starts = new float[frames.Length + 1];
        for (var i = 0; i < frames.Length; i++)
            starts[i + 1] = starts[i] + (frames[i].Duration > 0 ? frames[i].Duration / 1000f : PlainFrameTime);
        rows = new byte[codec.Info.Width * codec.Info.Height * Texture.BytesPerPixel];
        Picture = new Texture(codec.Info.Width, codec.Info.Height);
    }

    /// <summary>The current frame.</summary>
    public Texture Picture { get; }

    public int FrameCount => frames.Length;

    /// <summary>In seconds, from the frames' own times.</summary>
    public float Length => starts[^1];

    /// <summary>Null for bytes that are no picture, or one too large to hold.</summary>
    public static VideoClip? Open(byte[] file)
    {
        var data = SKData.CreateCopy(file);
        var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: > 0 and <= Texture.MaxSide, Height: > 0 and <= Texture.MaxSide } })
            return new VideoClip(data, codec);
        codec?.Dispose();
        data.Dispose();
        return null;
    }

    /// <summary>The frame that shows <paramref name="seconds"/> into the clip; the last one past its end.</summary>
    public int FrameAt(float seconds)
    {
        var index = Array.BinarySearch(starts, seconds);
        return Math.Clamp(index >= 0 ? index : ~index - 1, 0, frames.Length - 1);
    }

    /// <summary>Brings <see cref="Picture"/> to a frame, through those between when it goes forward.</summary>
    /// <returns>False where the file ends before that frame: the picture keeps the last whole one.</returns>
    public bool ShowFrame(int index)
    {
        if (index == decoded)
            return true;
        for (var next = index < decoded ? StartFor(index) : decoded + 1; next <= index; next++)
        {
            if (!Decode(next))
                return false;
        }
        Picture.SetBytesFromTop(rows);
        return true;
    }

    public void Dispose()
    {
        codec.Dispose();
        data.Dispose();
    }

    // Going back, decoding starts again from the nearest frame that stands alone.
    private int StartFor(int index)
    {
        var start = index;
        while (start > 0 && frames[start].RequiredFrame != -1)
            start = frames[start].RequiredFrame;
        return start;
    }

    private bool Decode(int index)
    {
        var prior = frames[index].RequiredFrame == -1 || decoded != index - 1 ? -1 : index - 1;
        var options = new SKCodecOptions(index, prior);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* pixels = rows)
            {
                if (codec.GetPixels(info, (nint)pixels, info.RowBytes, options) != SKCodecResult.Success)
                    return false;
            }
        }
        decoded = index;
        return true;
    }
}
