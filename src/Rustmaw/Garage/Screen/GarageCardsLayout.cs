/*
 * Builds the Cars tab: one card per car in a scrolling list, with the area for buying and
 * equipping below it. Pane starts the work; Card makes each plate and the CarItem that goes with
 * it, using Timer for the rental countdown, and ButtonArea makes the two groups of buttons and the
 * note beside them. Looks are switched by animator flags rather than by rebuilding, so several
 * parts share one spot and the flags decide which is seen. The references that the controllers
 * need come back in ControllerForScrollCarsParts.
 */
namespace Rustmaw;

/// <summary>The Cars tab: the list of cards and the button area under it.</summary>
public static class GarageCardsLayout
{
    public const float CardWidth = 404, CardHeight = 74;

    public static RectNode Pane(int[] cars, out ControllerForScrollCarsParts parts)
    {
        // A card's number is its place in the given array, not the car's id: for [0, 4, 2], card 1
        // belongs to car 4. CardListFollow receives the nodes in this same order.
        var cards = cars.Select((car, card) => Card(car, card)).ToList();
        // The bottom inset holds only at first. CardListReach then moves that edge between
        // AboveButtons and Down, depending on the flags of the button area and its note.
        var list = Kit.List("CarList", out var view, [.. cards.Select(card => card.Node)])
            .Stretched(new Insets(12, 12, 12, CardListReach.AboveButtons));
        list.With(ScrollHandleFade.For(view));
        var area = ButtonArea(out var buttons).Anchored(Anchor.Bottom, 0, 8);
        var reach = new CardListReach { List = list, Area = buttons.Area, Info = buttons.Info };
        var follow = new CardListFollow { List = view, Reach = reach, Cards = [.. cards.Select(card => card.Node)] };
        parts = new ControllerForScrollCarsParts([.. cards.Select(card => card.Card)], view, follow, buttons);
        return Kit.Layer("CarsPane", list, area).With(reach, follow);
    }

