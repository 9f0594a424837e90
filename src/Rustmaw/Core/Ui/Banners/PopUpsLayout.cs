namespace Rustmaw;

public static class PopUpsLayout
{
    public const string Name = "Pop_up_window 1";
    public const string OpenClip = "Pop_up_open";
    public const string ClosedClip = "Pop_up_closed";

    private const float Width = 600;
    private const float Height = 92;
    private const float BadgeSize = 112;
    private const float AnswerSize = 62;

    private static readonly Insets TextArea = new(Left: 74, Top: 14, Right: 80, Bottom: 18);
    private static readonly TextStyle Headline = TextStyle.Print.Left with { Size = 27 };
    private static readonly TextStyle Detail = Headline with { Size = 18, Color = Color.Hex(0xB5371C) };

    [Template(Name)]
    public static Node PopUps()
    {
        var manager = new PopUpsManager
        {
            ContentObj = Kit.Box("Content", Width, Height).Anchored(Anchor.Top, 24, -26).Inactive().As(out var content),
            Anim = content.Add(DropIn(content)),
            KingPref = Notice(content, "King", "crown", "THE DAILY TOURNAMENT HAS ENDED"),
            DropFirstPref = Notice(content, "DropFirst", "crown-lost", "YOU HAVE LOST FIRST PLACE"),
            ChestsPref = Notice(content, "Chest", "chest", "Open the Loot Box to Get Reward"),
            ChestIcons = [Art.Sprite("icons/chest-daily"), Art.Sprite("icons/chest-champion"), Art.Sprite("icons/chest-mission")],
            AchivsPref = TwoLines(content, "Achievement", Medal("star", out var icon), icon, ""),
            OnLinePref = FromPlayer(content, "Online", "IS ONLINE"),
            ReqvestPref = WithAnswers(FromPlayer(content, "FriendRequest", "SENT A FRIEND REQUEST")),
            RaceReqvestPref = WithAnswers(FromPlayer(content, "RaceInvitation", "INVITES YOU TO A RACE")),
        };
        return Kit.Screen(Name, Overlays.Banner, content).With(manager);
    }

    private static Animator DropIn(Node content)
    {
        var motion = new Motion().Slide(content, 0, 150);
        return Motions.Together(
            new StateMachine().State("hidden", motion.Out.Ending).State(OpenClip, motion.In).State(ClosedClip, motion.Out));
    }

    private static RectNode Medal(string icon, out Image image) => Kit.Box(
        "Medal",
        BadgeSize,
        BadgeSize,
        Kit.Picture("kit/medal").Stretched().Spinning(16),
        Kit.Icon(icon, 66, out image).Pulsing(0.1f));

    private static RectNode Ribbon(Node content, string name, RectNode badge, params ReadOnlySpan<Node> lines)
    {
        var ribbon = Kit.Picture("kit/banner").Named(name).Stretched().Inactive()
            .With(Kit.Layer("Lines", lines).Stretched(TextArea), badge.Pinned(Anchor.Left).At(6, 2));
        ribbon.SetParent(content);
        return ribbon;
    }

    private static Banner Notice(Node content, string name, string icon, string key)
    {
        var message = Kit.Label(key, Headline with { Size = 23, Wraps = true }).Stretched();
        return Ribbon(content, name, Medal(icon, out var picture), message)
            .Add(new Banner { Picture = picture, Headline = message.Get<Text>() });
    }

    private static Banner TwoLines(Node content, string name, RectNode badge, Image picture, string detailKey)
    {
        var detail = Kit.Label(detailKey, Detail).AlongEdge(Side.Bottom, 26);
        return Ribbon(content, name, badge, Kit.Label(Headline, out var headline).AlongEdge(Side.Top, 36), detail)
            .Add(new Banner { Picture = picture, Headline = headline, Detail = detail.Get<Text>() });
    }

    private static Banner FromPlayer(Node content, string name, string key) =>
        TwoLines(content, name, Kit.Avatar(BadgeSize, out var portrait), portrait, key);

    private static Banner WithAnswers(Banner banner)
    {
        var answers = Kit.Row(
            2,
            Kit.IconButton("Yes", "check", out var yes).Sized(AnswerSize),
            Kit.IconButton("No", "cross", out var no).Sized(AnswerSize));
        banner.RectNode.With(answers.Anchored(Anchor.Right, -TextArea.Right + 4, 2));
        banner.Get<Image>().TakesPointer = true;
        ((RectNode)banner.Node.Child("Lines")).Stretched(TextArea with { Right = TextArea.Right + 2 * AnswerSize + 4 });
        (banner.Yes, banner.No) = (yes, no);
        return banner;
    }
}
