/*
 * Builds the whole wheel window in code and wires it to its controllers. Build makes the wheel,
 * the side column and the token packs, calls a helper for each of the prize pane, the refresh
 * window and the info card, and collects the buttons, texts and animators that the helpers hand
 * back through out parameters. These go into one WheelOfFortune_Controller, which is attached to
 * the root and returned to the caller. Nothing here reacts to play: motions are tied to animator
 * flags, which are left to the controllers to set.
 */
using static Rustmaw.WheelOfFortune_Controller;

namespace Rustmaw;

/// <summary>The wheel of fortune: the wheel and its arrow, the spin and refresh buttons, the prize pane and the refresh window.</summary>
public static class WheelLayout
{
    private const float Diameter = 400;
    /// <summary>
    /// The two halves sit side by side in a window 1000 wide: the wheel area, 470 wide, spans -445
    /// to 25, and the right side, 420 wide, spans 60 to 480.
    /// </summary>
    private const float WheelX = -210, RightX = 270;
    /// <summary>
    /// Distance of a prize from the middle. Its box of 90 then reaches from 87 to 177, inside the
    /// wheel's radius of 200.
    /// </summary>
    private const float PrizeRadius = 132;
    /// <summary>
    /// SectorColors needs a colour for each sector, and the texts that speak of six new prizes are
    /// written out by hand, so both must follow a change here.
    /// </summary>
    private const int SectorCount = 6;
    private const float PanelDelay = 0.12f;

    /// <summary>The narrowest sign of a won prize's name.</summary>
    private const float PrizeSign = 300;
    /// <summary>
    /// Puts the spent token exactly over the one in the spin button. The button's row is 110 + 8 +
    /// 30 + 8 + 22 = 178 wide and so starts at -89; the token's middle is at -89 + 110 + 8 + 15 =
    /// 44. A change to any of those widths moves it.
    /// </summary>
    private const float SpinTokenX = 44;
    private const float SpentTokenTime = 0.6f;
    private const float SpentTokenRise = 70;

    /// <summary>The cell of each kind of upgrade, as the garage colours it: speed, turbo, handling and acceleration.</summary>
    private static readonly string[] CellIcons = ["icons/cells#engine", "icons/cells#turbo", "icons/cells#rotation", "icons/cells#torque"];

    /// <summary>The lamps in the rim, from the middle of the wheel, and the seconds in which a light runs round them.</summary>
    private const float BulbRadius = 214, ChaseTime = 2.4f;
    /// <summary>
    /// Has to be even, as the lamps light in opposite pairs.
    /// </summary>
    private const int BulbCount = 12;

    private static readonly Color Lighter = new(0.42f, 0.39f, 0.51f);

    /// <summary>
    /// Every second sector has the same muted colour, so that two bright ones never touch, the last
    /// and the first included.
    /// </summary>
    private static readonly Color[] SectorColors =
    [
        Palette.Rust, Lighter, Palette.Ember, Lighter, Palette.Brass, Lighter,
    ];

