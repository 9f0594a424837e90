/*
 * Builds the Upgrades tab and the flare played over the car, and hands out the parts that other
 * code fills in and switches. Pane stacks one Row per caption above the button from UpgradeButton.
 * Row finds its art and node names by one shared index across parallel arrays. The flags and
 * triggers that the animators listen to come from GlobalControllerCarInGarage, so both sides must
 * use the same names. Prices, levels and bar fills are not set here. LevelUp stands apart from
 * Pane and is called for separately.
 */
using static Rustmaw.GlobalControllerCarInGarage;

namespace Rustmaw;

/// <summary>The Upgrades tab: a row for each stat and the button that buys the chosen one's next level.</summary>
public static class GarageUpgradesLayout
{
    /// <summary>By selector 1 to 4.</summary>
    public static readonly string[] Captions = ["SPEED", "TURBO", "HANDLING", "ACCELERATION"];

    /// <summary>The energy-cell art of each row's stat, in the top panel's order: engine, turbo, rotation, torque.</summary>
    private static readonly string[] CellArt = GaragePanesLayout.CellArt;

    /// <summary>The names of each row's parts, by selector 1 to 4.</summary>
    public static readonly string[] StatButtons = ["_btnEnginel", "_btnTurbo", "_btnRotation", "_btnAcceleration"];
    /// <summary>
    /// Row reads all these arrays at the caption's index, so each needs an entry per caption in the
    /// same order. Index 2, for example, joins "HANDLING" with Upg3Rotation_ActiveFrame,
    /// PriceRotation and rubyRotation.
    /// </summary>
    private static readonly string[] Frames = ["Upg1Engine_ActiveFrame", "Upg2Turbo_ActiveFrame", "Upg3Rotation_ActiveFrame", "Upg4Acceleration_ActiveFrame"];
    private static readonly string[] Prices = ["PriceEnginel", "PriceTurbo", "PriceRotation", "PriceAcceleration"];
    private static readonly string[] Markers = ["rubyEng", "rubyTu", "rubyRotation", "rubyAccel"];
    private static readonly string[] MaxBars = ["EngineMax", "TurboMax", "RotationMax", "AccelerationMax"];
    private static readonly string[] LevelBars = ["EnginePot", "TurboPot", "RotationPot", "AccelerationPot"];
    private static readonly string[] CellIcons = ["PremUpgIco1_Engine", "PremUpgIco2_Turbo", "PremUpgIco3_Rotation", "PremUpgIco4_Acceleration"];

    private const float RowWidth = 404, RowHeight = 84;

    public static RectNode Pane(out StatRow[] rows, out UpgradeButtonParts button)
    {
        // The array is sized by the captions and is zero-based, so selector 1 is rows[0] and
        // selector 4 is rows[3].
        rows = new StatRow[Captions.Length];
        var column = Kit.Column(8).Anchored(Anchor.Top, 0, -14);
        for (var i = 0; i < Captions.Length; i++)
            column.With(Row(i, out rows[i]));
        var upgrade = UpgradeButton(out button).Anchored(Anchor.Bottom, 0, 12);
        return Kit.Layer("UpgradesPane", column, upgrade);
    }

    /// <summary>
    /// Builds one row and gathers the parts that change later into a StatRow. Price and "MAX" share
    /// one place and both start active, so whoever holds the StatRow has to hide one of them.
    /// </summary>
    private static RectNode Row(int index, out StatRow row)
    {
        // The frame starts inactive and is handed out in the StatRow, so that the chosen row can
        // be lit.
        var frame = Kit.Tinted("kit/row-brass", Color.White).Named(Frames[index]).Stretched().Inactive();
        var icon = Kit.Picture(CellArt[index]).Sized(34, 50).Anchored(Anchor.Left, 18, 0);
        var caption = Kit.Label(Captions[index], TextStyle.Heading.Left).Sized(196, 28).Anchored(Anchor.TopLeft, 66, -8);
        // The level starts at 206, just where the bars end: they begin at 66 and are 140 wide.
        var levelText = Kit.Label(TextStyle.Number.Right, out var level).Named("LevelText").Sized(58, 24).Anchored(Anchor.BottomLeft, 206, 13);
        // Two bars of equal size lie on one spot: the maximum underneath and the current level on
        // top.
        var maxBar = Kit.Bar(140, Hue.Ember, out var maxFill, 22).Named(MaxBars[index]).Anchored(Anchor.BottomLeft, 66, 14);
        var levelBar = Kit.Bar(140, Hue.Green, out var levelFill, 22).Named(LevelBars[index]).Anchored(Anchor.BottomLeft, 66, 14);
        // The upper bar's background is made clear, since it would otherwise cover the maximum's
        // fill below it.
        levelBar.Get<Image>().Color = Color.Clear;
        // This replaces the ember hue the bar was made with, leaving the maximum as a dull track
        // behind the green level.
        maxFill.Color = Palette.LightIron;
        var price = Kit.Picture("kit/inset").Named("Price").Sized(120, 44).Anchored(Anchor.Right, -14, 0).With(
            Kit.Icon("ruby", 28).Anchored(Anchor.Left, 6, 0),
            Kit.Label(TextStyle.Number.Right, out var priceText).Named(Prices[index]).Stretched(new Insets(36, 4, 10, 6)));
        var marker = Kit.Box(Markers[index], 120, 44,
            Kit.Label("MAX", TextStyle.Heading with { Color = Palette.Mist }).Stretched()).Anchored(Anchor.Right, -14, 0);
        // The energy cell starts hidden and lies at the left end of the price box, about where the
        // ruby stands, for prices paid in cells.
        var cell = Kit.Picture(CellArt[index]).Named(CellIcons[index]).Sized(26, 38).Anchored(Anchor.Right, -110, 0).Inactive();
        var plate = Kit.ListRow(RowKind.Plain, frame, icon, caption, levelText, maxBar, levelBar, price, marker, cell)
            .Named(StatButtons[index]).Sized(RowWidth, RowHeight)
            .With(new Button(), out var select);
        // The plate's image must take the pointer for the row's button to be pressed anywhere on
        // it.
        plate.Get<Image>().TakesPointer = true;
        _ = price.Get<Image>();
        row = new StatRow(select, priceText, marker, maxFill, levelFill, level, frame, cell);
        return plate;
    }