    private static (RectNode Node, CarItem Card) Card(int car, int card)
    {
        // An id without car info still gets a card, with the defaults of an empty CarInfo, so that
        // cards and ids keep matching by position.
        var info = ExtensionMethods.GetCarInfoByID(car) ?? new CarInfo();
        var checkedFrame = Kit.Tinted("kit/row-brass", Color.White).Named("Checked").Stretched();
        var icon = Kit.Picture("kit/glow", out var glow).Named("Glow").Sized(110, 70).Anchored(Anchor.Left, 6, 0);
        glow.Color = Palette.Nitro with { A = 0.35f };
        var ico = Kit.Picture("kit/glow", out var icoImage).Named("Ico").Sized(100, 62).Anchored(Anchor.Left, 10, 2);
        icoImage.KeepsAspect = true;
        var name = Kit.Label(info.Name, TextStyle.Heading.Left).Named("CarName").Sized(170, 30).Anchored(Anchor.TopLeft, 120, -8);
        // Outlined, so that it reads on the selected card's brass as on the others.
        var level = Kit.Label(TextStyle.Note.Left with { IsOutlined = true }, out var levelText).Named("Level").Sized(120, 22).Anchored(Anchor.BottomLeft, 122, 8);
        var percent = Kit.Label(TextStyle.Number.Right, out var percentText).Named("Percent").Sized(70, 24).Anchored(Anchor.TopRight, -14, -8);

        // Price, owned mark, selected mark and countdown all stand in the bottom right corner, so
        // the flags and whoever shows the countdown must keep them from covering one another.
        var priceGroup = Kit.Box("Price", 120, 30,
            Kit.Icon("ruby", 26).Anchored(Anchor.Left, 0, 0),
            Kit.Label(TextStyle.Number.Right, out var priceText).Named("PriceText").Sized(88, 28).Anchored(Anchor.Right, 0, 0))
            .Anchored(Anchor.BottomRight, -14, 8);
        var cross = Kit.Solid(Palette.Ruby).Named("Cross").Sized(100, 4).Anchored(Anchor.BottomRight, -14, 22).Turned(8).Inactive();
        // Left of the padlock, which stays on the calendar's car until its day comes.
        var daily = Kit.Label(TextStyle.Number.Right, out var dailyText).Named("Daily").Sized(110, 28).Anchored(Anchor.BottomRight, -52, 8).Inactive();
        var padlock = Kit.Icon("padlock", 30).Named("Padlock").Anchored(Anchor.BottomRight, -16, 6);
        var owned = Kit.Label(TextStyle.Caption.Right with { Color = Palette.Acid }, out var ownedText).Named("Owned").Sized(130, 26).Anchored(Anchor.BottomRight, -14, 8);
        var equipped = Kit.Label(TextStyle.Caption.Right with { Color = Palette.Ember }, out var equippedText).Named("Equiped").Sized(130, 26).Anchored(Anchor.BottomRight, -14, 8);
        ownedText.Key = "OWNED";
        equippedText.Key = "SELECTED";

        // The two marks share the top left corner and would cover each other if IsCanBuy and
        // IsCanUpgrade were both on.
        var canBuy = Kit.Icon("star", 24).Named("CanBuy").Anchored(Anchor.TopLeft, -4, 6);
        var canUpgrade = Kit.Icon("energy", 24).Named("CanUpgrade").Anchored(Anchor.TopLeft, -4, 6);
        var discount = Kit.Picture("kit/badge").Named("Discount").Sized(26).Anchored(Anchor.TopRight, 4, 6);
        var marker = Motions.Together(
            new Motion().Pop(canBuy).Switch(canBuy).Machine(CarItem.IsCanBuy),
            new Motion().Pop(canUpgrade).Switch(canUpgrade).Machine(CarItem.IsCanUpgrade),
            new Motion().Pop(discount).Switch(discount).Machine(CarItem.IsDiscount));
        marker.KeepsState = true;

        var timer = Timer(out var timerParts);
        var looks = Kit.Layer("Looks", checkedFrame, priceGroup, cross, daily, padlock, owned, equipped);
        // The marks rank selected, owned, price. With IsUnlocked, IsOwned and IsEquiped all on,
        // the price is held back by either of the last two and the owned mark by IsEquiped, which
        // leaves only SELECTED.
        var anim = Motions.Together(
            new Motion().Fade(checkedFrame).Machine(CarItem.IsChecked),
            // A car of the player's has no price, and its place is the selected or owned mark's.
            new Motion().Fade(priceGroup).Machine(CarItem.IsUnlocked, unless: [CarItem.IsOwned, CarItem.IsEquiped]),
            // The selected car is the player's too, and says only that it is selected.
            new Motion().Fade(owned).Machine(CarItem.IsOwned, unless: [CarItem.IsEquiped]),
            new Motion().Fade(equipped).Machine(CarItem.IsEquiped));
        anim.KeepsState = true;
        // Any one of the three flags opens the padlock, as each has its own way from shut to free.
        // No way leads back, so clearing the flags does not bring the padlock back by itself.
        var padlockShown = new StateMachine().State("shut").State("free", new Clip().Hide(padlock))
            .Go("shut", "free", When.On(CarItem.IsOwned)).Go("shut", "free", When.On(CarItem.IsUnlocked)).Go("shut", "free", When.On(CarItem.IsEquiped));
        anim.Machines.Add(padlockShown);
        looks.With(anim);

        // Only the video car and the boss car show a count. The counter is built for each card but
        // active on these two alone, and CarItem gets null for its parts elsewhere.
        var counted = car is ControllerForScrollCars.VideoCar or ControllerForScrollCars.BossCar;
        var counter = Kit.Layer("Counter",
            Kit.Bar(110, car == ControllerForScrollCars.VideoCar ? Hue.Cyan : Hue.Ember, out var fill, 20).Anchored(Anchor.BottomLeft, 122, 10),
            Kit.Label(TextStyle.Number.Right, out var have).Named("Have").Sized(34, 22).Anchored(Anchor.BottomLeft, 236, 9),
            Kit.Label(TextStyle.Number.Left, out var need).Named("Need").Sized(40, 22).Anchored(Anchor.BottomLeft, 270, 9));
        counter.Active = counted;

        var plate = Kit.ListRow(RowKind.Plain, looks, glow.Node, ico, name, level, percent, counter, timer.Clock, timer.Body,
                Kit.Layer("Marks", canBuy, canUpgrade, discount).With(marker))
            .Named($"Card{card}").Sized(CardWidth, CardHeight)
            .With(new Button(), out var button)
            .With(new PressScale { Content = looks });
        // The plate's own picture has to take the pointer, or a press between the child parts
        // would not find the Button.
        plate.Get<Image>().TakesPointer = true;
        // ID looks up the car's data, while IDScrol is its place in the list; mixing them up picks
        // another car as soon as the order of the cards differs from the ids.
        var item = new CarItem
        {
            ID = car,
            IDScrol = card,
            videoOrBoss = counted,
            thisVideoCar = car == ControllerForScrollCars.VideoCar,
            animBtn = anim,
            _btn = button,
            price = priceText,
            priceNode = priceGroup,
            priceDayli = dailyText,
            level = levelText,
            PercentProgress = percentText,
            ico = icoImage,
            glow = glow,
            Marker = marker,
            DiscountCrossPrice = cross,
            OwnedText = ownedText,
            EquipedText = equippedText,
            Colores = RentalColours,
            TimerTimeIcoObj = timer.Clock,
            TimerObj = timer.Body,
            TimerBorder = timerParts.Border,
            TimerBody = timerParts.Body,
            TimerTimeBottom = timerParts.Bottom,
            TimerFill = timerParts.Fill,
            TimerTimeTop = timerParts.Top,
            have = counted ? have : null,
            need = counted ? need : null,
            fill = counted ? fill : null,
        };
        plate.With(item);
        return (plate, item);
    }

