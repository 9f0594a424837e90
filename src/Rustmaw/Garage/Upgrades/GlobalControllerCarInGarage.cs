/*
 * Follows the car in the centre of the garage list and runs the purchase of its upgrades. OnFrame
 * copies the centre car's id and calls Updates when it changes; the other methods work on that id.
 * The row buttons go through Select to SetCurrentUpg, which sets the upgrade button's look, and
 * PressUpg takes the selected stat to Upgrade, which checks, pays, adds the level and redraws. A
 * purchase with cells also starts two sequences, one for the animation and one that covers the
 * button, and PressUpg does nothing while the cover is active.
 */
using static Rustmaw.UpgradesLogic;

namespace Rustmaw;

/// <summary>
/// The upgrade panel: the four stats of the centre car, each a row that selects it, and one button that buys the selected
/// stat's next level, for rubies up to the car's maximum and for energy cells past it.
/// </summary>
public sealed class GlobalControllerCarInGarage : Component
{
    public const string IsOn = "is_ON", IsUpgrade = "is_UPGRADE", IsEnecell = "is_ENECELL";

    /// <summary>The triggers on <see cref="AnimUp"/> and the bools on <see cref="PremUpgsAnim"/>, by <see cref="UpgType"/>.</summary>
    public static readonly string[] UpTriggers = ["speed_UP", "transmission_UP", "balance_UP", "turbo_UP"];
    /// <summary>
    /// Both arrays follow the enum's values, not the panel's rows: turbo is 3 here but selector 2
    /// on the panel.
    /// </summary>
    public static readonly string[] PremBools = ["is_ENGINE", "is_TRANSMISSON", "is_STEARING", "is_TURBO"];

    /// <summary>
    /// In seconds. Left alone, the cover stays for LockStart plus LockPhase, 12 in all.
    /// </summary>
    private const float PremBoolSeconds = 0.7f, LockStart = 1, LockPhase = 11;

    /// <summary>
    /// The car last drawn by Updates. It starts at -1, which is no car's index, so the first car
    /// found in the centre gets drawn.
    /// </summary>
    private int z = -1;
    private int _currentUpg = 1;
    private bool _openned;
    private bool _canFasterPremUpgAnim;
    private AudioAction? _premUpgSound;
    private Sequence? buttonLock;

    public required List<ControlerCarsInGarage> CCIG { get; init; }
    public required GarageScrolls GS { get; init; }
    public GarageControllerNew? _garageController { get; set; }
    public required Animator UpgradeButAnimator { get; init; }
    public required Animator PremUpgsAnim { get; init; }
    public required Animator AnimUp { get; init; }
    public Node ObjUp => AnimUp.Node;
    public Node PremUpgsAnimObj => PremUpgsAnim.Node;
    public required Text NameCars { get; init; }
    public required Button UpgradeBut { get; init; }
    public required Text PremUpgText { get; init; }
    public required Node UpgradeBut_Gray { get; init; }
    public float SpeedPremUpgsAnim { get; init; } = 5;

    /// <summary>By selector 1 to 4: engine, turbo, rotation, torque.</summary>
    public required StatRow[] Rows { get; init; }

    public int _currentCarNum { get; private set; }

    private static ProgressManager.Game Game => ProgressManager.game;

    public bool IsLocked => UpgradeBut_Gray.Active;

    public void Updates()
    {
        NameCars.Key = ExtensionMethods.GetCarNameByID(_currentCarNum) ?? "";
        z = _currentCarNum;
        foreach (var (index, row) in Rows.Index())
        {
            var stat = Panel[index];
            var (level, max) = ShowLevels(_currentCarNum, stat, row.MaxBar, row.LevelBar);
            // This compares the bought count, while the label adds the base level: base 3, bought
            // 4 and maximum 5 read 7/10 with a ruby price still shown.
            var ruby = HaveUpg(stat);
            row.Price.Node.Active = ruby;
            row.Price.Value = $"{UpgradesLogic.Price(_currentCarNum, stat)}";
            row.Marker.Active = !ruby;
            row.LevelText.Value = $"{level}/{Math.Max(max, 10)}";
            // A selected stat with no ruby level left is selected again, so that the button turns
            // to cells or goes off after the last ruby purchase.
            if (!ruby && _openned && _currentUpg == index + 1)
                SetCurrentUpg(_currentUpg);
        }
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
    }