    /// <summary>
    /// Builds the button with two captions in the same place, one for rubies and one for energy
    /// cells, and a grey plate of equal size with a spinner that can stand in for it.
    /// </summary>
    private static RectNode UpgradeButton(out UpgradeButtonParts parts)
    {
        var rubyCaption = Kit.Label("UPGRADE", TextStyle.Heading).Named("UpgradeText").Stretched(new Insets(27, 8, 27, 14));
        var cellCaption = Kit.Label(TextStyle.Heading, out var cells).Named("PremUpgText").Stretched(new Insets(27, 8, 27, 14)).Inactive();
        var button = Kit.Button("UpgradeBtn", Hue.Green, out var upgrade, rubyCaption, cellCaption).Sized(260, 72);
        // The grey plate is tied to no flag; it starts inactive and is handed out as Gray to be
        // switched directly.
        var gray = Kit.Plate("kit/button-disabled", out _).Named("UpgradeBut_Gray").Sized(260, 72).Inactive()
            .With(Kit.Picture("kit/spinner").Sized(40).Spinning(2));
        // Two independent machines: IsOn pops the whole button in or out, while IsEnecell swaps
        // only the caption. The cell caption was made inactive, which agrees with the "rubies"
        // state.
        var anim = Motions.Together(
            new Motion().Pop(button).Switch(button).Machine(IsOn),
            new StateMachine().State("rubies", new Clip().Show(rubyCaption).Hide(cellCaption))
                .State("cells", new Clip().Hide(rubyCaption).Show(cellCaption))
                .Go("rubies", "cells", When.On(IsEnecell)).Go("cells", "rubies", When.Off(IsEnecell)));
        // This flag moves nothing here; it is declared so that the animator carries it.
        anim.Flags.Add(IsUpgrade);
        var prem = Kit.Layer("PremUpgsAnimObj");
        // This animator has a single state and no transitions: it holds the PremBools flags on an
        // empty layer, and setting them moves nothing.
        var premAnim = new Animator(new StateMachine().State("rest"));
        premAnim.Flags.AddRange(PremBools);
        parts = new UpgradeButtonParts(upgrade, cells, gray, anim, premAnim);
        return Kit.Box("UpgradeArea", 260, 72, button, gray, prem.With(premAnim)).With(anim);
    }

    public sealed record UpgradeButtonParts(Button Button, Text CellText, Node Gray, Animator Mode, Animator Prem);

    /// <summary>A flare of sparks over the car at each level bought.</summary>
    public static RectNode LevelUp(out Animator anim)
    {
        var flare = Kit.Tinted("kit/rays", Palette.Brass with { A = 0.9f }).Named("Flare").Sized(420).Inactive();
        // The flare grows from 0.3 to 1.1 in the first 0.25 s and on to 1.3 at 0.6 s, while its
        // opacity falls from 1 to 0. It is hidden at 0.6 s, when it can no longer be seen.
        var burst = new Clip().Show(flare).Keys<Node>(flare, Property.Scale, (0, 0.3f), (0.25f, 1.1f), (0.6f, 1.3f))
            .Keys(flare.GetOrAdd<CanvasGroup>(), Property.Opacity, (0, 1), (0.6f, 0)).Hide(flare, 0.6f);
        var machine = new StateMachine().State("rest").State("burst", burst, then: "rest");
        // Every trigger leads to the same burst, and from any state, so a level bought during a
        // burst does not have to wait for "rest".
        foreach (var trigger in UpTriggers)
            machine.GoFromAny("burst", When.Fired(trigger));
        anim = new Animator(machine);
        return Kit.Layer("ObjUp", flare).With(anim);
    }
}