    public static RectNode Build(out WheelOfFortune_Controller wheel)
    {
        var sectors = new List<Sectore>();
        var wheelNode = Kit.Box("Wheel", Diameter, Diameter);
        // Three layers for all sectors rather than one node for each, so that no sector's fill
        // covers a neighbour's spoke or prize.
        var fills = Kit.Layer("Fills");
        var holders = Kit.Layer("Holders");
        var prizes = Kit.Layer("Prizes");
        for (var i = 0; i < SectorCount; i++)
            sectors.Add(Sector(i, fills, holders, prizes));
        wheelNode.With(fills, holders, prizes);

        var cogA = Kit.Tinted("fortune/cog", Color.White with { A = 0.5f }).Sized(240).At(-360, -150);
        // In BackCogs below, the cogs are paired with 0.6 and -0.9, in inverse ratio to their
        // sizes: 240 times 0.6 and 160 times 0.9 are both 144. With opposite signs, they match
        // like two gears that mesh.
        var cogB = Kit.Tinted("fortune/cog", Color.White with { A = 0.35f }).Sized(160).At(-100, 170);
        // At 200 + 14 = 214 above the middle, the same height as the topmost lamp of the rim.
        var arrow = Kit.Picture("fortune/arrow").Named("Arrow").At(0, Diameter / 2 + 14);
        // Only wheelNode holds the sectors. The rim, lamps, hub and arrow are its siblings, so
        // they stay still when it is turned. The hub comes after it and covers the point where the
        // spokes meet.
        var wheelArea = Kit.Box("WheelArea", 470, 470,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.22f }).Sized(680).Spinning(-40),
            Kit.Picture("fortune/rim").Sized(460), Bulbs(), wheelNode, Kit.Picture("fortune/hub").Sized(96), arrow);
        // A wrapper of its own, handed over apart from wheelNode, so that a change of scale here
        // takes the rim and the arrow along.
        var wheelScale = Kit.Box("WheelScale", 470, 470, wheelArea).At(WheelX, -24);

        var spinToken = Kit.Icon("token", 30);
        var spin = Kit.Button("SpinBtn", Hue.Green, out var spinButton,
            Kit.Row(8, Kit.Label("SPIN", TextStyle.Heading).Sized(110, 34), spinToken, Price())).Sized(260, 72);
        var spentToken = Kit.Icon("token", 30).Named("SpentToken").Inactive();
        // The same size as the live button and placed over it in the same box, so that switching
        // it on hides the button without moving the column.
        var spinOff = Kit.Picture("kit/button-disabled").Named("SpinOff").Sized(260, 72)
            .With(Kit.Label("SPIN", TextStyle.Heading with { Color = Palette.Mist }).Stretched(new Insets(27, 8, 27, 14)));
        var refresh = Kit.Button("RefreshBtn", "NEW PRIZES", Hue.Iron, out var refreshButton).Sized(260, 60);
        // The animator of the spent token sits on the surrounding box rather than on the token,
        // which its own clip switches on and off.
        var side = Kit.Column(14,
                Kit.Label(TextStyle.Caption with { Wraps = true }, out var info).Named("PrizeInfo").Sized(300, 60),
                Kit.Box("Spin", 260, 72, spin, spinOff, spentToken.At(SpinTokenX, 0)).With(SpentToken(spentToken), out var spinTokenAnim),
                refresh,
                Kit.Row(8,
                    Kit.Label("NEW PRIZES IN", TextStyle.Note.Right).Sized(150, 24),
                    Kit.Label(TextStyle.Number.Left, out var timer).Named("RefreshTimer").Sized(100, 28)))
            .At(0, 44);

        var packs = TokenPacks(out var buyButtons, out var buyTexts).At(0, -146);
        var rightContent = Kit.Box("RightContent", 420, 400, side, packs).At(RightX, -40);

        var pane = PrizePane(out var paneAnim, out var screen, out var icon, out var caption, out var name, out var spend,
            out var take, out var decline, out var burst);
        var refreshWindow = RefreshWindowNode(out var refresher);
        var infoCard = InfoPanelNode(out var infoPanel);

        // An empty layer, off at first, that the controller receives as WhileOpenObj.
        var whileOpen = Kit.Layer("WhileOpen").Inactive();
        var window = Kit.Window("WHEEL OF FORTUNE", 1000, 572, cogA, cogB, wheelScale, rightContent, infoCard, whileOpen);
        // These two slide in under animators of their own, apart from showAnim, each with its
        // delay. They are handed over in AnimPanels and must be attached to the root as well.
        Anims[] panels =
        [
            new(PanelDelay, new Motion().Slide(side, 60, 0).When(_is_ON)),
            new(PanelDelay, new Motion().Slide(packs, 60, 0).When(_is_ON)),
        ];
        // The order of the layers matters: the prize pane lies over the window, and the refresh
        // window over both. showAnim joins two machines that follow different flags, so the wheel
        // can shrink for a refresh while the window stays open.
        var root = Kit.Layer("WheelWindow", window, pane, refreshWindow)
            .With(panels[0].Anim, panels[1].Anim)
            .With(Motions.Together(
                new Motion().Pop(window).Machine(_is_ON),
                new Motion().Tween(wheelNode, Property.Scale, 0.9f).Machine(_is_REFRESH)), out var showAnim);

        // Comes last, because it needs the parts made above. The buy buttons and their texts go in
        // by index, so pack 1 of TokenPacks must stay first; UpgradeIcos keeps the order of
        // CellIcons.
        return root.With(new WheelOfFortune_Controller
        {
            Sectores = sectors,
            ShowAnim = showAnim,
            AnimPanels = panels,
            SpinBut = spinButton,
            SpinTokenAnim = spinTokenAnim,
            SpinUnectiveObj = spinOff,
            RefreshBut = refreshButton,
            RefreshTimerText = timer,
            RewardPaneObj = pane,
            RewardPaneAnim = paneAnim,
            RewardScreenBut = screen,
            RewardIco = icon,
            RewardCaption = caption,
            RewardName = name,
            RewardSpendButName = spend,
            LastItemGetBut = take,
            LastItemRefrshBut = decline,
            RefreshWindow = refresher,
            InfoPanel = infoPanel,
            WhileOpenObj = whileOpen,
            RewardBurst = burst,
            Buy1But = buyButtons[0],
            Buy2But = buyButtons[1],
            Buy3But = buyButtons[2],
            Buy4But = buyButtons[3],
            Buy1Descriptions = buyTexts[0],
            Buy2Descriptions = buyTexts[1],
            Buy3Descriptions = buyTexts[2],
            Buy4Descriptions = buyTexts[3],
            InfoText = info,
            WheelTransform = wheelNode,
            WheelScaleTransform = wheelScale,
            RightContentTransform = rightContent,
            ArrowTransform = arrow,
            BackCogs = [(cogA, 0.6f), (cogB, -0.9f)],
            UpgradeIcos = [.. CellIcons.Select(Art.Sprite)],
            TokenIco = Art.Sprite("icons/token"),
            Token2Ico = Art.Sprite("icons/token"),
            SkinIco_Scale = 1.5f,
            // A cell is tall and narrow: at the size of a token it would look the smaller prize.
            UpgIco_Scale = 1.35f,
        }, out wheel);
    }

    /// <summary>Lamps over the rim's studs, lit one after another round the wheel, as at a fair.</summary>
    private static RectNode Bulbs()
    {
        const float dim = 0.1f, flare = 0.06f, fade = 0.45f;
        // Has no size of its own, so that the lamps are placed from the middle of the wheel.
        var ring = Kit.Box("Bulbs", 0, 0);
        var chase = new Clip { Loops = true };
        // Two lamps opposite each other share the light, which runs half round and rests a moment.
        var step = (ChaseTime - flare - fade) / (BulbCount / 2);
        for (var i = 0; i < BulbCount; i++)
        {
            // Sine gives x and cosine gives y, so lamp 0 is at the top and the count runs
            // clockwise: lamp 3 of 12 stands at the far right.
            var angle = MathF.PI * 2 * i / BulbCount;
            var bulb = Kit.Picture("fortune/bulb").Sized(70).At(BulbRadius * MathF.Sin(angle), BulbRadius * MathF.Cos(angle));
            ring.With(bulb);
            // The step is (2.4 - 0.06 - 0.45) / 6 = 0.315 seconds. Lamps 5 and 11 light at 1.575
            // and are dim again at 2.085, which leaves a rest of 0.315 before the loop starts
            // over.
            var lit = i % (BulbCount / 2) * step;
            // The second key holds the lamp dim until its turn; without it the light would climb
            // slowly from the start of the loop. The extra 0.001 keeps that key apart from the
            // first one when lit is 0.
            chase.Keys((Graphic)bulb.Get<Image>(), Property.Alpha, (0, dim), (lit + 0.001f, dim), (lit + flare, 1), (lit + flare + fade, dim), (ChaseTime, dim));
        }
        return ring.Looping(chase);
    }

    /// <summary>
    /// Makes the three parts of sector i, puts each in its shared layer and turns them into place.
    /// The caller gets them back together as one Sectore.
    /// </summary>
    private static Sectore Sector(int i, RectNode fills, RectNode holders, RectNode prizes)
    {
        // A full disc of which only a sixth is drawn: the radial fill starts at the top and runs
        // 60 degrees clockwise.
        var fillObj = Kit.Tinted("fortune/disc", SectorColors[i]).Named($"Sector{i}").Sized(Diameter);
        var fill = fillObj.Get<Image>();
        (fill.Fill, fill.FillOrigin, fill.FillsClockwise, fill.FillAmount) = (FillMethod.Radial, Side.Top, true, 1f / SectorCount);
        fills.With(fillObj);

        // The spoke is 194 long with its middle at 100, so it runs from 3 to 197 along the
        // sector's leading edge. The holder is as large as the wheel, so that turning it swings
        // the spoke round the wheel's middle.
        var holder = Kit.Box($"Holder{i}", Diameter, Diameter,
            new RectNode("Spoke").Sized(6, Diameter / 2 - 6).At(0, Diameter / 4).With(new Image { Color = Palette.Ink, TakesPointer = false }));
        holders.With(holder);

        // The token is only a first picture; the Image is handed over as PrizeIco so that another
        // prize can take its place.
        var ico = Kit.Picture("icons/token", out var prizeIco).Named("PrizeIco");
        prizeIco.KeepsAspect = true;
        var icoHolder = Kit.Pressable($"Prize{i}", Kit.Box("Ico", 90, 90, ico), out var clic).At(0, PrizeRadius);
        // As large as the wheel, for the same reason as the holder: its rotation carries the prize
        // round the middle.
        var back = Kit.Box($"PrizeBack{i}", Diameter, Diameter, icoHolder);
        prizes.With(back);

        var share = 360f / SectorCount;
        // Rotation counts anticlockwise, so taking shares away goes clockwise: sector 1 gets 300,
        // which is 60 degrees clockwise from the top.
        fillObj.LocalRotation = holder.LocalRotation = 360 - share * i;
        // Half a share further, in the middle of the fill: 330 for sector 0 and 270 for sector 1.
        back.LocalRotation = 360 - share * i - share / 2;
        return new Sectore
        {
            FillObj = fillObj,
            Fill = fill,
            Holder = holder,
            PrizeBack = back,
            PrizeIcoHolder = icoHolder,
            PrizeIco = prizeIco,
            clic = clic,
        };
    }

    private static RectNode PrizePane(
        out Animator anim, out Button screen, out Image icon, out Text caption, out Text name, out Text spend, out Button take,
        out Button decline, out Burst burst)
    {
        // The shade is itself a button, so a press beside the prize counts as well; it is handed
        // over as RewardScreenBut.
        var dim = Kit.Dim().Named("PrizeShade").With(new Button(), out screen);
        var prize = Kit.Box("Prize", 240, 240,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.55f }).Sized(440).Spinning(12),
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.7f }).Sized(300),
            Kit.Picture("icons/token", out icon).Named("PrizeIcon").Sized(120));
        // Prizes differ in shape, and a tall cell would be stretched to fill the square without
        // this.
        icon.KeepsAspect = true;
        // The prize's name stands on a sign of its own, clear of the wheel that shows through the shade.
        var sign = Kit.Sign(PrizeSign, out name, Hue.Ember).Named("PrizeName");
        // Lets the sign grow with the name, from 300 up to 600.
        sign.With(new SignFit { Title = name, Narrowest = PrizeSign, Widest = 600 });
        var texts = Kit.Column(6, Kit.Label(TextStyle.Caption, out caption).Sized(400, 30), sign);
        // On a plate of its own, over the token packs that it would otherwise be read against.
        var last = Kit.Frame(600, 176, Kit.Column(6,
                    Kit.Label("Take the last prize, or draw six new ones for free.", TextStyle.Body).Sized(520, 50),
                    Kit.Row(16,
                        Kit.Button("LastTakeBtn", Hue.Green, out take,
                            Kit.Row(6, Kit.Label(TextStyle.Heading, out spend).Sized(130, 34), Kit.Icon("token", 30))).Sized(230, 68),
                        Kit.Button("LastRefreshBtn", "NEW PRIZES", Hue.Iron, out decline).Sized(230, 68)))
                .Stretched(new Insets(20, 16, 20, 20)))
            .Named("LastPrize").At(0, -216);
        // The burst has the same position as the prize, so that it goes off from behind its
        // middle; move them together.
        var popUp = Kit.Layer("PrizePop", prize.At(0, 90), texts.At(0, -70), Kit.Burst(out burst).At(0, 90));
        // One animator with three machines. The first opens the pane, the second fades in the
        // choice for the last prize under its own flag, which is why that plate stays outside
        // popUp, and the third takes the plate away once the prize is declined.
        return Kit.Layer("PrizePane", dim, popUp, last)
            .With(Motions.Together(
                new Motion().Fade(dim).Pop(popUp).Machine(_is_ON),
                new Motion().Fade(last).Machine(_is_LAST),
                Declined(last)), out anim);
    }

    /// <summary>
    /// Builds the dialog that offers new prizes for a video or for a token, with its own controller
    /// and animator.
    /// </summary>
    private static RectNode RefreshWindowNode(out WheelOfFortune_RefreshWindow window)
    {
        var dim = Kit.Dim().Named("RefreshShade");
        var dialog = Kit.Window("NEW PRIZES", 520, 300, out var close,
            Kit.Label("Draw six new prizes now.", TextStyle.Body).Sized(440, 50).Anchored(Anchor.Top, 0, -6),
            Kit.Row(10,
                Kit.Button("RefreshVideoBtn", "WATCH VIDEO", Hue.Green, out var video).Sized(230, 64),
                Kit.Label("OR", TextStyle.Caption).Sized(60, 30).As(out var or),
                Kit.Button("RefreshTokenBtn", Hue.Iron, out var token,
                    Kit.Row(6, Kit.Icon("token", 30), Price())).Sized(150, 64))
                .Anchored(Anchor.Bottom, 0, 4));
        // The order of the calls matters: the first With sets anim, which the initializer in the
        // second one reads.
        return Kit.Layer("RefreshWindow", dim, dialog)
            .With(new Motion().Fade(dim).Pop(dialog).When(_is_ON), out var anim)
            .With(new WheelOfFortune_RefreshWindow { ShowAnim = anim, VideoBut = video, TokenBut = token, CloseBut = close, OrText = or },
                out window);
    }

    /// <summary>A card over the side column that tells what a prize is: its name on a sign over the prize on show.</summary>
    private static RectNode InfoPanelNode(out WOF_InfoPanel_Controller panel)
    {
        // The pages lie on top of one another in the card and start inactive, or with inactive
        // contents; Show of the panel picks the one to be seen.
        var coin = Page("InfoToken", "TOKEN", Showcase(Palette.Brass, Picture("icons/token", 150)));
        // Turbo comes first here but second in CellIcons, hence the indexes 1, 0, 2, 3. The panel
        // below takes these pages by position, so a new order here needs the same change there.
        var cells = new[]
            {
                ("InfoTurbo", "TURBO", Palette.Nitro, CellIcons[1]), ("InfoSpeed", "SPEED", Palette.Rust, CellIcons[0]),
                ("InfoHandling", "HANDLING", Palette.Acid, CellIcons[2]), ("InfoTransmission", "ACCELERATION", Palette.Brass, CellIcons[3]),
            }
            .Select(cell => Page(cell.Item1, cell.Item2, Showcase(cell.Item3, Picture(cell.Item4, 150))))
            .ToArray();
        // Left active, yet it shows nothing at first because the four pages in it are off.
        var cellPage = Kit.Layer("InfoCell", cells);

        // The car's usual look stands smaller on the left, and the arrow leads from it to the
        // larger one with the skin.
        var mainCar = CarPicture(140, 90, out var mainIco, out var mainGlow);
        var skinCar = CarPicture(200, 124, out var skinIco, out var skinGlow);
        // The only page whose sign has no fixed text: the panel writes the car's name there
        // through _text.
        var skinPage = Kit.Layer("InfoSkin",
            Kit.Sign(364, out var text, Hue.Ember).Anchored(Anchor.Top, 0, -34),
            Kit.Box("Cars", 380, 300,
                Kit.Tinted("kit/rays", Palette.Brass with { A = 0.4f }).Sized(340).At(70, 0).Spinning(16),
                Kit.Tinted("kit/glow", Palette.Ember with { A = 0.55f }).Sized(280, 220).At(70, 0),
                Plinth(150).At(-112, -62), Plinth(220).At(70, -82),
                mainCar.At(-112, -14), Kit.Icon("arrow-right", 44).At(-26, -10).Pulsing(), skinCar.At(70, -8),
                Sparkle(150, 74, 30), Sparkle(-30, 86, 22), Sparkle(160, -70, 18))
                .Anchored(Anchor.Center, 0, -34)).Inactive();

        // Over the whole side of the window, so that no buy button shows at its edges.
        var card = Kit.Frame(424, 448, coin, cellPage, skinPage).Named("InfoCard").At(267, -10);
        // Starts inactive, as no card is open yet; the panel switches it on in Show and off again
        // on closing.
        var close = Kit.CloseButton(out var closeButton, "InfoCloseBtn").Anchored(Anchor.TopRight, 8, 10).Inactive();
        card.With(close);
        var root = Kit.Layer("InfoPanel", card);
        var anim = new Motion().Pop(card).When(WOF_InfoPanel_Controller.is_ON);
        panel = new WOF_InfoPanel_Controller
        {
            ContainerObj = root,
            _gloabal = anim,
            _close = closeButton,
            _coin = coin,
            _cell = cellPage,
            _skin = skinPage,
            _turbo = cells[0],
            _speed = cells[1],
            _handling = cells[2],
            _transmission = cells[3],
            _icoMainCar = mainIco,
            _icoGlowMainCar = mainGlow,
            _icoSkinCar = skinIco,
            _icoGlowSkinCar = skinGlow,
            _text = text,
        };
        return root.With(anim).With(panel);

        // The showcase hangs 34 below the middle to leave room for the sign at the top.
        static RectNode Page(string name, string key, RectNode showcase) =>
            Kit.Layer(name, Kit.Sign(key, 300, Hue.Ember).Anchored(Anchor.Top, 0, -34), showcase.Anchored(Anchor.Center, 0, -34)).Inactive();

        // The prize turning slowly in its own light, over a pool of shadow, with a glint or two.
        static RectNode Showcase(Color hue, RectNode prize) => Kit.Box("Showcase", 380, 300,
            Kit.Tinted("kit/rays", hue with { A = 0.45f }).Sized(360).Spinning(16),
            Kit.Tinted("kit/glow", hue with { A = 0.7f }).Sized(250),
            Plinth(220).At(0, -112),
            prize.At(0, 8).Bobbing(7, 2.4f),
            Sparkle(-120, 80, 30), Sparkle(118, 96, 22), Sparkle(112, -60, 26), Sparkle(-104, -44, 16));

        // Flattened to 0.35 of the width, so that it reads as a shadow on the ground: 220 wide is
        // 77 high.
        static RectNode Plinth(float width) => Kit.Picture("fortune/plinth").Sized(width, width * 0.35f);

        // The last value depends on the size, 2.15 for 30 and 1.8 for 16, so that glints of
        // different sizes do not pulse in step.
        static RectNode Sparkle(float x, float y, float size) =>
            Kit.Tinted("kit/sparkle", Palette.Bone).Sized(size).At(x, y).Pulsing(0.3f, 1.4f + size / 40);

        static RectNode Picture(string art, float size)
        {
            var node = Kit.Picture(art, out var image).Sized(size);
            image.KeepsAspect = true;
            return node;
        }

        // A glow and a car of the same shape, the glow 10 wider at each side and 8 higher at top
        // and bottom. It comes first, so that it lies behind the car. The panel replaces both
        // sprites.
        static RectNode CarPicture(float width, float height, out Image icon, out Image glow)
        {
            var halo = Kit.Picture("icons/car", out glow).Named("Glow").Sized(width + 20, height + 16);
            var car = Kit.Picture("icons/car", out icon).Named("Car").Sized(width, height);
            icon.KeepsAspect = glow.KeepsAspect = true;
            return Kit.Box("CarPicture", width, height, halo, car);
        }
    }

    /// <summary>Four packs of tokens, each with how many it gives and its price.</summary>
    private static RectNode TokenPacks(out Button[] buttons, out Text[] descriptions)
    {
        // The order here decides which pack each button sells, since the buttons and texts are
        // returned as arrays in the same order.
        var packs = new[] { Purchase.TokenPack1, Purchase.TokenPack2, Purchase.TokenPack3, Purchase.TokenPack4 };
        (buttons, descriptions) = (new Button[packs.Length], new Text[packs.Length]);
        var cards = new Node[packs.Length];
        for (var i = 0; i < packs.Length; i++)
        {
            var price = Kit.Label(TextStyle.Caption, out var priceText).Sized(80, 22);
            // Read once, while the window is built; a price that changes later does not reach this
            // label.
            priceText.Value = ExtensionMethods.InAppInfo.GetPurchaseItem(packs[i]).price;
            cards[i] = Kit.Button($"Buy{i + 1}Btn", Hue.Green, out buttons[i],
                Kit.Column(0,
                    Kit.Row(4, Kit.Icon("token", 26), Kit.Label(TextStyle.Heading.Left, out descriptions[i]).Sized(48, 30)),
                    price)).Sized(96, 76);
        }

        // Four cards of 96 and three gaps of 8 make 408, just within the 420 of RightContent.
        return Kit.Row(8, cards).Named("TokenPacks");
    }

    /// <summary>The spent token rises off the spin button and fades.</summary>
    private static Animator SpentToken(RectNode token)
    {
        // Starts at height 0, where Build places the token, and sets only Y, so SpinTokenX is
        // kept. The token is hidden at the moment its opacity reaches 0.
        var rise = new Clip().Show(token)
            .Keys(token, Property.Y, (0, 0), (SpentTokenTime, SpentTokenRise, Ease.Out))
            .Keys(token.GetOrAdd<CanvasGroup>(), Property.Opacity, (0, 1), (SpentTokenTime, 0, Ease.In))
            .Hide(token, at: SpentTokenTime);
        // Each firing of the trigger plays the rise once, after which the machine falls back to
        // idle by itself.
        return Motions.Together(new StateMachine().State("idle").State("spent", rise, then: "idle")
            .GoFromAny("spent", When.Fired(_is_spin)));
    }

    /// <summary>Once the last prize is declined, its buttons go at once, so that neither is pressed again.</summary>
    private static StateMachine Declined(RectNode buttons) => new StateMachine()
        .State("open", new Clip().Show(buttons))
        .State("declined", new Clip().Hide(buttons))
        .Go("open", "declined", When.On(_is_CLOSE))
        .Go("declined", "open", When.Off(_is_CLOSE));

    /// <summary>What a spin or a refresh costs, in tokens.</summary>
    private static RectNode Price()
    {
        // A new label on each call, as the spin button and the refresh button each need their own.
        // The width of 22 is part of the sum behind SpinTokenX.
        var label = Kit.Label(TextStyle.Heading, out var text).Sized(22, 34);
        // Fixed text, tied to no value that is charged, so a change of cost has to be made here
        // too.
        text.Value = "1";
        return label;
    }
}
