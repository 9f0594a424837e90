/*
 * Builds the node tree of the Tuning tab and hands out the animators, buttons and controllers that
 * drive it. Pane makes the row of sub-tabs, one skins pane and three strip panes, and one animator
 * that switches between the four. SkinsPane and StripPane both take their cells from Cell and put
 * corner marks on them with Mark, whose state machine the caller must add to the cell's animator.
 * Strips read the customization list once, while building, so their number of cells is fixed from
 * then on. No press is handled here.
 */
namespace Rustmaw;

/// <summary>The Tuning tab: sub-tabs for skins, discs, flags and trails, a grid of cells each, and their buttons.</summary>
public static class GarageTuningLayout
{
    /// <summary>
    /// A caption's position is also its position in TabAnims and TabButtons, so reordering the
    /// captions reorders those arrays.
    /// </summary>
    public static readonly string[] SubTabs = ["SKINS", "DISCS", "FLAGS", "TURBO"];

    /// <summary>
    /// Cells per row in a long strip; SkinsPane also uses it as the number of skin cells to build.
    /// </summary>
    private const int Columns = 4;
    private const float CellSize = 92;

    /// <summary>A short strip takes three rows of three wider cells, so that it fills its pane instead of leaving it bare.</summary>
    private const int ShortStrip = 9, ShortColumns = 3;
    private static readonly Vector2 ShortCellSize = new(124, 98);

    /// <summary>A car's skins stand two by two, large enough to show each paint job.</summary>
    private const int SkinColumns = 2;
    private const float SkinCellSize = 150;

    /// <summary>What stands for an item in its cell before it has an icon of its own.</summary>
    private static readonly string[] TypeIcons = ["icons/flag", "effects/halo", "discs/steel"];

    public static RectNode Pane(GarageScrolls carousel, GlobalControllerCarInGarage panel, out TuningParts parts)
    {
        var tabs = new (RectNode Node, Animator Anim, Button Button)[SubTabs.Length];
        var row = Kit.Row(4).Anchored(Anchor.Top, 0, -2);
        foreach (var (index, key) in SubTabs.Index())
        {
            tabs[index] = GarageLayout.Tab(key, 104, 46);
            row.With(tabs[index].Node);
        }

        var skins = SkinsPane(out var skinsView);
        var discs = StripPane("Discs", TuningStrip.Discs, carousel, panel, out var disc);
        var flags = StripPane("Flags", TuningStrip.Flags, carousel, panel, out var flag);
        var trails = StripPane("Trails", TuningStrip.Trails, carousel, panel, out var trail);
        // Each pane has its own machine and flag, independent of the others, so whoever drives
        // Screens must clear the old pane's flag as well as set the new one's.
        var screens = Motions.Together(
            new Motion().Fade(skins).Switch(skins).Machine(GarageControllerNew.SkinsOn),
            new Motion().Fade(discs).Switch(discs).Machine(GarageControllerNew.DiscsOn),
            new Motion().Fade(flags).Switch(flags).Machine(GarageControllerNew.FlagsOn),
            new Motion().Fade(trails).Switch(trails).Machine(GarageControllerNew.TurboOn));
        // The top inset of 54 clears the row of tabs, which are 46 high and start 2 down, leaving
        // a gap of 6.
        var content = Kit.Layer("Sub", skins, discs, flags, trails).Stretched(new Insets(0, 54, 0, 0)).With(screens);
        // The casts hold because StripPane picks the controller's class by the strip's type; a
        // change to its switch must be matched here.
        parts = new TuningParts([.. tabs.Select(tab => tab.Anim)], [.. tabs.Select(tab => tab.Button)], screens, skinsView,
            (GlobalControllerFortuningDisc)disc, (GlobalControllerFortuningFlags)flag, (GlobalControllerFortuningTurbo)trail);
        return Kit.Layer("TuningPane", row, content);
    }

