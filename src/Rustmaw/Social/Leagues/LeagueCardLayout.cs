/*
 * Builds one carousel card as a node tree, along with the animators and the LeaguePane that drive
 * it. Build makes the buttons, picks the front page and the prize page for the boss or for a
 * league, lays them on the face, and hands every label and button to the pane through out
 * variables. The animators built here only react to parameters named by LeaguePane's constants,
 * and the pane sets those at run time. The tables of names, hues, trophies and lights share one
 * index, the league, with the boss at 0.
 */
using static Rustmaw.LeaguePane;

namespace Rustmaw;

/// <summary>One card of the leagues carousel: a sign, an emblem, what it pays, and the button that starts its race.</summary>
public static class LeagueCardLayout
{
    /// <summary>
    /// The face's size before Magnified. The root is 800 by 1000, which the half-scale row brings
    /// back to 400 by 500, the size of the opening preview.
    /// </summary>
    public const float Width = 400;
    public const float Height = 500;

    /// <summary>
    /// LeaguesLayout builds one card for each name, so a new league needs an entry here and in
    /// Hues, Trophies and Lights as well.
    /// </summary>
    public static readonly string[] Names = ["BOSS", "ROOKIE", "EXPERT", "MASTER", "ACE"];
    public static readonly Hue[] Hues = [Hue.Rust, Hue.Green, Hue.Cyan, Hue.Ember, Hue.Rust];
    /// <summary>
    /// Build reads four prize labels by index, so this table must not get shorter than four.
    /// </summary>
    private static readonly string[] Places = ["1ST", "2ND", "3RD", "4TH"];
    /// <summary>
    /// The boss's entry is blank because Emblem returns the portrait before it reaches this table.
    /// </summary>
    private static readonly string[] Trophies = ["", "star", "medal", "cup", "crown"];

    /// <summary>The light behind each league's emblem, in the colour of its sign.</summary>
    private static readonly Color[] Lights = [Palette.Ember, Palette.Acid, Palette.Nitro, Palette.Ember, Palette.Brass];

    /// <summary>The row is drawn at half size; the card makes up for it.</summary>
    private const float Magnified = 2;

    /// <summary>
    /// Page2 holds four labels: the prizes by place on a league's card, or ruby and token by stage
    /// on the boss's. BossFace and Stages are null on a league's card.
    /// </summary>
    public sealed record Card(RectNode Root, LeaguePane Pane, Text[] Page2, BossFace? BossFace, BossStages? Stages);

    public sealed record BossStages(Text Won, Node[] Checks);

    /// <summary>The emblem of a league: the boss's face, or a trophy that grows with the league.</summary>
    public static RectNode Emblem(int league, float size)
    {
        if (league != LeaguesMenu_Controller.BossLig)
            return Kit.Icon(Trophies[league], size);

        var boss = Kit.Avatar(size, out var portrait);
        portrait.Sprite = Art.Sprite("avatars/boss");
        return boss;
    }

