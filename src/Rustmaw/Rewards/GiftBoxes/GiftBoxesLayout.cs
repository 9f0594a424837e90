/*
 * Lays out the hall and wires its nodes into a GiftBoxes_Controller, which fills in the texts and
 * drives the flags. Build calls Card for each of the three boxes, then Reward for the screen of an
 * opened box, and copies the parts they return into the controller. Flag and state names come from
 * that controller, so layout and logic share the same constants. The box number, 1 to 3, ties
 * together a card's chest picture, its node names and the picture shown on the reward screen.
 */
using static Rustmaw.GiftBoxes_Controller;

namespace Rustmaw;

/// <summary>The gift-boxes hall: three boxes on cards, each with its lamp, progress and buttons, and the opened box's reward.</summary>
public static class GiftBoxesLayout
{
    private const float CardWidth = 330;
    private const float CardHeight = 480;
    private const float CardSpacing = 26;
    private const float ChestSize = 150;
    private const float ButtonWidth = 230;
    private const float ButtonHeight = 66;
    private const float BonusSize = 170;
    /// <summary>
    /// Feeds both the label on the video button and the controller's TimeForMinus, so the minutes
    /// promised and the minutes passed on stay equal.
    /// </summary>
    private const int VideoMinutes = 30;

    /// <summary>
    /// The order is the box number less one, for the cards as well as for the reward pictures, so
    /// moving an entry changes both.
    /// </summary>
    private static readonly string[] ChestArt = ["icons/chest-daily", "icons/chest-mission", "icons/chest-champion"];

