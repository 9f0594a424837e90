namespace Rustmaw;

/// <summary>One pressable avatar of a grid, with the glow that marks the chosen one.</summary>
public static class AvatarCellLayout
{
    public const string MarkerName = "Select";
    public const string PortraitName = "Portrait";

    public static RectNode Cell() => Kit.Pressable("Avatar", Kit.Box("Art", 104, 104,
        Kit.Tinted("kit/glow", Palette.Brass).Named(MarkerName).Sized(136).Pulsing(0.1f, 1.4f).Inactive(),
        Kit.Picture("avatars/hound").Named(PortraitName).Spanning(new Anchor(0.1f, 0.1f), new Anchor(0.9f, 0.9f)),
        Kit.Picture("kit/avatar-ring").Stretched()), out _);

    /// <summary>The pieces of a <see cref="Cell"/>, or of a copy of one.</summary>
    public static (Image Portrait, Button Button, Node Marker) Parts(Node cell) =>
        (Named(cell, PortraitName).Get<Image>(), cell.Get<Button>(), Named(cell, MarkerName));

    private static Node Named(Node cell, string name) => cell.FindNode(node => node.Name == name, includeInactive: true)!;
}
