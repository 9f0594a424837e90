/*
 * Shows the state of a PlayerProgress model and drives it from four buttons. On start it makes a
 * line for each recorded car, attaches the buttons and fills in the texts. After that a click runs
 * through Then, which lets the model take its step and then copies the model's state to the
 * screen. The view keeps no figures of its own, so code that changes the model by another way has
 * to call UpdateInfo itself.
 */
namespace Rustmaw;

/// <summary>The simulator's screen: four buttons that drive the model, its counters, its cars and the log of its last step.</summary>
public sealed class PlayerProgressView : Component
{
    private PlayerProgress? _logic;

    /// <summary>
    /// Finds the model on first use and keeps it; when the kept one no longer exists, it searches
    /// again and, failing that, adds a new model to this node. PlayerProgress1 is a separate type,
    /// so the earlier model in the same scene is not picked up.
    /// </summary>
    public PlayerProgress logic => _logic.Exists() ? _logic : _logic = Find<PlayerProgress>() ?? Node.Add(new PlayerProgress());

    public required Button Race { get; init; }
    public required Button Day { get; init; }
    public required Button All { get; init; }
    public required Button Restart { get; init; }
    public required CarLine FirstCarLine { get; init; }
    /// <summary>
    /// The position in this list is the car's id, which UpdateCars uses to index the purchase
    /// arrays.
    /// </summary>
    public List<CarLine> CarList { get; } = [];

    public required Text AllCoins { get; init; }
    public required Text Coins { get; init; }
    public required Text Days { get; init; }
    public required Text Wins { get; init; }
    public required Text Rank { get; init; }
    public required Text Races { get; init; }
    public required Text AllUpgrades { get; init; }
    public required Text AdsViewed { get; init; }
    public required Text Debug { get; init; }
    public required Text FirstPlace { get; init; }
    public required Text SecondPlace { get; init; }
    public required Text ThirdPlace { get; init; }
    public required Text FoursPlace { get; init; }
    public required Text DNF { get; init; }
    public required Text Mission { get; init; }
    public required Text Daily { get; init; }
    public required Text Champion { get; init; }
    public required Text TimesCounter { get; init; }
    public required Text JunksCounter { get; init; }
    public required Text FlipsCounter { get; init; }

    public void NextRace() => logic.NextRace();

    public void NextDay() => logic.NextDay();

    /// <summary>Runs to the last car and writes the outcome to the log as well, for a run without a window.</summary>
    public void Finish()
    {
        // Runs the whole simulation within this call, so nothing on the screen changes until it is
        // done.
        logic.EndGame();
        var model = logic;
        // NextRace starts debug afresh at each step, so the log text added here covers the last
        // step and not the whole run.
        Log.Info($"Simulated to car {model.CurrentCar} in {model.DaysInGame} days, {model.AllRaces} races, rank {model.Rank}, "
            + $"{model.AllCoins} coins earned, {model.AdsViewed} ads, {model.AllUpgrades} upgrades\n{model.debug}");
    }

    public void RestartAll() => logic.Restart();

    public void UpdateInfo()
    {
        ResetInfoTexts();
        ResetChests();
        ResetPlaces();
        UpdateCars();
        Debug.Value = logic.debug;
    }

    public void ResetInfoTexts()
    {
        var model = logic;
        AllCoins.Value = $"{model.AllCoins}";
        Days.Value = $"{model.DaysInGame}";
        // Holds the experience gained in total, and the layout labels it so; the races won are
        // shown by FirstPlace.
        Wins.Value = $"{model.AllExperiense}";
        Rank.Value = $"{model.Rank}";
        Races.Value = $"{model.AllRaces}";
        Coins.Value = $"{model.Coins}";
        AllUpgrades.Value = $"{model.AllUpgrades}";
        AdsViewed.Value = $"{model.AdsViewed}";
        TimesCounter.Value = $"{model.TimesCounter}";
        JunksCounter.Value = $"{model.JunksCounter}";
        FlipsCounter.Value = $"{model.FlipsCounter}";
    }

    public void ResetChests() =>
        (Mission.Value, Daily.Value, Champion.Value) = ($"{logic.MissionsChests}", $"{logic.AllDailyChests}", $"{logic.AllChamionsChests}");

    public void ResetPlaces()
    {
        var model = logic;
        (FirstPlace.Value, SecondPlace.Value, ThirdPlace.Value) = ($"{model.AllWins}", $"{model.SecondPlaces}", $"{model.ThirdPlaces}");
        (DNF.Value, FoursPlace.Value) = ($"{model.DNF}", $"{model.FourthPlaces}");
    }

    public void UpdateCars()
    {
        var model = logic;
        // The day is shown one higher than it is stored, while races and rank appear as they are:
        // a stored day 4 with 37 races at rank 3 reads "5 / 37 / 3".
        foreach (var (id, line) in CarList.Index())
            line.count.Value = $"{model.DaysForCarPurchase[id] + 1} / {model.RacesForCarPurchase[id]} / {model.RankForCarPurchase[id]}";
    }

    protected override void OnStart() => InitInterface();

    private void InitInterface()
    {
        // The lines must exist before UpdateInfo, which fills the purchase figures of the cars in
        // CarList.
        AddCars();
        AttachEvents();
        UpdateInfo();
    }

    private void AddCars()
    {
        // The line from the layout serves as car 0 and as the pattern for the others, so the loop
        // starts at 1.
        FirstCarLine.name.Value = ExtensionMethods.GetCarNameByID(0) ?? "";
        CarList.Add(FirstCarLine);
        for (var id = 1; id < PlayerProgress.RecordedCars; id++)
        {
            var copy = FirstCarLine.obj.Instantiate(FirstCarLine.obj.Parent);
            // The copy's texts are found by child name, so "Name" and "Races" must match the names
            // given in the layout's CarRow. The toggle is not looked up in the copy: all lines
            // share the reference of the first.
            var line = new CarLine(copy, FirstCarLine.togg, Text(copy, "Name"), Text(copy, "Races"));
            line.name.Value = ExtensionMethods.GetCarNameByID(id) ?? "";
            CarList.Add(line);
        }
    }

    private static Text Text(Node line, string child) => line.Child(child).Get<Text>();

    private void AttachEvents()
    {
        Race.Clicked.Add(() => Then(NextRace));
        Day.Clicked.Add(() => Then(NextDay));
        All.Clicked.Add(() => Then(Finish));
        Restart.Clicked.Add(() => Then(RestartAll));
    }

    /// <summary>
    /// The step comes first, so that the refresh shows its outcome.
    /// </summary>
    private void Then(Action step)
    {
        step();
        UpdateInfo();
    }

    /// <param name="togg">Marks a line; nothing in the model reads it.</param>
    public sealed record CarLine(Node obj, Toggle? togg, Text name, Text count);
}