    public static RectNode Build(out GiftBoxes_Controller boxes)
    {
        var box1 = Card("RACER BOX", 1, Palette.Nitro, out var daily,
            Kit.Row(8, Kit.Icon("clock", 28), Kit.Label(TextStyle.Number with { Size = 24 }, out var time).Named("Box1Time").Sized(170, 32)),
            out var notDaily);
        // The current and the maximum count are two labels with no gap between them, one aligned
        // right and the other left. They meet at the same seam however many digits each has, and
        // the controller can write them separately.
        var box2 = Card("MISSION BOX", 2, Palette.Acid, out var mission,
            Kit.Label(TextStyle.Caption with { Wraps = true }, out var description).Named("MissionText").Sized(280, 54),
            out var notMission,
            Kit.Row(0, Kit.Label(TextStyle.Number.Right with { Size = 24 }, out var missionNow).Sized(90, 32),
                Kit.Label(TextStyle.Caption.Left, out var missionMax).Sized(90, 32)));
        var box3 = Card("CHAMPION BOX", 3, Palette.Brass, out var champion,
            Kit.Label("Earn stars in league races", TextStyle.Caption).Sized(280, 54),
            out var notChampion,
            Kit.Row(0, Kit.Label(TextStyle.Number.Right with { Size = 24 }, out var starsNow).Sized(90, 32),
                Kit.Label(TextStyle.Caption.Left, out var starsMax).Sized(90, 32)));

        // The row places the slots and not the cards, because the opening motion below moves the
        // cards themselves.
        var cards = Kit.Row(CardSpacing, Slot(box1), Slot(box2), Slot(box3)).At(0, -46);
        // The periods all differ, which keeps the sparkles from pulsing in step.
        var sparkles = Kit.Layer("Particles",
            Sparkle(-540, 150, 34, 1.3f), Sparkle(-175, 210, 24, 1.7f), Sparkle(180, 190, 30, 1.5f), Sparkle(540, 120, 26, 1.9f),
            Sparkle(-530, -250, 28, 1.6f), Sparkle(540, -230, 32, 1.4f));
        // The bonuses come back in a dictionary by name, and the lookups below throw if a name has
        // no entry, so a key renamed in Reward must be renamed here too.
        var reward = Reward(out var presentation);

        var dim = Kit.Dim().Named("GiftBoxesShade");
        // Two animators sit on the root: one for the shade and the cards, with a named opened
        // state, and one for the sparkles. The controller gets them as OpenAnim and AnimParticks
        // and can switch them apart, though both listen to IsOn.
        var root = Kit.Layer("GiftBoxesHall", dim, sparkles, cards, reward.Root)
            .With(new Motion().Fade(dim).Slide(box1, 0, -60).Slide(box2, 0, -60, 0.06f).Slide(box3, 0, -60, 0.12f).When(IsOn, OpenedState),
                out var openAnim)
            .With(new Motion().Fade(sparkles).When(IsOn), out var particles);

        // The daily parts fill the members for box 1, the mission parts those for box 2 and the
        // champion parts those for box 3. The same numbers were given to Card, so a crossed pair
        // would light one card for another box's state.
        return root.With(new GiftBoxes_Controller
        {
            OpenAnim = openAnim,
            AnimParticks = particles,
            Box1Animator = daily.Animator,
            Box1ButAnimator = daily.ButAnimator,
            Box1LampAnimator = daily.LampAnimator,
            Box1TakeBut = daily.TakeBut,
            Box1VideoBut = daily.VideoBut,
            Box1LokedBut = daily.LokedBut,
            Box1ProgressTxt = daily.ProgressTxt,
            Box1Progress = daily.Progress,
            CompleteBox1 = daily.Complete,
            NotCompleteBox1 = daily.NotComplete,
            Box2Animator = mission.Animator,
            Box2ButAnimator = mission.ButAnimator,
            Box2LampAnimator = mission.LampAnimator,
            Box2TakeBut = mission.TakeBut,
            Box2VideoBut = mission.VideoBut,
            Box2LokedBut = mission.LokedBut,
            Box2ProgressTxt = mission.ProgressTxt,
            Box2Progress = mission.Progress,
            CompleteBox2 = mission.Complete,
            NotCompleteBox2 = mission.NotComplete,
            Box3Animator = champion.Animator,
            Box3ButAnimator = champion.ButAnimator,
            Box3LampAnimator = champion.LampAnimator,
            Box3TakeBut = champion.TakeBut,
            Box3VideoBut = champion.VideoBut,
            Box3LokedBut = champion.LokedBut,
            Box3ProgressTxt = champion.ProgressTxt,
            Box3Progress = champion.Progress,
            CompleteBox3 = champion.Complete,
            NotCompleteBox3 = champion.NotComplete,
            Box1Time = time,
            Box2MissionDescriptionText = description,
            Box2MissionCurrentText = missionNow,
            Box2MissionMaxText = missionMax,
            Box3CurrentText = starsNow,
            Box3MaxText = starsMax,
            TimeForMinus = VideoMinutes,
            RewardObj = reward.Root,
            animReward = reward.Anim,
            RewardScreenBut = reward.Screen,
            RewardBurst = reward.Burst,
            Money = reward.Money,
            MoneyText = reward.MoneyText,
            CustsObj = presentation["Custs"],
            CustsIcoPlaseHolder = reward.CustsIco,
            CustsText = reward.CustsText,
            Engine = presentation["Engine"],
            Turbo = presentation["Turbo"],
            Rot = presentation["Rot"],
            Torque = presentation["Torque"],
            X2Nitro = presentation["X2Nitro"],
            X2Money = presentation["X2Money"],
            X2XP = presentation["X2XP"],
            Discount = presentation["Discount"],
            DiscountText = reward.DiscountText,
            Token = presentation["Token"],
            OfferCar = presentation["OfferCar"],
        }, out boxes);
    }

