/*
 * Fills a grid with one cell per built-in avatar when first enabled: OnEnable packs the pictures,
 * takes the given cell for avatar 0 and copies it for the others. A press hands the avatar's index
 * to onPressEvent and lights that cell; Show clears the glows.
 */
namespace Rustmaw;

/// <summary>A grid of every built-in avatar, which says which one was pressed.</summary>
public sealed class AvatarChuse : Component
{
    public const string AtlasName = "AvatarChuse";

    public delegate void onPress(int num);

    public event onPress? onPressEvent;

    /// <summary>The first cell; the others are copies of it.</summary>
    public required Node Avatar { get; init; }

    public required Button ButClose { get; init; }

    public List<AvatarField> AvatarList { get; } = [];
    public AtlasCreator.Atlas[] atlases { get; private set; } = [];

    public void Show()
    {
        Node.Active = true;
        AvatarList.ForEach(cell => cell.selected.Active = false);
    }

    public void Hide() => Node.Active = false;

    public void PackTextures()
    {
        if (atlases.Length == 0)
            atlases = AtlasCreator.CreateAtlas(AtlasName, ExtensionMethods.DefaultIcons.Avatars.Select(avatar => avatar.ToTexture()));
    }

    protected override void OnEnable()
    {
        PackTextures();
        // The cells and their click handlers outlast a disable, so a later enable must not add
        // them again.
        if (AvatarList.Count > 0)
            return;

        ButClose.Clicked.RemoveAll();
        ButClose.Clicked.Add(Hide);
        var avatars = ExtensionMethods.DefaultIcons.Avatars;
        for (var i = 0; i < avatars.Count; i++)
        {
            var cell = AvatarField.Of(i == 0 ? Avatar : Avatar.Instantiate(Avatar.Parent));
            cell.obj.Name = $"Avatar{i}";
            // Only the first atlas is searched, by name; a picture not found there is drawn from
            // its own sprite.
            cell.raw.Sprite = atlases is [var first, ..] && first.FindSprite(avatars[i].Name) is { } packed
                ? packed
                : ExtensionMethods.DefaultIcons.GetAvatar(i);
            // The loop has a single i, which ends at avatars.Count; without a copy each button
            // would report that.
            var index = i;
            cell.but.Clicked.Add(() => Press(index));
            AvatarList.Add(cell);
        }
    }

    private void Press(int index)
    {
        AvatarList.ForEach(cell => cell.selected.Active = false);
        onPressEvent?.Invoke(index);
        // Lit after the event, so the glow stays even if a handler calls Show.
        AvatarList[index].selected.Active = true;
    }
}
