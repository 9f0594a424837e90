using System.Collections.Concurrent;

namespace Chassis;

/// <summary>
/// The game's drawings. "kit/frame" is content/art/kit/frame.svg, and "cars/rex#jaw" is one top-level group of its file.
/// "cars/rex#jaw@2" is its variant 2, in which every element with an id "x--2" takes the place of the one with the id "x".
/// <see cref="ArtFile"/> lists the attributes that are read.
/// </summary>
public static class Art
{
    private const string Folder = "art";
    private const string Extension = ".svg";
    private const char VariantSeparator = '@';

    // Sprites are immutable, so every world of the process can share them.
    private static readonly ConcurrentDictionary<(string ContentFolder, string Name), Sprite> Known = [];

    /// <summary>Always the same object for one name. Nothing is rasterised until it is drawn.</summary>
    /// <exception cref="ContentException">The picture is missing or malformed.</exception>
    public static Sprite Sprite(string name) => Find(name) ?? throw (Content.Exists(PathOf(name))
        ? Content.Fault(PathOf(name), $"there is no picture \"{name}\": no top-level group with a data-box has that id")
        : Content.Fault(PathOf(name), "the file is missing"));

    /// <summary>Like <see cref="Sprite"/>, but nothing for a picture that is not there.</summary>
    public static Sprite? Find(string name)
    {
        var folder = World.Current.Options.ContentFolder;
        if (Known.TryGetValue((folder, name), out var known) || !Content.Exists(PathOf(name)))
            return known;
        if (name.Split(VariantSeparator) is [var plain, var variant])
            return Find(plain) is { } stock ? Known.GetOrAdd((folder, name), stock.Variant(name, variant)) : null;

        foreach (var sprite in Open(name).ReadSprites())
            Known.TryAdd((folder, sprite.Name), sprite);
        return Known.GetValueOrDefault((folder, name));
    }

    /// <summary>The names of all art files, sorted.</summary>
    public static List<string> Names() =>
        [.. Content.List(Folder, "*" + Extension).Select(path => path[(Folder.Length + 1)..^Extension.Length])];

    /// <summary>For the lint: checks that a file keeps the rules for art, and that each of its pictures rasterises.</summary>
    /// <exception cref="ContentException">It does not.</exception>
    public static void Check(string name) => Open(name).Check();

    private static string FileOf(string name) => name.Split(ArtFile.PartSeparator, VariantSeparator)[0];

    private static string PathOf(string name) => $"{Folder}/{FileOf(name)}{Extension}";

    private static ArtFile Open(string name) => new(FileOf(name), PathOf(name));
}
