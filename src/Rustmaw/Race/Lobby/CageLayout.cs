using static Rustmaw.LobbyView.LocalCarInfo;

namespace Rustmaw;

/// <summary>A hanging cage with jaws for a door. Its origin is the middle of its opening.</summary>
public static class CageLayout
{
    private const float OpeningWidth = 264, OpeningHeight = 224;

    /// <summary>How far each jaw draws back, which leaves the tips of its teeth in view.</summary>
    private const float UpperGape = 118, LowerGape = 132;

    /// <summary>Units of the layout for one of a car.</summary>
    private const float CarScale = 25;

    private const float AvatarSize = 88, AvatarY = 176;

    /// <summary>The ring hides the corners of a photo of this size.</summary>
    private const float PhotoSize = 58;

    private const string NoAvatar = "race/no-avatar";

    public static RectNode Build(string name, Color hue, bool facesRight)
    {
        var carPlace = new RectNode("CarPlace").At(0, CarLayout.StandingHeight * CarScale - OpeningHeight / 2 + 10);
        carPlace.LocalScale = new Vector2(facesRight ? -1 : 1, 1) * CarScale / LobbyModel.IconScale;

        var (upper, lower) = (Part("upper-jaw"), Part("lower-jaw"));
        var door = Kit.Box("Door", OpeningWidth, OpeningHeight, lower, upper).With(new Mask()).With(Jaws(upper, lower), out var jaws);

        var avatar = Kit.Avatar(AvatarSize, out var icon).Named("AvatarBodyGame").At(0, AvatarY);
        icon.Sprite = Art.Sprite(NoAvatar);
        var ownAvatar = Kit.Box(
            "AvatarBodyReal",
            AvatarSize,
            AvatarSize,
            Kit.Picture(NoAvatar, out var photo).Named("Photo").Sized(PhotoSize),
            Kit.Picture("kit/avatar-ring").Stretched()).At(0, AvatarY).Inactive();
        var label = Kit.Label(TextStyle.Heading, out var nameText).Named("Name").Sized(206, 34).At(0, -160);
        nameText.Value = "...";

        var front = Kit.Layer("Front", door, Part("frame"), Part("paint", hue), Part("trim"), avatar, ownAvatar, label)
            .With(new Canvas { SortingLayer = SortingLayers.Foreground });
        return Kit.Box(name, 0, 0, Part("chain"), Part("back"), Part("light", hue), carPlace, front).With(new LobbyView.LocalCarInfo
        {
            carsCage = jaws,
            CarPlace = carPlace,
            AvatarBodyGame = avatar,
            Icon = icon,
            AvatarBodyReal = ownAvatar,
            IconReal = photo,
            NoAvatar = icon.Sprite,
            NameText = nameText,
        });
    }

    /// <summary>A layer of the drawing in its place. Those that take the cage's colour are drawn in greys.</summary>
    private static RectNode Part(string layer, Color? tint = null)
    {
        var part = Kit.Picture($"lobby/cage#{layer}", out var image);
        (part.Pivot, part.AnchoredPosition, image.Color) = (image.Sprite!.Pivot, image.Sprite.Place, tint ?? Color.White);
        return part;
    }

    /// <summary>They stay shut until the first car has been put in.</summary>
    private static Animator Jaws(RectNode upper, RectNode lower)
    {
        return new Animator(new StateMachine()
            .State("empty")
            .State("shut", Gape(0, 0.22f, Ease.In))
            .State("open", Gape(1, 0.45f, Ease.Out))
            .Go(["empty", "open"], "shut", When.On(IsChanging))
            .Go("shut", "open", When.Off(IsChanging)));

        Clip Gape(float share, float seconds, Ease ease) => new Clip()
            .To<Node>(upper, Property.Y, upper.AnchoredPosition.Y + share * UpperGape, seconds, ease)
            .To<Node>(lower, Property.Y, lower.AnchoredPosition.Y - share * LowerGape, seconds, ease);
    }
}
