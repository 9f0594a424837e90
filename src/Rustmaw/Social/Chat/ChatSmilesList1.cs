namespace Rustmaw;

/// <summary>The chat's emoji, "_ChatSmiles1". One travels as its index.</summary>
public sealed class ChatSmilesList1
{
    public List<Sprite> Smiles = [];

    /// <summary>An index outside the list gives the nearest picture.</summary>
    public Sprite GetSmile(int i) => Smiles.Numbered(i);

    /// <summary>A text that is no number gives a blank.</summary>
    public Sprite GetSmile(string? i) => Smiles.Numbered(i);

    public int GetSmileID(Sprite picture) => Smiles.NumberOf(picture);
}
