/*
 * Draws once, in OnStart, not at each enabling, and a sprite that fills two of the four slots is
 * in the draw twice.
 */
namespace Rustmaw;

/// <summary>Shows one of some pictures, picked at random.</summary>
public sealed class ChangeImagePrevie : Component
{
    public required Image img { get; init; }
    public required Sprite m_Sprite1 { get; init; }
    public required Sprite m_Sprite2 { get; init; }
    public required Sprite m_Sprite3 { get; init; }
    public required Sprite m_Sprite4 { get; init; }

    protected override void OnStart() => img.Sprite = Rng.Pick<Sprite>([m_Sprite1, m_Sprite2, m_Sprite3, m_Sprite4]);
}