    /// <summary>
    /// Makes four cells in two lines of two: i = 0 and i = 2 each open a line. The controller reads
    /// cell 0 as the stock look and cell k as skin k - 1, so the cells must enter the list in this
    /// order, and they have room for the stock look and three skins.
    /// </summary>
    private static RectNode SkinsPane(out Garage_SkinsController view)
    {
        var cells = new List<Garage_SkinsItem>();
        var grid = Kit.Column(10).Anchored(Anchor.Top, 0, -10);
        RectNode? line = null;
        for (var i = 0; i < Columns; i++)
        {
            if (i % SkinColumns == 0)
                grid.With(line = Kit.Row(10).Named("Line"));
            var cell = Cell($"Skin{i}", new Vector2(SkinCellSize), out var anim, out var icon, out var glow, out var button, out _, out _, out _);
            // The mark is inverted, so the padlock shows while the skin is not owned.
            anim.Machines.Add(Mark(cell, "icons/padlock", Garage_SkinsController.IsOwned, inverse: true));
            line!.With(cell.With(new Garage_SkinsItem { ControllAnimator = anim, But = button, Ico = icon, IcoGlow = glow }, out var item));
            cells.Add(item);
        }

        var equip = Kit.Button("EquipSkinBtn", "EQUIP", Hue.Ember, out var equipButton).Sized(260, 72);
        var wheel = Kit.Button("WheelBtn", "WHEEL OF FORTUNE", Hue.Cyan, out var wheelButton).Sized(260, 72);
        // Both buttons fill the same box, so their flags should not be set together; PressItem
        // clears both before it sets one.
        var anim2 = Motions.Together(
            new Motion().Pop(equip).Switch(equip).Machine(Garage_SkinsController.IsEquip),
            new Motion().Pop(wheel).Switch(wheel).Machine(Garage_SkinsController.IsWof));
        // No motion here reads this flag; it is declared for the controller's Show, which clears
        // it with the other two.
        anim2.Flags.Add(Garage_SkinsController.IsBuy);
        var buttons = Kit.Box("SkinButtons", 260, 72, equip, wheel).Anchored(Anchor.Bottom, 0, 12).With(anim2);
        view = new Garage_SkinsController { Items = cells, AnimBuyEqip = anim2, BtnEquip = equipButton, BtnFortune = wheelButton };
        return Kit.Layer("SkinsPane", grid, buttons).With(view);
    }

    /// <summary>
    /// Makes one cell for each entry of the strip's customization list, wires the cells and buttons
    /// into a controller for that type, and returns the controller as its base class.
    /// </summary>
    private static RectNode StripPane(
        string name, TuningStrip kind, GarageScrolls carousel, GlobalControllerCarInGarage panel, out GlobalControllerFortuning strip)
    {
        var type = kind.Type;
        var count = ExtensionMethods.CustInfo.GetCustomization(type).Length;
        // With 9 items the strip has three full rows of three; with 10 it goes over to four
        // columns, in rows of 4, 4 and 2.
        var (columns, size) = count <= ShortStrip ? (ShortColumns, ShortCellSize) : (Columns, new Vector2(CellSize));
        var cells = new List<TuningItem>();
        var rows = new List<Node>();
        RectNode? line = null;
        for (var i = 0; i < count; i++)
        {
            // The first pass, i = 0, opens a line for any column count, which is why line can be
            // used below without a null check.
            if (i % columns == 0)
                rows.Add(line = Kit.Row(8).Named("Line"));
            var cell = Cell($"{name}{i}", size, out var anim, out var icon, out var glow, out var button, out var price, out var day, out var marker);
            // The type is used directly as an index, so TypeIcons needs an entry for every type a
            // strip can have.
            icon.Sprite = Art.Sprite(TypeIcons[type]);
            // Cell makes a glow in every cell, but a TuningItem is not given one, so it is
            // switched off here.
            glow.Node.Active = false;
            anim.Machines.Add(Mark(cell, "icons/check", TuningItem.IsOwned));
            anim.Machines.Add(Mark(cell, "icons/calendar", TuningItem.IsDayli));
            anim.Machines.Add(Mark(cell, "icons/crown", TuningItem.IsVip, out var crown));
            // The crown grows from 26 to 34 and takes the pointer with a button of its own, so a
            // press on it can be told from a press on the cell.
            crown.Sized(34).With(new Button(), out var vipBadge);
            crown.Get<Image>().TakesPointer = true;
            anim.Machines.Add(Mark(cell, "icons/star", TuningItem.IsEquiped));
            line!.With(cell.With(new TuningItem { txt_Price = price, IcoImage = icon, anim = anim, _btn = button, _btnVip = vipBadge, marker = marker, day = day }, out var item));
            cells.Add(item);
        }

        // The bottom inset of 96 keeps the list above the buttons, which are 72 high and stand 12
        // up, with 12 to spare.
        var list = Kit.List($"{name}List", out var view, [.. rows]).Stretched(new Insets(0, 0, 0, 96));
        list.With(ScrollHandleFade.For(view));
        var buy = Kit.Button($"Buy{name}Btn", Hue.Green, out var buyButton,
            Kit.Label("BUY", TextStyle.Heading).Sized(110, 30).Anchored(Anchor.Left, 30, 2),
            Kit.Icon("ruby", 24).Anchored(Anchor.Right, -96, 2),
            Kit.Label(TextStyle.Number, out var buyPrice).Sized(70, 28).Anchored(Anchor.Right, -24, 2)).Sized(260, 72);
        var daily = Kit.Button($"Daily{name}Btn", "DAILY BONUS", Hue.Cyan, out var dailyButton).Sized(260, 72);
        var vip = Kit.Button($"Vip{name}Btn", "VIP", Hue.Ember, out var vipButton).Sized(260, 72);
        // The three buttons overlap fully and IsBuy shows or hides them as one; this animator does
        // not choose among them.
        var buyGroup = Kit.Box("BuyGroup", 260, 72, buy, daily, vip);
        var equip = Kit.Button($"Equip{name}Btn", "EQUIP", Hue.Ember, out var equipButton).Sized(260, 72);
        var anim2 = Motions.Together(
            new Motion().Pop(buyGroup).Switch(buyGroup).Machine(GlobalControllerFortuning.IsBuy),
            new Motion().Pop(equip).Switch(equip).Machine(GlobalControllerFortuning.IsEquip));
        var buttons = Kit.Box("_btnBuyEqip", 260, 72, buyGroup, equip).Anchored(Anchor.Bottom, 0, 12).With(anim2);
        var parts = new StripParts(cells, view, anim2, equipButton, buyButton, buyPrice, dailyButton, vipButton, carousel, panel, columns);
        // Any type but discs and flags falls to the turbo strip, so a new type needs a case of its
        // own.
        strip = type switch
        {
            CustomizationInfoScript.Discs => new GlobalControllerFortuningDisc { Parts = parts },
            CustomizationInfoScript.Flags => new GlobalControllerFortuningFlags { Parts = parts },
            _ => new GlobalControllerFortuningTurbo { Parts = parts },
        };
        return Kit.Layer($"{name}Pane", list, buttons).With(strip);
    }

