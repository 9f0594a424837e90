using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rustmaw.Testing;

/// <summary>Progress that a game finds when it starts. What is not given is as a new player has it.</summary>
public sealed record Save
{
    public bool TutorialRaceDone { get; init; }
    public bool MenuTutorialDone { get; init; }
    public int? Rubies { get; init; }
    public int Tokens { get; init; }
    public int Rank { get; init; } = 1;

    /// <summary>The ids of the cars owned besides the first.</summary>
    public int[] Cars { get; init; } = [];
    public int ActiveCar { get; init; }

    /// <summary>A static lambda that changes anything else, through the <see cref="ProgressManager"/> of that game.</summary>
    [JsonIgnore]
    public Action? Also { get; init; }

    // As text, since a second game has its own copy of this type.
    internal string ToText() => JsonSerializer.Serialize(this);

    internal static void Install(string text) => JsonSerializer.Deserialize<Save>(text)!.Install();

    private void Install()
    {
        var (game, active) = (ProgressManager.game, ProgressManager.activeprog);
        game.isTutorialRace = game.IsTutorialflipFin = TutorialRaceDone;
        active.TutorialIntro = active.TutorialGarage = active.TutorialLobby = active.TutorialAchievement = MenuTutorialDone;
        active.TutorialArena = active.TutorialTournament = active.TutorialFortune = MenuTutorialDone;

        game.currency = Rubies ?? game.currency;
        game.Tokens = game.TokensForMarker = Tokens;
        game.level = ProgressManager.stat.rank = ProgressManager.statistics.Rank = Rank;

        foreach (var car in Cars.Append(ActiveCar))
            ProgressManager.cars[car].Buyed = true;
        active.activeCarID = active.activeCarID_InGame = ActiveCar;
        active.activeCarIDForStartGarage = ExtensionMethods.CarsConstants.CarsInfo[ActiveCar].IDScrol;
    }
}