    /// <summary>Green while most of a rental is left, then amber, then red for its last fifth.</summary>
    private static readonly CarItem_CarForTime_Colors RentalColours = new()
    {
        Colors =
        [
            Scheme(100, Palette.Acid),
            Scheme(50, Palette.Brass),
            Scheme(20, Palette.Ruby),
        ],
    };

    /// <summary>
    /// Only the threshold and the fill colour differ between the steps. With 35% left, the steps
    /// for 100 and 50 both apply and the lower one gives the amber fill.
    /// </summary>
    private static CarItem_CarForTime_Colors.ColorScheme Scheme(int percent, Color fill) => new()
    {
        PercentToStart = percent,
        Border = Color.White,
        Body = Color.White,
        TimeBotom = Palette.Ink,
        Fill = fill,
        TimeTop = Palette.Bone,
    };

    /// <summary>A rental's countdown, where the owned and selected labels stand while it runs.</summary>
    private static (RectNode Clock, RectNode Body) Timer(out TimerParts parts)
    {
        // Clock and body are separate nodes and both start inactive, so whoever shows the
        // countdown has to switch on both.
        var clock = Kit.Icon("clock", 24).Named("TimerTimeIcoObj").Anchored(Anchor.BottomRight, -150, 8).Inactive();
        var bar = Kit.Bar(124, Hue.Green, out var fill, 22).Named("TimerBorder").Stretched(new Insets(3));
        fill.FillAmount = 0;
        // The lower label is inset 2 more from the left and the top than the upper one and shows
        // from behind it as a shadow. Both need the same text to read as one time.
        var bottom = Kit.Label(TextStyle.Number, out var bottomText).Named("TimerTimeBottom").Stretched(new Insets(2, 4, 0, 0));
        var top = Kit.Label(TextStyle.Number, out var topText).Named("TimerTimeTop").Stretched(new Insets(0, 2, 0, 0));
        var body = Kit.Picture("kit/inset", out var bodyImage).Named("TimerObj").Sized(130, 28).Anchored(Anchor.BottomRight, -14, 6)
            .With(bar, bottom, top).Inactive();
        parts = new TimerParts(bar.Get<Image>(), bodyImage, bottomText, fill, topText);
        return (clock, body);
    }

    private sealed record TimerParts(Image Border, Image Body, Text Bottom, Image Fill, Text Top);