    public void ShowHideBut(bool show)
    {
        _openned = show;
        UpgradeButAnimator.SetBool(IsOn, show);
        UpgradeButAnimator.SetBool(IsUpgrade, show);
        UpgradeButAnimator.SetBool(IsEnecell, false);
        // Selecting the engine sets the three bools anew from what is left to buy, so the button
        // may end up off.
        if (show)
            SetCurrentUpg(1);
    }

    public void SetCurrentUpg(int num)
    {
        _currentUpg = num;
        foreach (var each in Rows)
            (each.ActiveFrame.Active, each.CellIcon.Active) = (false, false);
        if (num is < 1 or > 4)
            return;

        var row = Rows[num - 1];
        var stat = Panel[num - 1];
        row.ActiveFrame.Active = true;
        // The first level past the maximum costs one cell and each further one costs one more:
        // with a maximum of 5, it is 1 at 5 bought and 2 at 6.
        PremUpgText.Value = "USE *".Localize().Replace("*", $"{CellPrice(_currentCarNum, stat)}");
        var ruby = HaveUpg(stat);
        var cells = HaveCellLevel(_currentCarNum, stat);
        UpgradeButAnimator.SetBool(IsOn, ruby || cells);
        UpgradeButAnimator.SetBool(IsUpgrade, ruby || cells);
        UpgradeButAnimator.SetBool(IsEnecell, !ruby && cells);
        row.CellIcon.Active = !ruby && cells;
    }

    /// <summary>A ruby level of the stat remains for the centre car.</summary>
    public bool HaveUpg(UpgType t) => HaveRubyLevel(_currentCarNum, t);

    public bool HaveUpgs() => Marked.Any(HaveUpg);

    /// <summary>The maximum-level notice is due: the garage tutorial is done and the stat's last ruby level is bought.</summary>
    public bool ShowWindowEnergo(UpgType t) =>
        ProgressManager.activeprog.TutorialGarage && Levels(_currentCarNum, t) is var (bought, _, max) && bought == max;

    public void PressUpg1_Engine() => Select(1);

    public void PressUpg2_Turbo() => Select(2);

    public void PressUpg3_Rotation() => Select(3);

    public void PressUpg4_Acceleration() => Select(4);