    public static Card Build(int league)
    {
        var isBoss = league == LeaguesMenu_Controller.BossLig;

        // The price label goes to the pane and, on the boss card, into its BossFace too, so both
        // write to the same text.
        var race = Kit.Button("RaceBtn", Hue.Green, out var raceButton,
            Kit.Row(6,
                Kit.Label("RACE", TextStyle.Heading).Sized(110, 36),
                Kit.Icon("ruby", 30),
                Kit.Label(TextStyle.Heading.Left, out var price).Sized(90, 36))
            ).Sized(300, 74);
        var video = Kit.Button("VideoBtn", Hue.Cyan, out var videoButton,
            Kit.Label("FREE RACE", TextStyle.Heading).Stretched(new Insets(27, 8, 27, 14))).Sized(300, 74).Inactive();
        var locked = Kit.Button("LockedBtn", Hue.Iron, out var lockedButton,
            Kit.Icon("padlock", 40)).Sized(300, 74).Inactive();
        lockedButton.Interactable = false;
        // The three buttons lie in the same spot. The animator swaps only race and video; the
        // locked one starts hidden and is not touched by it.
        var buttons = Kit.Box("Buttons", 300, 74, race, video, locked).Anchored(Anchor.Bottom, 0, 26)
            .With(LeaguesLayout.RaceOrVideo(race, video), out var buttonsAnim);

        var (page1, reward, bossFace, stages) = isBoss ? BossPage(price) : LeaguePage(league);
        // The emblem belongs to page 1, not to the face, so it goes out of sight with that page
        // when the prizes are shown.
        var emblem = Kit.Pressable("Emblem", Emblem(league, 150), out var emblemButton).At(0, 90).Bobbing(5, 2.6f);
        page1.With(Halo(Lights[league]).At(0, 90), emblem);
        var (page2, prizes) = isBoss ? BossPrizes() : PlacePrizes();
        var pages = Kit.Layer("Pages", page1, page2.Inactive()).With(Pages(page1, page2), out var pagesAnim);
        // Both info buttons share one corner, and LeaguePane.TurnInfoPage keeps just one of them
        // active.
        var info = Kit.IconButton("InfoBtn", "cup", out var infoButton).Sized(56).Anchored(Anchor.TopRight, -26, -70);
        var infoBack = Kit.IconButton("InfoBackBtn", "arrow-left", out var infoBackButton).Sized(56).Anchored(Anchor.TopRight, -26, -70)
            .Inactive();

        // This group is the pane's Face, whose pointer blocking follows the selection. The
        // container has a group of its own, which Arrival animates; on a single group the two
        // would overwrite each other.
        var face = Kit.Picture("kit/frame").Named("Face").Sized(Width, Height)
            .With(pages, buttons, info, infoBack, Kit.Sign(Names[league], 250, Hues[league]).Anchored(Anchor.Top, 0, 14))
            .With(new CanvasGroup(), out var faceGroup);
        var container = Kit.Layer("Container", face.Scaled(Magnified)).With(new CanvasGroup(), out var group);
        // The carousel places the root and the pane scales it, while Arrival moves only the
        // container inside, so an arrival does not disturb the card's place. The clear root also
        // catches the press on a side card.
        var root = Kit.Solid(Color.Clear).Named($"LeagueCard{league}").Anchored(Anchor.Center).Sized(Width * Magnified, Height * Magnified)
            .With(container)
            .With(new Button(), out var sideButton);

        var pane = new LeaguePane
        {
            CuttentPaneLig = league,
            SideBtn = sideButton,
            Face = faceGroup,
            ContainerAnimator = Arrival(container, group),
            ButsAnimator = buttonsAnim,
            RaceNewAnimator = Punch(page1),
            VideoNewAnimator = Punch(buttons),
            RaceNewBut = emblemButton,
            RaceBtn = raceButton,
            LockedBtn = lockedButton,
            VideoBtn = videoButton,
            RewardText = reward,
            PriceRubiText = price,
            InfoAnimator = pagesAnim,
            InfoBtn = infoButton,
            InfoBackBtn = infoBackButton,
            PlaceReward_1st_Text = prizes[0],
            PlaceReward_2st_Text = prizes[1],
            PlaceReward_3st_Text = prizes[2],
            PlaceReward_4st_Text = prizes[3],
        };
        // The buttons' and the pages' animators are already attached to their own nodes, so only
        // the remaining three join the root.
        root.With(pane, pane.ContainerAnimator, pane.RaceNewAnimator, pane.VideoNewAnimator);
        return new Card(root, pane, prizes, bossFace, stages);
    }

    /// <summary>Slow rays in a glow, for an emblem to stand in.</summary>
    private static RectNode Halo(Color light) => Kit.Box("Halo", 0, 0,
        Kit.Tinted("kit/rays", light with { A = 0.32f }).Sized(360).Spinning(30),
        Kit.Tinted("kit/glow", light with { A = 0.5f }).Sized(250));

    private static (RectNode Page, Text Reward, BossFace? Face, BossStages? Stages) LeaguePage(int league)
    {
        var win = Kit.Row(8, Kit.Label("WIN", TextStyle.Title).Sized(120, 40), Kit.Icon("ruby", 40),
            Kit.Label(TextStyle.Shout.Left, out var reward).Sized(150, 60));
        var plate = Kit.Picture("kit/inset").Sized(320, 88).With(win);
        return (Kit.Layer("Page1", plate.Anchored(Anchor.Center, 0, -40)), reward, null, null);
    }

    /// <summary>
    /// The ruby label is returned as the reward as well as inside the BossFace, so the pane's
    /// RewardText is the same text. Each reward's icon and number share a row, so that hiding the
    /// row takes both away.
    /// </summary>
    private static (RectNode Page, Text Reward, BossFace? Face, BossStages? Stages) BossPage(Text price)
    {
        var rubies = Kit.Row(4, Kit.Icon("ruby", 34), Kit.Label(TextStyle.Title.Left, out var ruby).Sized(90, 40));
        var tokens = Kit.Row(4, Kit.Icon("token", 34), Kit.Label(TextStyle.Title.Left, out var token).Sized(90, 40));
        var none = Kit.Label("WIN", TextStyle.Title).Sized(200, 40).Inactive();
        var rewards = Kit.Picture("kit/inset").Named("Rewards").Sized(320, 64).Anchored(Anchor.Center, 0, -30)
            .With(Kit.Row(16, rubies, tokens, none));

        // The array fixes the three icons. Left as a lazy query, it would make new ones on each
        // pass, and the returned checks would not be those on the card.
        var checks = Enumerable.Range(0, 3).Select(_ => (Node)Kit.Icon("check", 34)).ToArray();
        // A check is a child of its plate, so an unwon stage still shows an empty slot.
        var pips = Kit.Row(10, [.. checks.Select(check => Kit.Picture("kit/inset").Sized(44).With(check))]);
        var won = Kit.Label(TextStyle.Number, out var wonText).Sized(60, 30);
        var stageRow = Kit.Row(10, Kit.Label("STAGE", TextStyle.Caption).Sized(100, 30), pips, won).Anchored(Anchor.Center, 0, -100);
        var face = new BossFace(price, ruby, [rubies], token, [tokens], none);
        return (Kit.Layer("Page1", rewards, stageRow), ruby, face, new BossStages(wonText, checks));
    }