    private static RectNode ButtonArea(out ButtonParts parts)
    {
        // Buy, daily, boss and video buttons are of one size and fill the same group, so whoever
        // drives them has to leave just one active. The video button alone starts inactive.
        var buy = Kit.Button("BuyCarBtn", Hue.Green, out var buyButton,
            Kit.Label(TextStyle.Heading, out var buyText).Named("BuyText").Sized(120, 30).Anchored(Anchor.Top, 0, -4),
            Kit.Icon("ruby", 22).Anchored(Anchor.Bottom, -44, 6),
            Kit.Label(TextStyle.Number, out var priceText).Named("BuyPrice").Sized(90, 24).Anchored(Anchor.Bottom, 12, 4)).Sized(220, 76);
        buyText.Key = "BUY";
        // A child of the buy group, so the tag is hidden with it even while IsDiscont is on.
        var discountTag = Kit.Picture("kit/badge").Named("DiscountTag").Sized(56).Anchored(Anchor.TopRight, 14, 16)
            .With(Kit.Label(TextStyle.Caption, out var discountText).Stretched(new Insets(4)));
        var equip = Kit.Button("EquipCarBtn", "EQUIP", Hue.Ember, out var equipButton).Sized(220, 76);
        var daily = Kit.Button("DailyCarBtn", "DAILY BONUS", Hue.Cyan, out var dailyButton).Sized(220, 76);
        var boss = Kit.Button("BossCarBtn", "BOSS RACES", Hue.Rust, out var bossButton).Sized(220, 76);
        var video = Kit.Button("VideoCarBtn", "WATCH", Hue.Cyan, out var videoButton).Sized(220, 76).Inactive();

        // The price note and the boss text begin at the same left edge and overlap if both hold
        // text.
        var info = Kit.Layer("Info",
            Kit.Label(TextStyle.Caption with { Wraps = true }, out var priceCar).Named("TextPriceCar").Sized(180, 70).Anchored(Anchor.Left, 10, 0),
            Kit.Label(TextStyle.Heading with { Color = Palette.Brass }, out var bossNext).Named("TextBossNext").Sized(180, 40).Anchored(Anchor.Left, 10, 0),
            Kit.Icon("padlock", 44).Named("BossInactiv").Anchored(Anchor.Left, 196, 0).As(out var bossInactive));
        // The note has a machine apart from the buttons', so it can stay while both groups are
        // gone, and CardListReach asks it separately.
        var infoAnim = new Motion().Fade(info).When(ControllerForScrollCars.IsOn);

        var buyGroup = Kit.Box("BuyGroup", 220, 76, buy, daily, boss, video, discountTag).Anchored(Anchor.Right, -8, 0);
        var equipGroup = Kit.Box("EquipGroup", 220, 76, equip).Anchored(Anchor.Right, -8, 0);
        // Buy and equip groups stand on the same spot; setting one flag means clearing the other,
        // or the two overlap.
        var anim = Motions.Together(
            new Motion().Pop(buyGroup).Switch(buyGroup).Machine(ControllerForScrollCars.IsBuy),
            new Motion().Pop(equipGroup).Switch(equipGroup).Machine(ControllerForScrollCars.IsEquip),
            new Motion().Pop(discountTag).Switch(discountTag).Machine(ControllerForScrollCars.IsDiscont));
        parts = new ButtonParts(buyButton, buyText, priceText, discountText, equipButton, dailyButton, bossButton, videoButton, anim,
            infoAnim, bossNext, priceCar, bossInactive);
        return Kit.Box("ButtonArea", 430, 96, info.With(infoAnim), buyGroup, equipGroup).With(anim);
    }

    public sealed record ButtonParts(
        Button Buy, Text BuyText, Text BuyPrice, Text DiscountText, Button Equip, Button Daily, Button Boss, Button Video,
        Animator Area, Animator Info, Text BossNext, Text PriceCar, Node BossInactive);

    public sealed record ControllerForScrollCarsParts(List<CarItem> Cards, ScrollView List, CardListFollow Follow, ButtonParts Buttons);
}
