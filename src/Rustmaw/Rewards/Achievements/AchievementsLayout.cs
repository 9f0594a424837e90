/*
 * Builds the node tree of the achievements window and wires it to the components that run it.
 * Build has Row make a single list row with its Achievements_Panel, sets the list in a window
 * beside two game service buttons, and attaches an Achievements_Controller. Nothing here reads an
 * achievement: the controller fills that row for the first one and clones it for the rest. The
 * window opens and closes through the IsOn flag, whose name the motion and the controller share.
 */
using static Rustmaw.Achievements_Controller;

namespace Rustmaw;

/// <summary>The achievements window: a list of badges, each with its progress and the rubies that its level pays.</summary>
public static class AchievementsLayout
{
    private const float Width = 1000, Height = 560;
    /// <summary>
    /// Achievements_Controller scrolls as if four rows are in view (its RowsInView). Four rows of
    /// 108 take 432 of the 560 height, so a change to either size may call for a new count there.
    /// </summary>
    private const float RowHeight = 108, BadgeSize = 92, ButtonWidth = 210, ServiceButtonSize = 60;

    /// <param name="marker">The dot on the top panel's button, which this window lights.</param>
    public static RectNode Build(Animator marker, out Achievements_Controller achievements)
    {
        var row = Row(out var panel);
        var list = Kit.List("AchievementsList", out var view, row).Stretched(new Insets(6, 4, 6, 6));
        var services = Kit.Row(10,
                Kit.IconButton("PlayAchievements_But", "medal", out var playAchievements).Sized(ServiceButtonSize),
                Kit.IconButton("PlayLeaderboards_But", "cup", out var playLeaderboards).Sized(ServiceButtonSize))
            .Named("GameServices").Anchored(Anchor.TopLeft, 40, 22);
        // The controller turns this on in Show, and off at the very start of Hide, before the
        // closing motion.
        var whileOpen = Kit.Layer("WhileOpen").Inactive();
        var window = Kit.GrowingTall(Kit.Window("ACHIEVEMENTS", Width, Height, list).Named("AchievementsWindow").With(services, whileOpen),
            Canvas.LayoutSize.Y - TopPanelLayout.BarHeight);
        // The motion is attached before the controller, whose initializer needs the animator that
        // the first With gives out.
        return Kit.Layer("Achievements", window)
            .With(new Motion().Pop(window).When(IsOn), out var showAnim)
            .With(new Achievements_Controller
            {
                ShowAnim = showAnim,
                WhileOpenObj = whileOpen,
                Panel = panel,
                Scroll = view.Get<Scroll>().scrollbar,
                Marker = marker,
                PlayAchievements_But = playAchievements,
                PlayLeaderboards_But = playLeaderboards,
            }, out achievements);
    }

    private static RectNode Row(out Achievements_Panel panel)
    {
        var badge = Kit.Box("Badge", BadgeSize, BadgeSize,
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.45f }).Sized(BadgeSize + 30),
            Kit.Picture("kit/medal").Stretched(),
            Kit.Picture("icons/star", out var ico).Named("Ico").Sized(BadgeSize * 0.5f).At(0, 4));
        ico.KeepsAspect = true;

        var name = Kit.Label(TextStyle.Heading.Left, out var nameText).Named("Name").Sized(400, 32);
        var description = Kit.Label(TextStyle.Note.Left with { Size = 17 }, out var descriptionText).Named("Description").Sized(400, 24);
        // 300 + 70 + 90 and two gaps of 4 make 468, so from the left offset of 132 this ends at
        // 600, short of the right-hand box, which starts at 940 - 24 - 210 = 706.
        var progress = Kit.Row(4,
            Kit.Bar(300, Hue.Ember, out var fill, 24),
            Kit.Label(TextStyle.Number.Right, out var progressText).Named("ProgressText").Sized(70, 26),
            Kit.Label(TextStyle.Caption.Left with { Color = Palette.Mist }, out var maxText).Named("ProgressMaxText").Sized(90, 26));
        var texts = Kit.Column(4, name, description, progress).Anchored(Anchor.Left, BadgeSize + 40, 0);

        var get = Kit.Button("GetBtn", Hue.Green, out var getButton,
            Kit.Label("COLLECT", TextStyle.Heading with { Size = 20 }).Sized(ButtonWidth - 40, 26).At(0, 12),
            Kit.Row(6, Kit.Icon("ruby", 24), Kit.Label(TextStyle.Number with { Size = 22 }, out var reward).Named("Revard").Sized(80, 26))
                .At(0, -14))
            .Sized(ButtonWidth, 76);
        var info = Kit.Box("InfoPanel", ButtonWidth, 76,
            Kit.Picture("kit/inset").Stretched(),
            Kit.Label("REWARD", TextStyle.Caption with { Size = 16, Color = Palette.Mist }).Sized(ButtonWidth - 30, 22).At(0, 14),
            Kit.Row(6, Kit.Icon("ruby", 24), Kit.Label(TextStyle.Number with { Size = 22 }, out var rewardInfo).Named("RevardInfo").Sized(80, 26))
                .At(0, -14));
        var done = Kit.Box("Compleated", ButtonWidth, 76,
            Kit.Icon("check", 48).At(-60, 0).Turned(-8),
            Kit.Label("COMPLETED", TextStyle.Heading with { Size = 20, Color = Palette.Acid }).Sized(120, 28).At(26, 0));
        // The centre lies at -210 / 2 - 34 = -139, so the arrow, 40 wide, ends 14 short of the
        // button's left edge at -105.
        var hand = Kit.Icon("arrow-right", 40).Named("Hand").At(-ButtonWidth / 2 - 34, 0).Bobbing(8, 1);
        // The reward, the completed sign and the button overlap in one place of 210 by 76, so the
        // row keeps its layout whichever is showing.
        var right = Kit.Box("Right", ButtonWidth, 76, info, done, get, hand).Anchored(Anchor.Right, -24, 0);

        // The controller names its rows by the same pattern, so the clones go on from here as
        // Achievement2, Achievement3.
        var node = Kit.ListRow(RowKind.Plain, badge.Anchored(Anchor.Left, 22, 0), texts, right).Named("Achievement1").Sized(Width - 60, RowHeight);
        return node.With(new Achievements_Panel
        {
            Ico = ico,
            Name = nameText,
            Description = descriptionText,
            ProgressSlider = fill,
            ProgressText = progressText,
            ProgressMaxText = maxText,
            GetButton = getButton,
            InfoPanel = info,
            Revard = reward,
            RevardInfo = rewardInfo,
            Compleated = done,
            Hand = hand,
        }, out panel);
    }
}