    private static (RectNode Page, Text[] Prizes) PlacePrizes()
    {
        var prizes = new Text[Places.Length];
        // The query fills the prizes as it runs, which happens once, when the column is built.
        var rows = Places.Select((place, i) => Kit.ListRow(i == 0 ? RowKind.Brass : RowKind.Plain,
                Kit.Label(place, TextStyle.Heading.Left).Sized(100, 36).Anchored(Anchor.Left, 20),
                Kit.Row(4, Kit.Icon("ruby", 28), Kit.Label(TextStyle.Number.Left, out prizes[i]).Sized(100, 36))
                    .Anchored(Anchor.Right, -16))
            .Sized(320, 52));
        return (Kit.Column(8, [.. rows]).Named("Page2").Anchored(Anchor.Center, 0, 6), prizes);
    }

    private static (RectNode Page, Text[] Prizes) BossPrizes()
    {
        var texts = new Text[4];
        // Labels alternate ruby and token: stage index 0 fills 0 and 1, index 1 fills 2 and 3, and
        // the numbers shown are 1 and 2. LeaguesLayout relies on this order.
        var rows = Enumerable.Range(0, 2).Select(stage => Kit.ListRow(RowKind.Plain,
                Kit.Row(6, Kit.Label("STAGE", TextStyle.Caption.Left).Sized(80, 30), Number(stage + 1)).Anchored(Anchor.Left, 18),
                Kit.Row(4, Kit.Icon("ruby", 26), Kit.Label(TextStyle.Number.Left, out texts[stage * 2]).Sized(64, 32),
                    Kit.Icon("token", 26), Kit.Label(TextStyle.Number.Left, out texts[stage * 2 + 1]).Sized(50, 32))
                    .Anchored(Anchor.Right, -12))
            .Sized(320, 52));
        return (Kit.Column(8, [.. rows]).Named("Page2").Anchored(Anchor.Center, 0, 6), texts);
    }

    private static RectNode Number(int number)
    {
        var label = Kit.Label(TextStyle.Heading, out var text).Sized(24, 36);
        text.Value = $"{number}";
        return label;
    }

    /// <summary>
    /// The two conditions are opposites, so for any page number just one page is due.
    /// </summary>
    private static Animator Pages(Node page1, Node page2) => new(new StateMachine()
        .State("page1", new Clip().Show(page1).Hide(page2))
        .State("page2", new Clip().Show(page2).Hide(page1))
        .Go("page1", "page2", When.Is(PageNum, 2))
        .Go("page2", "page1", When.IsNot(PageNum, 2)))
    { UnscaledTime = true };

    /// <summary>The card comes up from below when it is the chosen one, and from its side otherwise; it sinks away.</summary>
    private static Animator Arrival(Node container, CanvasGroup group)
    {
        const float time = 0.32f;
        // Both axes are keyed even where the offset is 0, because leaving ends with the container
        // at Y -160 and the next arrival has to bring it back. Opacity is full at 0.192 s, before
        // the movement ends at 0.32 s.
        Clip From(float x, float y) => new Clip()
            .Keys(group, Property.Opacity, (0, 0), (time * 0.6f, 1))
            .Keys(container, Property.X, (0, x), (time, 0, Ease.OutBack))
            .Keys(container, Property.Y, (0, y), (time, 0, Ease.OutBack));
        // An invisible card must not take presses, hence the pointer blocking goes off here and at
        // the very start of leaving.
        var hidden = new Clip().Set(group, Property.Opacity, 0).Set(group, Property.BlocksPointer, 0);
        var leaving = new Clip().Set(group, Property.BlocksPointer, 0).To(group, Property.Opacity, 0, 0.2f, Ease.Linear)
            .To(container, Property.Y, -160, 0.2f, Ease.In);
        // Cards arrive only from "hidden", so the arrival flags must be off before a card has sunk
        // away, or it would come straight up again.
        var machine = new StateMachine()
            .State("hidden", hidden)
            .State("in", From(0, -200).Set(group, Property.BlocksPointer, 1))
            .State("left", From(-500, 0).Set(group, Property.BlocksPointer, 1))
            .State("right", From(500, 0).Set(group, Property.BlocksPointer, 1))
            .State("going", leaving, then: "hidden")
            .Go("hidden", "in", When.On(IsOn))
            .Go("hidden", "left", When.On(IsInitLeft))
            .Go("hidden", "right", When.On(IsInitRight))
            .Go(["in", "left", "right"], "going", When.On(IsMoveOff));
        return new Animator(machine) { UnscaledTime = true };
    }

    /// <summary>
    /// Squeezes the node to 0.9 within 0.08 s and is back at full size by 0.3 s.
    /// </summary>
    private static Animator Punch(Node node) => new(new StateMachine()
        .State("idle")
        .State("punch", new Clip().Keys(node, Property.Scale, (0, 1), (0.08f, 0.9f), (0.3f, 1, Ease.OutBack)), then: "idle")
        .GoFromAny("punch", When.Fired(Pressed)))
    { UnscaledTime = true };
}