    private void Select(int num)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        SetCurrentUpg(num);
    }

    /// <summary>The upgrade button: buys the selected stat's next level.</summary>
    public void PressUpg()
    {
        if (IsLocked)
            return;
        switch (_currentUpg)
        {
            case 1:
                ClicEngine();
                break;
            case 2:
                ClicTurbo();
                break;
            case 3:
                ClicRotation();
                break;
            case 4:
                ClicAcceleration();
                break;
        }
    }

    public void ClicEngine() => Upgrade(UpgType.engine);

    public void ClicTurbo() => Upgrade(UpgType.turbo);

    public void ClicRotation() => Upgrade(UpgType.rotation);

    public void ClicAcceleration() => Upgrade(UpgType.torque);

    /// <summary>
    /// Buys one level for rubies or cells. Nothing is spent or counted until the checks of
    /// ownership, level and funds have passed.
    /// </summary>
    private void Upgrade(UpgType stat)
    {
        var car = _currentCarNum;
        _garageController?.Manipuliators.PressUpg_Tuning();
        if (!ProgressManager.cars[car].Buyed)
            return;

        var ruby = HaveUpg(stat);
        // The button is switched off past nine levels and for a rented car; a press that gets through buys nothing.
        if (!ruby && !HaveCellLevel(car, stat))
            return;

        // Cut down to tens: a factor of 1.5 on a table price of 125 gives 187.5, charged as 180.
        var price = UpgradesLogic.Price(car, stat);
        var cells = CellPrice(car, stat);
        // A reference, so the subtraction below changes the stat's own counter in the game's
        // progress.
        ref var pool = ref Cells(stat);
        if (ruby ? Game.currency < price : pool < cells)
        {
            if (ruby)
                TopPanel_Controller.instance?.PremiumShopOpen();
            else
                TopPanel_Controller.instance?.InfoMoneyTixBuyPress();
            return;
        }

        ProgressManager.stat.upgrades += 1;
        ProgressManager.statistics.Cars_Upgrades += 1;
        AnimUp.SetTrigger(UpTriggers[(int)stat]);
        if (ruby)
        {
            Audio.PlayAction(Audio.Action.OnUpgradeBut);
            TopPanel_Controller.instance?.RubyCountCheng(-price);
            Game.currency -= price;
            ProgressManager.stat.wastedForUps += price;
        }
        else
        {
            pool -= cells;
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.energy_cells, AnalyticsEvent.Action.spent, ExtensionMethods.GetCarNameByID(car) ?? "");
            TopPanel_Controller.instance?.SetEnergyCellsInfo();
            Run(DelayToOFF_premUPG(stat));
        }

        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        CountPurchase(stat);
        // Must come before the checks below, which read the new count. The notice, for one, needs
        // the count to equal the maximum, so going from 4 to 5 of 5 can show it and a later cell
        // level does not.
        AddLevel(car, stat);
        if (ShowWindowEnergo(stat))
            TopPanel_Controller.instance?.MaxUpg_Controller.Show();
        ExtensionMethods.AchivementsInfo.AddProgress("Mechanic", 1);
        // HaveUpgs stays false through later cell purchases; the car's Modder flag keeps the
        // achievement to one step a car.
        if (!HaveUpgs() && !ProgressManager.cars[car].Modder)
        {
            ProgressManager.cars[car].Modder = true;
            ExtensionMethods.AchivementsInfo.AddProgress("Modder", 1);
        }
        // OnFrame redraws only on a change of car, so the purchase has to redraw the rows itself.
        Updates();
    }

    protected override void OnEnable()
    {
        Listen(Rows[0].Button.Clicked, PressUpg1_Engine);
        Listen(Rows[1].Button.Clicked, PressUpg2_Turbo);
        Listen(Rows[2].Button.Clicked, PressUpg3_Rotation);
        Listen(Rows[3].Button.Clicked, PressUpg4_Acceleration);
        Listen(UpgradeBut.Clicked, PressUpg);
        _openned = false;
        PremUpgsAnimObj.Active = true;
        PremUpgText.Value = "USE *".Localize().Replace("*", "1");
        // IsLocked reads this node, so hiding it also unlocks the button.
        UpgradeBut_Gray.Active = false;
    }

    protected override void OnFrame()
    {
        _currentCarNum = GS.CentreCarId;
        if (_currentCarNum != z)
            Updates();
    }

    private IEnumerator<Wait> DelayToOFF_premUPG(UpgType stat)
    {
        _premUpgSound?.Stop();
        _premUpgSound = Audio.PlayAction(Audio.Action.OnPremUpg);
        _canFasterPremUpgAnim = true;
        PremUpgsAnim.Speed = 1;
        // An earlier lock still running would uncover the button in the middle of this one.
        buttonLock?.Stop();
        buttonLock = Run(DelayToSpeed());
        PremUpgsAnim.SetBool(PremBools[(int)stat], true);
        yield return Wait.Seconds(PremBoolSeconds);
        PremUpgsAnim.SetBool(PremBools[(int)stat], false);
    }

    /// <summary>Covers the button while the cells go in; a press anywhere, or U, hurries them.</summary>
    private IEnumerator<Wait> DelayToSpeed()
    {
        _canFasterPremUpgAnim = true;
        UpgradeBut_Gray.Active = true;
        yield return Wait.Seconds(LockStart);
        // Presses are read only from here, after LockStart; a pointer still held by then counts.
        var (t, remaining) = (0f, 0f);
        while (t < LockPhase)
        {
            yield return Wait.Frames(1);
            t += Time.Delta;
            if (_canFasterPremUpgAnim && (Input.PointerHeld || Input.WentDown(Key.U)))
            {
                PremUpgsAnim.Speed = SpeedPremUpgsAnim;
                _canFasterPremUpgAnim = false;
                // The rest plays at SpeedPremUpgsAnim: at 5, a press at t = 3 leaves 8 seconds,
                // waited as 1.6.
                remaining = LockPhase - t;
                t = LockPhase + 1;
                _premUpgSound?.Stop();
                _premUpgSound = null;
                Audio.PlayAction(Audio.Action.OnPremUpgFast);
            }
        }
        // Zero when nobody pressed, and zero or less when the press came in the frame that ended
        // the phase; the button is then uncovered at once.
        if (remaining > 0)
            yield return Wait.Seconds(remaining / SpeedPremUpgsAnim);
        UpgradeBut_Gray.Active = false;
    }

    /// <summary>One stat's row.</summary>
    public sealed record StatRow(Button Button, Text Price, Node Marker, Image MaxBar, Image LevelBar, Text LevelText, Node ActiveFrame, Node CellIcon);
}
