namespace Rustmaw;

/// <summary>A racer's avatar in its ring. A photo sits in a wider ring, which hides its corners.</summary>
public sealed class RacerPortrait : Component
{
    private const float PhotoScale = 0.9f;
    private const float DrawnScale = 1.35f;

    private string key = "";

    public required Image Ico { get; init; }
    public required Image Frame { get; init; }
    public required Image FrameReal { get; init; }

    /// <summary>Gathers the photos on one texture. Drawn pictures share the art's own atlas already.</summary>
    public static void Pack(string name, IEnumerable<RacerPortrait> portraits)
    {
        var photos = portraits.Where(portrait => portrait.Ico.Texture is not null).ToList();
        foreach (var atlas in AtlasCreator.CreateAtlas(name, photos.ConvertAll(portrait => portrait.NamedCopy())))
            foreach (var portrait in photos)
                portrait.Ico.Sprite = atlas.FindSprite(portrait.key) ?? portrait.Ico.Sprite;
    }

    public void Show(int id, Sprite? avatar, bool isPlayer)
    {
        key = $"{id}";
        Ico.Sprite = avatar ?? Art.Sprite("hud/hud_no_avatar");
        var isPhoto = Ico.Texture is not null;
        (Frame.Node.Active, FrameReal.Node.Active) = (!isPhoto, isPhoto);
        Frame.Color = FrameReal.Color = isPlayer ? Palette.Brass : Palette.Mist;
        Ico.Node.LocalScale = new Vector2(isPhoto ? PhotoScale : DrawnScale);
    }

    // The picture itself is shared with other screens, and must keep its name.
    private Texture NamedCopy()
    {
        var photo = Ico.Texture!;
        var copy = new Texture(photo.Width, photo.Height) { Name = key };
        copy.SetPixels(photo.GetPixels());
        return copy;
    }
}
