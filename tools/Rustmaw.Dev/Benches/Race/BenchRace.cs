namespace Rustmaw.Dev;

/// <summary>The race that the benches measure: the player and three bots, on the track with the most things on it.</summary>
internal sealed class BenchRace
{
    private const int Cars = 4;

    private KeyboardRacer? racer;

    public TestGame Game { get; } = Races.Open();
    public string Level { get; } = Track.Names().MaxBy(name => Track.Load(name).File.Objects.Count)!;

    /// <summary>Loads the track afresh, and returns when the countdown is over.</summary>
    public void Start()
    {
        ProgressManager.game.isTutorialRace = false;
        Scenes.Load(Level);
        Game.RunFrames(2);
        Game.WaitUntil(() => Races.Race.Inited);
        for (var model = Races.Race.carsCount; model < Cars; model++)
            Races.Race.InitAI(ExtensionMethods.GetCarPrefabByID(model), model, ExtensionMethods.DefaultName, null);
        racer = new KeyboardRacer(Game.Started());

        // Before the tutorial race has been driven a race starts with the tutorial's few controls; the bench drives with all.
        var tutor = TutorialManager.instance!;
        foreach (var part in (Node[])[tutor.RightHUDButton, tutor.NitroHUDButton, tutor.NitroBar, tutor.Pause])
            part.Active = true;
    }

    /// <summary>Presses the keys for the next frame. False once the race is over, or has gone on for too long.</summary>
    public bool Steer()
    {
        racer?.Steer();
        return TurnireRaceManager.instance is { isFinished: false, t: < 90 };
    }
}
