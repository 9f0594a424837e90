namespace Rustmaw;

public sealed partial class HUD_View
{
    /// <summary>The icon of one kind of chest mission.</summary>
    public sealed record MissionIco(MissionsType Tupe, Node IcoObj)
    {
        /// <summary>Shows the icon of that kind only.</summary>
        public static void Show(List<MissionIco> icons, MissionsType type)
        {
            foreach (var icon in icons)
                icon.IcoObj.Active = icon.Tupe == type;
        }

        /// <summary>One icon for each kind, on top of each other, all hidden.</summary>
        public static RectNode Build(float size, out List<MissionIco> icons)
        {
            icons = [.. Enum.GetValues<MissionsType>().Select(type =>
                new MissionIco(type, Kit.Picture(MissionIcons.NameOf(type), out var image).Named($"{type}").Sized(size).Inactive()))];
            return Kit.Box("MissionIcos", size, size, [.. icons.Select(icon => icon.IcoObj)]);
        }
    }
}
