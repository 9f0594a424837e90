/*
 * Fills a car's card from the car table and the saved progress, and runs the countdown of a rented
 * car. Starting waits briefly, then sets the icons and texts; each enabling waits a little longer,
 * then refreshes the new-skin badge and restarts the countdown, which disabling stops. The
 * countdown runs as a coroutine: it asks for the server's time once, advances it by itself every
 * second, recolours the timer as the share left falls, and at the end gives the car back and fills
 * the texts again.
 */
namespace Rustmaw;

/// <summary>One card of the garage's car list: the car's icon, its price or rank, and what the player may do with it.</summary>
public sealed class CarItem : Component
{
    /// <summary>
    /// These must match the names of the boolean parameters in the card's animator, since Is passes
    /// them straight to it.
    /// </summary>
    public const string IsUnlocked = "is_UNLOCKED", IsOwned = "is_OWNED", IsEquiped = "is_EQUIPED", IsChecked = "is_CHECKED";
    public const string IsCanUpgrade = "is_canUPGRADE", IsCanBuy = "is_canBUY", IsDiscount = "is_discount";

    private const float IconsDelay = 0.2f, BadgesDelay = 0.5f;
    private const string _textNull = "", _percentText = "%", _LVL = "LVL *", _star = "*", _timeFormat = @"hh\:mm\:ss";

    /// <summary>
    /// Zero-based index into the saved cars, where it must exist; the skin lists are read with a
    /// fallback when they are shorter.
    /// </summary>
    public int ID { get; init; }
    public int IDScrol { get; set; }

    /// <summary>The card counts videos or boss wins towards its car.</summary>
    public bool videoOrBoss { get; init; }
    public bool thisVideoCar { get; init; }

    /// <summary>Keeps its state while the list is hidden: the list reads it back.</summary>
    public required Animator animBtn { get; init; }
    public required Button _btn { get; init; }
    public Node? NewSKIN { get; init; }
    public Image? icoNewSkin { get; init; }
    public Image? glowNewSkin { get; init; }
    public Button? newSkinClic { get; init; }
    public Text? price { get; init; }
    public Node? priceNode { get; init; }
    public Text? priceDayli { get; init; }
    public required Text level { get; init; }
    public required Text PercentProgress { get; init; }
    public required Image ico { get; init; }
    public required Image glow { get; init; }
    public required Animator Marker { get; init; }
    public Node? DiscountCrossPrice { get; init; }
    public Text? need { get; init; }
    public Text? have { get; init; }
    public Image? fill { get; init; }
    public required Text OwnedText { get; init; }
    public required Text EquipedText { get; init; }
    /// <summary>
    /// The schemes must run from the highest PercentToStart to the lowest, because Paint takes the
    /// last match and reads its successor as the next change.
    /// </summary>
    public CarItem_CarForTime_Colors Colores { get; init; } = new();
    public Node? TimerTimeIcoObj { get; init; }
    public Node? TimerObj { get; init; }
    public Image? TimerBorder { get; init; }
    public Image? TimerBody { get; init; }
    public Text? TimerTimeBottom { get; init; }
    public Image? TimerFill { get; init; }
    public Text? TimerTimeTop { get; init; }

    /// <summary>
    /// Kept so that hiding the card or starting again can stop the countdown under way.
    /// </summary>
    private Sequence? TimerForCarCorut;

    /// <summary>The time left of the rental, its start and its length in hours.</summary>
    private TimeSpan _dt;
    private DateTime _dtCarStart;
    private int _hourCarActive;

    private static CarInfo Info(int id) => ExtensionMethods.GetCarInfoByID(id) ?? new CarInfo();

    public bool Is(string flag) => animBtn.GetBool(flag);