    /// <summary>
    /// Builds the body common to skins and strip items and returns its parts one by one, for the
    /// caller to put into its own kind of item. The caller also adds that item and the marks.
    /// </summary>
    private static RectNode Cell(string name, Vector2 size, out Animator anim, out Image icon, out Image glow, out Button button, out Text price,
        out Text day, out Animator marker)
    {
        var frame = Kit.Tinted("kit/row-brass", Color.White).Named("Checked").Stretched();
        var glowNode = Kit.Tinted("kit/glow", Palette.Nitro with { A = 0.5f }).Named("Glow").Sized(Math.Min(size.X, size.Y));
        glow = glowNode.Get<Image>();
        // The icon is smaller than the cell by 18 and 34, so a 92 cell holds one of 74 by 58,
        // raised by 8 to make room for the price below.
        var ico = Kit.Picture("kit/glow", out icon).Named("Ico").Sized(size.X - 18, size.Y - 34).Anchored(Anchor.Center, 0, 8);
        icon.KeepsAspect = true;
        var priceTag = Kit.Label(TextStyle.Note with { Color = Palette.Brass }, out price).Named("Price").Sized(size.X - 10, 20).Anchored(Anchor.Bottom, 0, 4);
        var dayTag = Kit.Label(TextStyle.Note, out day).Named("Day").Sized(30, 18).Anchored(Anchor.TopLeft, 6, -6);
        var buyMark = Kit.Icon("star", 20).Named("CanBuy").Anchored(Anchor.TopRight, 2, 2);
        // The star for a purchase within reach has an animator of its own, handed out as marker,
        // so its flag is set there and not on the cell's anim.
        marker = new Motion().Pop(buyMark).Switch(buyMark).When(TuningItem.IsCanBuy);
        marker.KeepsState = true;
        var plate = Kit.ListRow(RowKind.Plain, frame, glowNode, ico, priceTag, dayTag, Kit.Layer("Mark", buyMark).With(marker))
            .Named(name).Sized(size.X, size.Y).With(new Button(), out button);
        plate.Get<Image>().TakesPointer = true;
        anim = Motions.Together(new Motion().Fade(frame).Machine(TuningItem.IsChecked));
        // Only IsChecked has a motion at this point; these flags are declared for the machines
        // that callers add from Mark.
        anim.Flags.AddRange([TuningItem.IsOwned, TuningItem.IsEquiped, TuningItem.IsDayli, TuningItem.IsVip]);
        plate.With(anim);
        return plate;
    }

    /// <summary>A corner mark shown while the flag is set, or while it is not.</summary>
    private static StateMachine Mark(RectNode cell, string art, string flag, bool inverse = false) => Mark(cell, art, flag, out _, inverse);

    /// <summary>
    /// Creates the mark hidden and returns the machine that shows it, which has no effect until it
    /// is added to an animator with that flag. With inverse the two clips change places: the "off"
    /// state shows the mark and "on" hides it.
    /// </summary>
    private static StateMachine Mark(RectNode cell, string art, string flag, out RectNode mark, bool inverse = false)
    {
        mark = Kit.Picture(art).Named(flag).Sized(26).Anchored(Anchor.BottomLeft, 4, 22).Inactive();
        cell.With(mark);
        var (on, off) = (new Clip().Show(mark), new Clip().Hide(mark));
        return new StateMachine().State("off", inverse ? on : off).State("on", inverse ? off : on)
            .Go("off", "on", When.On(flag)).Go("on", "off", When.Off(flag));
    }

    public sealed record TuningParts(
        Animator[] TabAnims, Button[] TabButtons, Animator Screens, Garage_SkinsController Skins,
        GlobalControllerFortuningDisc ControllerTuningDisc, GlobalControllerFortuningFlags ControllerTuningFlag,
        GlobalControllerFortuningTurbo ControllerTuningTurbo);
}