    /// <param name="info">Shown whatever the box's state.</param>
    /// <param name="progress">Shown beside the bar while the box is not ready.</param>
    private static RectNode Card(
        string title, int number, Color lampColor, out BoxParts box, RectNode info, out Node notComplete, RectNode? progress = null)
    {
        var glow = Kit.Tinted("kit/glow", Palette.Ember with { A = 0.85f }).Sized(ChestSize + 150).Pulsing(0.08f);
        var rays = Kit.Tinted("kit/rays", Palette.Brass with { A = 0.35f }).Sized(ChestSize + 170).Spinning(10);
        // The number picks the art, so box 2 takes entry 1; a number outside 1 to 3 throws. The
        // chest rests at scale 1.18, and IsOpened below brings it to 1.
        var chest = Kit.Picture(ChestArt[number - 1], out var chestImage).Named("Chest").Sized(ChestSize).Scaled(1.18f);
        chestImage.KeepsAspect = true;
        var chestArea = Kit.Box($"Box{number}", ChestSize + 40, ChestSize + 10, rays, glow, chest).Anchored(Anchor.Top, 0, -26);
        // Glow and rays follow IsActive while the chest's size follows IsOpened, as two machines
        // in one animator, so either flag can change without disturbing the other.
        var boxAnim = Motions.Together(
            new Motion().Fade(glow).Fade(rays).Machine(IsActive),
            new Motion().Tween(chest, Property.Scale, 1f).Machine(IsOpened));
        chestArea.With(boxAnim);

        var lampLight = Kit.Tinted("kit/glow", lampColor with { A = 0.9f }).Sized(70);
        var lamp = Kit.Box($"Lamp{number}", 40, 40,
                Kit.Tinted("kit/sparkle", Palette.Iron with { A = 0.9f }).Sized(26), lampLight,
                Kit.Picture("kit/sparkle").Sized(34).As(out var spark))
            .Anchored(Anchor.TopRight, -34, -64);
        var lampAnim = new Motion().Fade(lampLight).Pop(spark).When(IsOn, LampOnState);
        lamp.With(lampAnim);

        // Box 1 has a cyan bar and the others a green one. The fill image and the percent label go
        // back to the caller, since the controller writes the progress into both.
        var bar = Kit.Bar(250, number == 1 ? Hue.Cyan : Hue.Green, out var fill, 30);
        var percent = Kit.Label(TextStyle.Caption with { Size = 17 }, out var percentText).Stretched();
        bar.With(percent);
        // Without a progress row the column holds the bar alone, as for box 1. This column and the
        // check mark share one place in the details: the column starts active and the mark
        // inactive, and the controller holds both nodes to swap them.
        var waiting = Kit.Column(4, progress is null ? [bar] : [progress, bar]).Named("NotComplete");
        notComplete = waiting;
        var ready = Kit.Icon("check", 60).Named("Complete").Pulsing(0.1f).Inactive();

        // Has no motion of its own: the take and video buttons share its place in the box and pop
        // in under IsTake and IsVideo, leaving this one as the resting look when neither flag is
        // set.
        var locked = Kit.Picture("kit/button-disabled").Named($"Box{number}LokedBtn").Sized(ButtonWidth, ButtonHeight)
            .With(new Button(), out var lockedButton)
            .With(Kit.Icon("padlock", 34));
        var take = Kit.Button($"Box{number}TakeBtn", "OPEN", Hue.Green, out var takeButton).Sized(ButtonWidth, ButtonHeight);
        var video = Kit.Button($"Box{number}VideoBtn", Hue.Cyan, out var videoButton,
            Kit.Row(6, Kit.Icon("clock", 30), Kit.Label(TextStyle.Heading, out var minus).Sized(90, 34))).Sized(ButtonWidth, ButtonHeight);
        // Built from the constant, so 30 reads "-30m".
        minus.Value = $"-{VideoMinutes}m";
        var buttons = Kit.Box("Buttons", ButtonWidth, ButtonHeight, locked, take, video).Anchored(Anchor.Bottom, 0, 26);
        var butAnim = Motions.Together(
            new Motion().Pop(take).Switch(take).Machine(IsTake),
            new Motion().Pop(video).Switch(video).Machine(IsVideo));
        buttons.With(butAnim);

        var details = Kit.Box("Details", CardWidth - 40, 130, Kit.Column(6, info, Kit.Box("State", 260, 70, waiting, ready)))
            .Anchored(Anchor.Bottom, 0, 100);
        var card = Kit.Window(title, CardWidth, CardHeight, chestArea, details, buttons).With(lamp);
        // A card is narrow for a window: its sign may reach over the corners' bolts, so that long names keep their size.
        card.Child("TitleBack").Get<SignFit>().Widest = CardWidth - 24;

        // The arguments go by position, and neighbours share a type: three animators, three
        // buttons, then the ready node before the waiting one. A swapped pair would still compile,
        // so keep them in the record's order.
        box = new BoxParts(boxAnim, butAnim, lampAnim, takeButton, videoButton, lockedButton, percentText, fill, ready, waiting);
        return card;
    }

