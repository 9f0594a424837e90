using static Rustmaw.TopBarLayout;
using static Rustmaw.TopPanel_Controller;

namespace Rustmaw;

/// <summary>The parts of the top panel that show the player: profile, currencies and boosters.</summary>
public static class PlayerPanesLayout
{
    /// <summary>Where the profile stands after the main page's buttons.</summary>
    private const float ProfileX = 222;

    /// <summary>How far the profile steps aside for a caption on the back page, which then has room for one line.</summary>
    public const float CaptionRoom = 72;

    public static ProfileParts Profile()
    {
        var nameLine = Kit.Box("NameLine", 170, 28,
            Kit.Label(TextStyle.Caption.Left, out var name).Named("PlayerName").Stretched());
        var experience = Kit.Bar(182, Hue.Cyan, out var fill, height: 26).Named("ExperienceBar").Anchored(Anchor.TopLeft, 84, -30)
            .With(Kit.Label(TextStyle.Caption.Right with { Size = 13 }, out var points).Stretched(new Insets(30, 2, 14, 4)));
        var star = Kit.Icon("star", 48).Named("Rank").Anchored(Anchor.TopLeft, 56, -46)
            .With(Kit.Label(TextStyle.Print with { Size = 16 }, out var rank).Sized(24, 22).At(0, -1));

        var pane = Kit.Box("Profile", 276, FaceHeight,
                Kit.Pressable("RankInfoBtn", experience.With(new RankBar { Fill = fill, Points = points, Rank = rank }, out var rankBar), out var rankInfo),
                Kit.Pressable("EditNameBtn", nameLine, out var editName).Anchored(Anchor.TopLeft, 98, -3),
                Kit.Pressable("AvatarBtn", Kit.Avatar(86, out var avatar), out var avatarButton).Anchored(Anchor.TopLeft, 6, -2),
                star)
            .Anchored(Anchor.TopLeft, ProfileX + CaptionRoom);
        // It drops in as the bar's other parts do, and steps along on its own.
        var root = Kit.Layer("UserInfo", pane).With(Motions.Together(
            new Motion().Fade(pane).Tween(pane, Property.Y, Property.Y.Get(pane) + TopPanelLayout.BarHeight).Machine(IsOn),
            new Motion().Tween(pane, Property.X, ProfileX).Machine(BesideCaption)), out var anim);
        return new(root, anim, avatarButton, editName, rankInfo, rankBar, avatar, name);
    }

    public static MoneyParts Money()
    {
        var spin = new PivotRotation { rotationSpeed = -60 };
        var gray = Kit.Picture("kit/square-disabled").Named("TokensGray");
        var rubiesButton = Kit.IconButton("RubiesBtn", "plus", out var buyRubies, Hue.Green);
        var tokensButton = Kit.IconButton("TokensBtn", "plus", out var buyTokens, Hue.Green).With(Marker(out var marker));
        var pane = Bar().Named("Money").Anchored(Anchor.TopRight).Sized(MoneyWidth, TopPanelLayout.BarHeight).With(
            Seam().Anchored(Anchor.TopLeft, -4),
            Purse(Kit.Icon("ruby", 52), out var rubies, buyRubies, rubiesButton).Sized(192, 38).Anchored(Anchor.TopRight, -196, -11),
            Purse(Kit.Icon("token", 50).With(spin), out var tokens, buyTokens, gray, tokensButton)
                .Sized(142, 38).Anchored(Anchor.TopRight, -18, -11));
        var root = Kit.Layer("Resources", pane).With(Dropping(pane), out var anim);
        return new(root, anim, rubies, buyRubies, tokens, buyTokens, gray, spin, marker);
    }

    public static BoosterParts Boosters()
    {
        var (rubies, nitro) = (Booster("Rubies", "ruby", "×2"), Booster("Nitro", "energy", "×2"));
        var (experience, premium) = (Booster("Experience", "star", "×2"), Booster("Premium", "crown", "VIP"));
        var row = Kit.Row(4, premium, rubies, nitro, experience).Anchored(Anchor.TopRight, -14, -TopPanelLayout.BarHeight - 4);
        Kit.Layer("Boosters", row).With(Dropping(row), out var anim);
        return new(anim, rubies, nitro, experience, premium);
    }

    /// <summary>The icon's middle, from the purse's left end: the icon stands out over that end.</summary>
    private const float IconX = 6;

    /// <summary>A purse holds, under the name <see cref="Whole"/>, a rectangle over it and its icon together, which takes presses.</summary>
    public const string Whole = "PurseWithIcon";

    /// <summary>A count with its icon and the squares at its right end. A press anywhere on it is a press of its button.</summary>
    private static RectNode Purse(RectNode icon, out Text count, Button press, params ReadOnlySpan<RectNode> buttons)
    {
        var purse = Kit.Picture("kit/inset").Named("Purse").With(
            Kit.Solid(Color.Clear).Named(Whole).Stretched(new Insets(IconX - icon.SizeDelta.X / 2, 0, 0, 0)),
            icon.Pinned(Anchor.Left).At(IconX, 1),
            Kit.Label(TextStyle.Heading.Right, out count).Stretched(new Insets(36, 2, 48, 4)));
        foreach (var button in buttons)
            purse.With(button.Sized(52).Anchored(Anchor.Right, 12));
        return purse.With(new PressPassesOn { To = () => press });
    }

    private static RectNode Booster(string name, string icon, string factor)
    {
        var tile = Kit.Picture("kit/square").Named(name).Sized(58).With(
            Kit.Icon(icon, 36).At(0, 4),
            Kit.Label(TextStyle.Number with { Size = 16 }, out var text).Sized(50, 22).Anchored(Anchor.Bottom));
        text.Value = factor;
        return tile;
    }

    public sealed record ProfileParts(
        Node Root, Animator Anim, Button AvatarButton, Button NameButton, Button RankButton, RankBar RankBar, Image Avatar, Text Name);

    public sealed record MoneyParts(
        Node Root, Animator Anim, Text Rubies, Button BuyRubies, Text Tokens, Button BuyTokens, Node BuyTokensGray,
        PivotRotation TokenSpin, Animator Marker);

    public sealed record BoosterParts(Animator Anim, Node Rubies, Node Nitro, Node Experience, Node Premium);
}
