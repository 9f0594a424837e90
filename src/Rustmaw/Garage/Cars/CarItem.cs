namespace Rustmaw;

/// <summary>One card of the garage's car list: the car's icon, its price or rank, and what the player may do with it.</summary>
public sealed class CarItem : Component
{
    public const string IsUnlocked = "is_UNLOCKED", IsOwned = "is_OWNED", IsEquiped = "is_EQUIPED", IsChecked = "is_CHECKED";
    public const string IsCanUpgrade = "is_canUPGRADE", IsCanBuy = "is_canBUY", IsDiscount = "is_discount";

    private const float IconsDelay = 0.2f, BadgesDelay = 0.5f;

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
    public Node? TimerObj { get; init; }
    public Text? TimerTimeTop { get; init; }

    private Sequence? TimerForCarCorut;

    private static CarInfo Info(int id) => ExtensionMethods.GetCarInfoByID(id) ?? new CarInfo();

    public bool Is(string flag) => animBtn.GetBool(flag);

    public void SetInfo()
    {
        SetProgressPerc();
        var info = Info(ID);
        level.Value = ControllerForScrollCars.IsSpecial(ID) ? "" : "LVL *".Localize().Replace("*", $"{ID + 1}");
        if (price is not null && priceDayli is not null)
        {
            var calendarCar = ID == ControllerForScrollCars.DailyCar && !ProgressManager.cars[ID].Buyed;
            priceDayli.Value = calendarCar ? $"{Localization.Get("DAY")} 7" : "";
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
            fill.FillAmount = goal > 0 ? (float)count / goal : 0;
        }
    }

    /// <summary>How far the car is upgraded: the mean of its four stats over their maxima.</summary>
    public void SetProgressPerc()
    {
        var info = Info(ID);
        var car = ProgressManager.cars[ID];
        static float Share(int bought, int baseLevel, int max) => max > 0 ? (float)(bought + baseLevel) / max : 1;
        var sum = Share(car.Engine, info.Engine, info.MaxEngine) + Share(car.Turbo, info.Turbo, info.MaxTurbo)
            + Share(car.Torque, info.Torque, info.MaxTorque) + Share(car.Rotation, info.Rotation, info.MaxRotation);
        PercentProgress.Value = $"{(int)(sum * 100 * 0.25f)}%";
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

    protected override void OnEnable() => After(Wait.Seconds(BadgesDelay), ReInitNewSkins);

    protected override void OnDisable()
    {
        TimerForCarCorut?.Stop();
        TimerForCarCorut = null;
    }

    private void StartRental()
    {
        TimerForCarCorut?.Stop();
        if (TimerObj is not null)
            TimerObj.Active = false;
        if (ProgressManager.game.CarsForTime.Find(rental => rental.CarId == ID) is { } rental)
            TimerForCarCorut = Run(TimerToEndCar(rental.TimeStart, rental.HourToEnd));
    }

    /// <summary>Counts the rental down by the server's clock, and takes the car back when it has run out.</summary>
    private IEnumerator<Wait> TimerToEndCar(DateTime start, int hours)
    {
        yield return Wait.Frames(1);
        if (TimerObj is not null)
            TimerObj.Active = true;
        OwnedText.Value = EquipedText.Value = "";
        yield return Wait.For(GameManager.instance.RefreshServerTime());
        if (GameManager.instance.ServerTime is not { } now)
            yield break;

        var end = start.AddHours(hours);
        for (var seconds = 1; ; seconds++)
        {
            var left = end - now.AddSeconds(seconds);
            if (left <= TimeSpan.Zero)
                break;
            if (TimerTimeTop is not null)
                TimerTimeTop.Value = $@"{left:hh\:mm\:ss}";
            yield return Wait.Seconds(1);
        }

        GameManager.TakeBack(ID);
        SetInfo();
        OwnedText.Value = Localization.Get("AVAILABLE");
        EquipedText.Value = Localization.Get("SELECTED");
        if (TimerObj is not null)
            TimerObj.Active = false;
        TimerForCarCorut = null;
    }
}
