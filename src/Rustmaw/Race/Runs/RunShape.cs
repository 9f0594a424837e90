using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Rustmaw;

/// <summary>
/// A short digest of whatever on a track can change how a car goes over it. A run recorded under another digest may take
/// a line that is no longer there.
/// </summary>
public static class RunShape
{
    private const int Digits = 16;

    public static string Of(Track track)
    {
        var file = track.File;
        var shape = JsonSerializer.Serialize(new
        {
            file.Start,
            file.Finish,
            file.Ground,
            file.Islands,
            file.Caves,
            Objects = file.Objects.Where(thing => thing.SwaysCars).ToList(),
        });
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(shape)))[..Digits];
    }
}
