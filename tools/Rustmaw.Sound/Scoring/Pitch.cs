namespace Rustmaw.Sound;

/// <summary>Notes by name: "C4" is middle C, "F#5" and "Bb2" are sharp and flat.</summary>
internal static class Pitch
{
    public static int Key(string name)
    {
        var letter = "C D EF G A B".IndexOf(name[0]);
        if (letter < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 12 * (name[^1] - '0' + 1) + letter + accidental;
    }

    public static double Hertz(string name) => 440 * Math.Pow(2, (Key(name) - Key("A4")) / 12.0);
}
