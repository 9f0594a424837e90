/*
 * Turns a typed promo code into a reward. GetPress normalises the text, turns away codes already
 * used, finds the entry, and checks its days and its reward before GetReward spends the code and
 * changes the player's progress. A reward is a type number and a count of one or two numbers
 * joined by an underscore, whose meaning depends on the type. Two routines then run the display:
 * one shows and hides the reward window, the other counts down a rented car's time. GetReward
 * indexes cars and skins unchecked, so it relies on IsValid having passed.
 */
using System.Globalization;

namespace Rustmaw;

/// <summary>
/// The promo-code panel. Codes come with the remote documents, each with a window of days on the server's date and a
/// reward; a player can use each once. A code is spent only once its whole reward has been found valid.
/// </summary>
public sealed class Settings_code : Component, ISettingsPanel
{
    public const string _is_ON = "is_ON";
    private const float RewardShownFor = 4;
    private const float CountdownOutlives = 1;
    /// <summary>
    /// The highest car id that a rental reckoned from the player's rank can reach.
    /// </summary>
    private const int LastCar = 16;

    /// <summary>
    /// Each value is one more than the type number in a code, so type 0 is Ruby and type 6 is Skin.
    /// Type 7, a rental by rank, is not Skin: it borrows the entry of CarTime.
    /// </summary>
    public enum Rewards
    {
        none,
        Ruby,
        Tokens,
        CarTime,
        Car,
        Cells,
        Exp,
        Skin,
    }

    /// <summary>How one kind of reward is shown.</summary>
    public sealed record Reward(Rewards Type, Node Obj, Text TextField, Text? TextField2, Image? Ico);

    public required Node PanelObj { get; init; }
    public required Button GetBtn { get; init; }
    public required TextField InputFieldCode { get; init; }
    public required Node WrongCodeObj { get; init; }
    public required Node CodeGatedEarlyObj { get; init; }
    public required Node RewardObj { get; init; }
    public required Animator RewardAnim { get; init; }
    public required IReadOnlyList<Reward> RewardsList { get; init; }

    /// <summary>
    /// The running countdown of the latest rental, kept so that a new rental or the end of the
    /// display can stop it; null before the first.
    /// </summary>
    private Sequence? _timeToEndCorut;

    public bool KeepsOpen => true;

    private static ProgressManager.Game Game => ProgressManager.game;

    public void Show()
    {
        PanelObj.Active = true;
        WrongCodeObj.Active = CodeGatedEarlyObj.Active = false;
        // Cleared first, so that showing the panel twice without hiding it does not make one press
        // count twice.
        GetBtn.Clicked.RemoveAll();
        GetBtn.Clicked.Add(GetPress);
        // Asked for at each showing, because a later press compares the code's days with the
        // current date.
        MPRequests.GetDateTime();
    }

    public void Hide()
    {
        PanelObj.Active = false;
        GetBtn.Clicked.RemoveAll();
    }

    public void GetPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        // Codes match whatever their case or outer spaces, and under the invariant culture the
        // result is the same on every device. The used codes are stored in this form too, so the
        // lookup must keep to it.
        var code = InputFieldCode.Value.Trim().ToUpperInvariant();
        InputFieldCode.Value = "";
        WrongCodeObj.Active = CodeGatedEarlyObj.Active = false;
        // Tested before the search, so a used code gets its own message and is not logged again.
        if (CodeAllreadyGated(code))
            return;