    public void SetInfo()
    {
        SetProgressPerc();
        var info = Info(ID);
        // The number replaces the star after translation, so each language may place it where it
        // likes; ID 4 shows as level 5.
        level.Value = ControllerForScrollCars.IsSpecial(ID) ? _textNull : _LVL.Localize().Replace(_star, $"{ID + 1}");
        if (price is not null && priceDayli is not null)
        {
            // Until it is bought, the calendar's car shows its day in place of a price, so exactly
            // one of the two labels is active.
            var calendarCar = ID == ControllerForScrollCars.DailyCar && !ProgressManager.cars[ID].Buyed;
            priceDayli.Value = calendarCar ? Localization.Get("DAY *").Replace(_star, "7") : "";
            priceDayli.Node.Active = calendarCar;
            price.Value = $"{info.Price}";
            (priceNode ?? price.Node).Active = !calendarCar;
        }

        if (videoOrBoss && have is not null && need is not null && fill is not null)
        {
            var constants = ExtensionMethods.GameConstants;
            var (count, goal) = thisVideoCar
                ? (ProgressManager.game.HaveVideoForCar, constants.NeedVideoForCar)
                : (ProgressManager.game.HaveFightBossForCar, constants.NeedFightBossForCar);
            have.Value = $"{count}";
            need.Value = $"/{goal}";
            // A goal of 0 leaves the bar empty instead of dividing by zero; 3 of 4 gives 0.75.
            fill.FillAmount = goal > 0 ? (float)count / goal : 0;
        }
    }

    /// <summary>How far the car is upgraded: the mean of its four stats over their maxima.</summary>
    public void SetProgressPerc()
    {
        var info = Info(ID);
        var car = ProgressManager.cars[ID];
        // A stat whose maximum is 0 cannot be upgraded and counts as full, which also avoids a
        // division by zero.
        static float Share(int bought, int baseLevel, int max) => max > 0 ? (float)(bought + baseLevel) / max : 1;
        var sum = Share(car.Engine, info.Engine, info.MaxEngine) + Share(car.Turbo, info.Turbo, info.MaxTurbo)
            + Share(car.Torque, info.Torque, info.MaxTorque) + Share(car.Rotation, info.Rotation, info.MaxRotation);
        // The cast drops the fraction: shares of 1, 0.5, 0.5 and 0.25 add up to 2.25, a mean of
        // 56.25, shown as 56.
        PercentProgress.Value = $"{(int)(sum * 100 * 0.25f)}{_percentText}";
    }

    /// <summary>The car has a skin that was won and not yet looked at.</summary>
    public bool IsSkinActive() =>
        ProgressManager.game.Skins.ElementAtOrDefault(ID)?.Skins.Any(skin => skin.Buyed && !skin.ShowSkin) ?? false;

    /// <summary>Shows the first new skin on the badge, and starts the rental's countdown.</summary>
    public void ReInitNewSkins()
    {
        animBtn.Node.Active = true;
        if (NewSKIN is not null)
            NewSKIN.Active = false;

        var skins = ProgressManager.game.Skins.ElementAtOrDefault(ID)?.Skins ?? [];
        var table = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(ID)?.Skins ?? [];
        foreach (var (index, skin) in skins.Index())
        {
            if (!skin.Buyed || skin.ShowSkin || NewSKIN is null)
                continue;
            NewSKIN.Active = true;
            // Saved skins and their art are matched by position. Without art for that position the
            // badge keeps its sprites; with it, both badge images must be set.
            if (table.ElementAtOrDefault(index) is { } art)
                (icoNewSkin!.Sprite, glowNewSkin!.Sprite) = (art.Ico, art.IcoGlow);
            break;
        }

        StartRental();
    }

    protected override void OnStart() => After(Wait.Seconds(IconsDelay), () =>
    {
        var art = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(ID);
        (ico.Sprite, glow.Sprite) = (art?.DefaultIco ?? ico.Sprite, art?.DefaultIcoGlow ?? glow.Sprite);
        SetInfo();
    });

    /// <summary>
    /// Runs at every enabling, so a countdown stopped by hiding the list is taken up again from the
    /// rental's saved start.
    /// </summary>
    protected override void OnEnable() => After(Wait.Seconds(BadgesDelay), ReInitNewSkins);

