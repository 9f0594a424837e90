using System.Globalization;

namespace Rustmaw;

/// <summary>Lookups in a list of pictures that travel as their index. Other players send these, so no index fails.</summary>
internal static class NumberedPictures
{
    extension(List<Sprite> pictures)
    {
        public Sprite Numbered(int index) => pictures.Count == 0 ? Blank() : pictures[Math.Clamp(index, 0, pictures.Count - 1)];

        public Sprite Numbered(string? index) =>
            int.TryParse(index, CultureInfo.InvariantCulture, out var number) ? pictures.Numbered(number) : Blank();

        public int NumberOf(Sprite picture) => Math.Max(0, pictures.IndexOf(picture));
    }

    private static Sprite Blank() => Sprite.From(new Texture(1, 1));
}