        if (GameManager.instance.ListCodes.Find(entry => entry.SecretCode.ToUpperInvariant() == code) is { } found)
        {
            // Logged for every known code, even one that is then refused for its days or its
            // reward.
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.settings, AnalyticsEvent.Action.promo_code, code);
            if (IsInItsDays(found) && IsValid(found.RewardType, found.RewardCount))
            {
                GetReward(found.RewardType, found.RewardCount, code);
                return;
            }
        }
        // An unknown code, one outside its days and one with an invalid reward all end here with
        // the same message.
        WrongCodeObj.Active = true;
    }

    /// <summary>
    /// Not a pure question: it also shows or hides the message about a used code.
    /// </summary>
    public bool CodeAllreadyGated(string code)
    {
        var gated = Game.SecretCodesGated.Contains(code);
        CodeGatedEarlyObj.Active = gated;
        return gated;
    }

    /// <summary>Spends the code and grants its reward. The caller has checked it.</summary>
    public void GetReward(int type, string count, string code)
    {
        Audio.PlayAction(Audio.Action.OnChestReward);
        Game.SecretCodesGated.Add(code);
        var shown = Shown(type);
        foreach (var entry in RewardsList)
            entry.Obj.Active = false;
        shown.Obj.Active = true;

        // "12_48" gives 12 and 48, and "50" gives 50 and 0.
        var (first, second) = Numbers(count);
        var panel = TopPanel_Controller.instance;
        switch (type)
        {
            case 0:
                // The panel gets the gain and the old balance, so this precedes the addition: with
                // 200 rubies and a gain of 50 it receives 50 and 200, and the balance then becomes
                // 250.
                panel?.RubyCountCheng(first, Game.currency);
                Game.currency += first;
                shown.TextField.Value = $"+{count}";
                break;
            case 1:
                Game.Tokens += first;
                panel?.CheckMarkerFortune();
                panel?.RefreshRightPanelInfo();
                shown.TextField.Value = $"+{count}";
                break;
            case 2 or 7:
                // Type 2 names the car itself, type 7 a distance from the player's rank. A car
                // already owned is only shown: no rental is added, though the code is spent.
                var carId = type == 7 ? RelativeCar(first) : first;
                shown.TextField2?.Value = "";
                if (!ProgressManager.cars[carId].Buyed)
                    Rent(carId, second, shown);
                ShowCar(carId, shown);
                break;
            case 3:
                // An owned car is left as it is, so the counts of cars do not rise twice for one
                // car. The server is sent the total after the increase.
                if (!ProgressManager.cars[first].Buyed)
                {
                    ProgressManager.cars[first].Buyed = true;
                    MPRequests.SetCarsCount(++ProgressManager.statistics.Cars_Owned);
                    ProgressManager.stat.cars++;
                }
                ShowCar(first, shown);
                break;
            case 4:
                (Game.Upgrade1Engine, Game.Upgrade2Turbo) = (Game.Upgrade1Engine + first, Game.Upgrade2Turbo + first);
                (Game.Upgrade3Rotation, Game.Upgrade4Torque) = (Game.Upgrade3Rotation + first, Game.Upgrade4Torque + first);
                panel?.SetEnergyCellsInfo();
                shown.TextField.Value = $"+{count}";
                break;
            case 5:
                // Rank and experience are read before the gain is added, because SetExp is given
                // the values from which the gain starts.
                var (rank, exp) = (Game.level, Game.exp);
                Game.exp += first;
                XP_Add_RankUP_Controller.instance?.SetExp(first, exp, rank);
                shown.TextField.Value = $"+{count}";
                break;
            case 6:
                // Here the count means car and skin: "3_2" is skin 2 of car 3.
                Game.Skins[first].Skins[second].Buyed = true;
                shown.TextField.Value = Localization.Get(ExtensionMethods.GetCarNameByID(first) ?? "");
                shown.Ico?.Sprite = SkinOf(first, second)?.Ico;
                break;
        }
        Run(ShowReward());
    }

    /// <summary>The kinds 0 to 6 by their entry; the car for hours by rank shares the car for hours' entry.</summary>
    private Reward Shown(int type) => type == 7
        ? RewardsList[Math.Min(2, RewardsList.Count - 1)]
        : RewardsList.LastOrDefault(entry => (int)entry.Type == type + 1) ?? RewardsList[0];

    /// <summary>
    /// Both end days are included: a code from the 5th to the 7th works on three days. A date that
    /// does not parse, today's included, closes the code, and so does type -1.
    /// </summary>
    private static bool IsInItsDays(GameManager.Code code) =>
        Day(GameManager.instance.DateCurrent) is { } today && Day(code.StartDate) is { } start && Day(code.FinDate) is { } end
        && start <= today && today <= end && code.RewardType != -1;

    // A car or skin that this game lacks, or a rental without its hours, would crash or grant nothing.
    private static bool IsValid(int type, string count)
    {
        var (first, second) = Numbers(count);
        // A negative amount is refused because it would lower the balance. A rental written as "5"
        // has no hours, so its second number is 0 and it fails. Types not listed are refused, so
        // GetReward's switch needs no default.
        return type switch
        {
            0 or 1 or 4 or 5 => first >= 0,
            2 => IsCar(first) && second > 0,
            7 => IsCar(RelativeCar(first)) && second > 0,
            3 => IsCar(first),
            6 => IsCar(first) && SkinOf(first, second) is not null,
            _ => false,
        };
    }

    private static bool IsCar(int id) => ExtensionMethods.GetCarInfoByID(id) is not null;

    private static SkinsConfigScript.Skin? SkinOf(int car, int index) =>
        ExtensionMethods.SkinsInfo.Cars.Find(entry => entry.CarId == car)?.Skins.Find(skin => skin.Index == index);

    /// <summary>
    /// An offset of 1 gives the car whose id equals the rank. Rank 5 with offset 2 gives 6; rank 16
    /// with offset 3 would give 18 and is held at 16. There is no lower bound here; IsCar judges
    /// the result.
    /// </summary>
    private static int RelativeCar(int offset) => Math.Min(Game.level + offset - 1, LastCar);

    private static DateTime? Day(string text) =>
        DateTime.TryParseExact(text, "d.M.yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    /// <summary>A number that does not parse counts as 0.</summary>
    private static (int First, int Second) Numbers(string count)
    {
        // Split returns at least one part even for empty text, so parts[0] exists. Parts after the
        // second are ignored. A number too large for an int also fails to parse and becomes 0.
        var parts = count.Split('_');
        return (Number(parts[0]), parts.Length > 1 ? Number(parts[1]) : 0);

        static int Number(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    private void Rent(int carId, int hours, Reward shown)
    {
        var info = ExtensionMethods.GetCarInfoByID(carId) ?? new CarInfo();
        var car = ProgressManager.cars[carId];
        // A rented car carries the same flag as a bought one; its entry in CarsForTime is what
        // sets it apart. It is lent with every upgrade at its maximum.
        car.Buyed = true;
        (car.Engine, car.Torque, car.Rotation, car.Turbo) = (info.MaxEngine, info.MaxTorque, info.MaxRotation, info.MaxTurbo);
        // The device's clock serves only when the server's time is not known.
        var start = GameManager.instance.ServerTime ?? Time.UtcNow;
        Game.CarsForTime.Add(new ProgressManager.CarForTime { CarId = carId, TimeStart = start, HourToEnd = hours });
        Game.CarsForTimeStats.Add(new ProgressManager.CarForTimeStats { CarId = carId });
        // An earlier countdown would go on writing to the same text, so it is stopped before the
        // new one starts.
        _timeToEndCorut?.Stop();
        if (shown.TextField2 is { } countdown)
            _timeToEndCorut = Run(Countdown(start.AddHours(hours), countdown));
    }

    private static void ShowCar(int carId, Reward shown)
    {
        shown.TextField.Value = Localization.Get(ExtensionMethods.GetCarNameByID(carId) ?? "");
        shown.Ico?.Sprite = ExtensionMethods.SkinsInfo.Cars.Find(entry => entry.CarId == carId)?.DefaultIco;
    }

    // Counted from the server's time, which the rental itself keeps to, as it goes on by frame time.
    private static IEnumerator<Wait> Countdown(DateTime end, Text text)
    {
        // Without the server's time the difference is 0, so the loop does not run and the text
        // stays empty.
        var left = (end - (GameManager.instance.ServerTime ?? end)).TotalSeconds;
        yield return Wait.Frame;
        for (; left > 0; left -= 1)
        {
            // Whole hours, so that a day's rental does not begin at 00:00:00.
            var shown = TimeSpan.FromSeconds(Math.Floor(left));
            // With 90061.7 seconds left, the floor is 90061 and the text reads 25:01:01.
            text.Value = $"{(int)shown.TotalHours:00}:{shown.Minutes:00}:{shown.Seconds:00}";
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> ShowReward()
    {
        RewardObj.Active = true;
        // The window is active for two frames before its animator is switched on.
        yield return Wait.Frames(2);
        RewardAnim.SetBool(_is_ON, true);
        yield return Wait.Seconds(RewardShownFor);
        RewardAnim.SetBool(_is_ON, false);
        yield return Wait.Seconds(CountdownOutlives);
        // Ends only the display, one second after the window is told to close; the rental goes on
        // from its stored start and hours.
        _timeToEndCorut?.Stop();
    }
}
