namespace Rustmaw;

/// <summary>Shows one of some pictures, picked at random.</summary>
public sealed class ChangeImagePrevie : Component
{
    public required Image img { get; init; }
    public required Sprite[] Sprites { get; init; }

    protected override void OnStart() => img.Sprite = Rng.Pick(Sprites);
}