    protected override void OnDisable()
    {
        TimerForCarCorut?.Stop();
        TimerForCarCorut = null;
    }

    private void StartRental()
    {
        // Stopping the old countdown first keeps two of them from writing to the same texts; a car
        // without a rental is left with its timer hidden.
        TimerForCarCorut?.Stop();
        TimerForCarCorut = null;
        ShowTimer(false);
        if (ProgressManager.game.CarsForTime.Find(rental => rental.CarId == ID) is not { } rental)
            return;
        (_hourCarActive, _dtCarStart) = (rental.HourToEnd, rental.TimeStart);
        TimerForCarCorut = Run(TimerToEndCar());
    }

    private void ShowTimer(bool show)
    {
        if (TimerObj is not null)
            TimerObj.Active = show;
        if (TimerTimeIcoObj is not null)
            TimerTimeIcoObj.Active = show;
    }

    /// <summary>Counts the rental down by the server's clock, and takes the car back when it has run out.</summary>
    public IEnumerator<Wait> TimerToEndCar()
    {
        yield return Wait.Frames(1);
        ShowTimer(true);
        OwnedText.Value = EquipedText.Value = _textNull;
        var threshold = 100.0;
        yield return Wait.For(GameManager.instance.RefreshServerTime());
        // Without a server time the countdown ends here, so the car is not taken back on the
        // strength of the device's clock.
        if (GameManager.instance.ServerTime is not { } now)
            yield break;

        var end = _dtCarStart.AddHours(_hourCarActive);
        var total = (end - _dtCarStart).TotalSeconds;
        for (var seconds = 1; ; seconds++)
        {
            // The server is asked only once; the loop's counter stands for the seconds passed
            // since its answer.
            var left = end - now.AddSeconds(seconds);
            // Percent of the rental left: with 30 minutes of 2 hours to go, 1800 / 72 gives 25,
            // and the bar is filled to 0.75. A rental of no length counts as 0.
            var share = total > 0 ? left.TotalSeconds / (total / 100) : 0;
            if (TimerFill is not null)
                TimerFill.FillAmount = (float)((100 - share) / 100);
            // Colours are set only when the share drops below the next scheme's start, not every
            // second.
            if (share < threshold)
                threshold = Paint(share, threshold);
            // Tested after the bar and colours are updated but before the texts, so a rental
            // already over never shows a negative time.
            if (left <= TimeSpan.Zero)
                break;
            // Shown as a time of day: the hours wrap at 24.
            _dt = new TimeSpan(left.Hours, left.Minutes, left.Seconds);
            foreach (var text in new[] { TimerTimeBottom, TimerTimeTop })
                text?.Value = _dt.ToString(_timeFormat, System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        // The car goes back before the card is refilled, as SetInfo reads the saved progress
        // again.
        GameManager.TakeBack(ID);
        SetInfo();
        OwnedText.Value = Localization.Get("AVAILABLE");
        EquipedText.Value = Localization.Get("SELECTED");
        ShowTimer(false);
        TimerForCarCorut = null;
    }

    /// <summary>Takes the last scheme that still covers the share left, and gives the share at which the next one starts.</summary>
    private double Paint(double share, double threshold)
    {
        var schemes = Colores.Colors;
        // With schemes starting at 100, 50 and 20, a share of 60 takes the first and returns 50; a
        // share of 49 takes the second and returns 20.
        var index = schemes.FindLastIndex(scheme => scheme.PercentToStart >= share);
        // No scheme covers the share yet, so the threshold stays and the next second tries again.
        if (index < 0)
            return threshold;
        var scheme = schemes[index];
        TimerBorder?.Color = scheme.Border;
        TimerBody?.Color = scheme.Body;
        TimerTimeBottom?.Color = scheme.TimeBotom;
        TimerFill?.Color = scheme.Fill;
        TimerTimeTop?.Color = scheme.TimeTop;
        // After the last scheme, -1 keeps the remaining seconds of the countdown from painting
        // again.
        return index + 1 < schemes.Count ? schemes[index + 1].PercentToStart : -1;
    }
}
