using System.IO.Compression;
using System.Text;

namespace Rustmaw;

/// <summary>A run's text as the tables keep it: Brotli, in Base64. Runs are long and alike, and shrink to a tenth.</summary>
public static class RunPacking
{
    public static string Pack(string text)
    {
        using var packed = new MemoryStream();
        using (var brotli = new BrotliStream(packed, CompressionLevel.SmallestSize))
            brotli.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Empty for what is no packed run, which leaves its bot without one.</summary>
    public static string Unpack(string packed)
    {
        try
        {
            using var brotli = new BrotliStream(new MemoryStream(Convert.FromBase64String(packed)), CompressionMode.Decompress);
            using var text = new StreamReader(brotli, Encoding.UTF8);
            return text.ReadToEnd();
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or InvalidOperationException)
        {
            Log.Warning($"A recorded run cannot be unpacked: {exception.Message}");
            return "";
        }
    }
}