    private sealed record BoxParts(
        Animator Animator, Animator ButAnimator, Animator LampAnimator, Button TakeBut, Button VideoBut, Button LokedBut,
        Text ProgressTxt, Image Progress, Node Complete, Node NotComplete);

    /// <summary>Holds a card's place in the row, so that the card can slide inside it.</summary>
    private static RectNode Slot(RectNode card) => Kit.Box("Slot", CardWidth, CardHeight, card);

    private static RectNode Sparkle(float x, float y, float size, float period) =>
        Kit.Picture("kit/sparkle").Sized(size).At(x, y).Pulsing(1, period);

    /// <summary>
    /// Carries the parts the controller writes to or drives directly; the bonus nodes travel in the
    /// dictionary instead, because they are just shown and hidden.
    /// </summary>
    private sealed record RewardNodes(
        RectNode Root, Animator Anim, Button Screen, Burst Burst, Node Money, Text MoneyText,
        Image CustsIco, Text CustsText, Text DiscountText);

    private static RewardNodes Reward(out Dictionary<string, Node> bonuses)
    {
        // The button sits on the shade itself, so the tap that moves the reward on is taken by the
        // whole backdrop and not by a small target.
        var dim = Kit.Dim().Named("GiftRewardShade").With(new Button(), out var screen);
        // The list is made at once because it is walked more than once, for adding the pictures to
        // the prize and for building the state machine. A lazy query would create new pictures on
        // each walk, and the machine would switch nodes that are not on the screen.
        var tiers = ChestArt.Select((art, index) => (Node)Picture(art, 230).Named($"Tier{index + 1}").Inactive()).ToList();
        var prize = Kit.Box("Prize", 260, 260,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.55f }).Sized(480).Spinning(12),
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.7f }).Sized(320));
        prize.With([.. tiers]);

        // Stays out of the dictionary and has its own place below the prize, so it does not share
        // the spot where the bonuses are stacked.
        var money = Pop("Money", Kit.Row(10, Kit.Icon("ruby", 64), Kit.Label(TextStyle.Shout with { Size = 64 }, out var moneyText).Sized(260, 80)));
        var custsIco = Kit.Picture("icons/gear", out var custsImage).Sized(BonusSize);
        custsImage.KeepsAspect = true;
        var discount = Kit.Label(TextStyle.Shout with { Size = 90 }, out var discountText).Sized(320, 120);
        // Each key repeats the node's name and is what Build looks up. The four energy bonuses use
        // the same picture, so their glow and caption are what tell them apart.
        bonuses = new Dictionary<string, Node>
        {
            ["X2Nitro"] = Bonus("X2Nitro", "DOUBLE NITRO", Doubled("icons/nitro")),
            ["X2Money"] = Bonus("X2Money", "DOUBLE RUBIES", Doubled("icons/ruby")),
            ["X2XP"] = Bonus("X2XP", "DOUBLE XP", Doubled("icons/star")),
            ["Discount"] = Bonus("Discount", "CAR DISCOUNT", discount),
            ["Token"] = Bonus("Token", "TOKEN", Picture("icons/token", BonusSize)),
            ["Engine"] = Bonus("Engine", "ENGINE", Cell(Palette.Rust)),
            ["Rot"] = Bonus("Rot", "ROTATION", Cell(Palette.Nitro)),
            ["Torque"] = Bonus("Torque", "TORQUE", Cell(Palette.Acid)),
            ["Turbo"] = Bonus("Turbo", "TURBO", Cell(Palette.Ember)),
            ["OfferCar"] = Bonus("OfferCar", "CAR OFFER", Picture("icons/car", BonusSize)),
        };
        // Made apart from the other bonuses because its picture and caption are filled in at run
        // time, so both have to be handed out.
        var custs = Pop("Custs", Kit.Column(8, custsIco, Kit.Label(TextStyle.Shout with { Size = 40 }, out var custsText).Sized(400, 56)));
        bonuses["Custs"] = custs;

        // The bonuses lie on top of one another at a single point, which works because each starts
        // inactive and is activated when it is the one won.
        var popUp = Kit.Layer("GiftRewardPop",
            prize.At(0, 80),
            money.At(0, -150),
            Kit.Layer("Bonuses", [.. bonuses.Values]).At(0, 30),
            Kit.Burst(out var burst).At(0, 80),
            Kit.TapToContinue().At(0, -300));
        // Starts inactive, so the node has to be activated before the animator's flags can show
        // anything. The fade and the picture machine are joined into one animator, so IsOn,
        // BoxTier and IsSwap are all set on the same object.
        var root = Kit.Layer("GiftReward", dim, popUp).Inactive()
            .With(Motions.Together(new Motion().Fade(dim).Pop(popUp).Machine(IsOn), Tiers(tiers)), out var anim);
        return new RewardNodes(root, anim, screen, burst, money, moneyText, custsImage, custsText, discountText);
    }

    /// <summary>Shows the picture of the opened box by its number, until the box gives way to its bonus.</summary>
    private static StateMachine Tiers(IReadOnlyList<Node> tiers)
    {
        // Every clip sets all the pictures, so a state never depends on the one before it. Number
        // 2 shows the picture at index 1 and hides the other two; number 0 matches no index and
        // hides them all.
        Clip Showing(int number) => tiers.Index().Aggregate(new Clip(),
            (clip, tier) => tier.Index == number - 1 ? clip.Show(tier.Item) : clip.Hide(tier.Item));

        // One state more than there are pictures: three give "tier 0" to "tier 3", with 0 for no
        // box.
        var states = Enumerable.Range(0, tiers.Count + 1).Select(number => $"tier {number}").ToArray();
        var machine = new StateMachine();
        foreach (var (number, state) in states.Index())
            machine.State(state, Showing(number));
        // IsSwap leads here from any tier state, and the sole way out is to "tier 0". BoxTier
        // still holds the opened box's number after the swap, say 2, and a direct way back to
        // "tier 2" would bring the picture up again at once. BoxTier therefore has to return to 0
        // before the next box can show its picture.
        machine.State("swapped", Showing(0)).Go(states, "swapped", When.Fired(IsSwap));
        // Once swapped, the pictures stay hidden until the box is put away.
        foreach (var (number, state) in states.Index())
            machine.Go([.. states.Where(other => other != state), .. number == 0 ? ["swapped"] : Array.Empty<string>()], state,
                When.Is(BoxTier, number));
        return machine;
    }

    /// <summary>A bonus under its name, which springs in each time it is shown.</summary>
    private static RectNode Bonus(string name, string key, RectNode picture) =>
        Pop(name, Kit.Column(8, picture, Kit.Label(key, TextStyle.Shout with { Size = 40 }).Sized(460, 56)));

    /// <summary>
    /// The motion is tied to activation and not to a flag, so hiding the node and showing it again
    /// replays it without any animator call.
    /// </summary>
    private static RectNode Pop(string name, RectNode content) =>
        Kit.Layer(name, content).Inactive().With(new Motion().Pop(content).OnActivation());

    private static RectNode Doubled(string art)
    {
        // Shifted right of the centre while the picture moves left, so that the mark overlaps the
        // picture's edge and leaves most of it in view.
        var times = Kit.Label(TextStyle.Shout with { Size = 64 }, out var text).Sized(120, 80).At(90, -40);
        text.Value = "x2";
        return Kit.Box("Doubled", 260, BonusSize, Picture(art, BonusSize - 20).At(-30, 0), times);
    }

    private static RectNode Cell(Color glow) => Kit.Box("Cell", BonusSize, BonusSize,
        Kit.Tinted("kit/glow", glow with { A = 0.8f }).Sized(BonusSize + 40), Picture("icons/energy", BonusSize - 20));

    private static RectNode Picture(string art, float size)
    {
        var node = Kit.Picture(art, out var image).Sized(size);
        // The picture is given one size for both directions, so art that is not square would be
        // stretched without this.
        image.KeepsAspect = true;
        return node;
    }
}
