/*
 * Takes the player from the opening jaw to a race. JawGateOpen marks the menu as leaving, and
 * after half a second the way splits. Practice loads a random level through the transition, an
 * ordinary league race goes to the lobby, and the boss card goes through QuickRace, which sets
 * both racers and loads the level a second later.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

// The jaw gate, which starts a race once the leagues have settled its fee.
public sealed partial class MainMenu_Controller
{
    /// <summary>
    /// Shorter than the jaw's opening clip, whose zoom runs until 1.3 seconds, so the way to the
    /// race starts while the beast is still growing.
    /// </summary>
    private const float JawSeconds = 0.5f;
    private const float BossDelay = 1;
    private const int PracticePacks = 4;
    private const int LevelsPerPack = 6;
    private const int BossCard = 0;
    private const int BossId = -99;

    public void JawGateOpen(bool practice)
    {
        // Tests IsLeaving alone, because IsOccupied would also refuse while the leagues hall is
        // open.
        if (IsLeaving)
            return;

        Open((JawGateAnim, JawGateLightAnim));
        Run(DelayToStartRace(practice));
    }

    /// <summary>Starts the boss race on the online level with that index.</summary>
    public void QuickRace(int lvl)
    {
        MultiplayerRaceManager.SetPlayers(Boss(), Player());
        ProgressManager.activeprog.activeMPLevelID = lvl;

        // Only the index is clamped, while activeMPLevelID keeps lvl as given. The list must not
        // be empty, or Math.Clamp throws.
        var levels = ExtensionMethods.LevelsConstants.MPLevels;
        var index = Math.Clamp(lvl, 0, levels.Count - 1);
        Log.Info($"2 lvl {index} | Name {levels[index].Name} | activeMPLevelID {lvl}");
        Run(wait(index));
    }

    /// <summary>Every race that the gate starts is not a practice race until it proves to be.</summary>
    private IEnumerator<Wait> DelayToStartRace(bool practice)
    {
        ProgressManager.game.TrainingRace = false;
        yield return Wait.Seconds(JawSeconds);

        if (practice)
            StartPractice();
        else
            StartLeagueRace();
    }

    /// <summary>The boss race's level loads a moment after its racers are set.</summary>
    private IEnumerator<Wait> wait(int lvl)
    {
        yield return Wait.Seconds(BossDelay);
        Manager.LoadLevel(ExtensionMethods.LevelsConstants.MPLevels[lvl].Name);
    }

    private static void StartPractice()
    {
        ProgressManager.game.TrainingRace = true;

        // Pack first, then level, as in "Level_3_5".
        var chosen = $"Level_{Rng.Range(1, PracticePacks + 1)}_{Rng.Range(1, LevelsPerPack + 1)}";
        Transition.instance.SetAlfa(false, () => Scenes.Load(chosen));
    }

    private void StartLeagueRace()
    {
        var game = ProgressManager.game;
        Manager.OnStateChange(GameStage.QuickRace);
        // The boss card is league 0. QuickRace takes an index, so passing ID - 1 relies on the
        // level IDs counting from 1 in list order.
        game.BossLevelStart = game.CurrentLig == BossCard;
        if (game.BossLevelStart)
            QuickRace(Rng.Pick(ExtensionMethods.LevelsConstants.MPLevels).ID - 1);
        else
            Manager.LoadLevel(ScenesNames.scene06_lobby);
    }

    private static MPUser Boss()
    {
        // The boss wears the last avatar but one, so the list needs at least two: of 12, both the
        // picture and the ID point to index 10.
        var avatars = ExtensionMethods.DefaultIcons.Avatars;
        return new MPUser
        {
            ID = BossId,
            Name = "BOSS".Localize(),
            avatar = avatars[^2].Texture,
            avatarID = avatars.Count - 2,
            tuning = new int[4],
        };
    }

    private static MPUser Player() => new()
    {
        ID = ProgressManager.locinfo.playerID,
        Name = ProgressManager.account.playerName,
        avatar = ExtensionMethods.GetRealAvatar().Texture,
        avatarID = ProgressManager.account.realAvatarID,
        tuning = MPUser.TuningOf(ProgressManager.activeprog.activeCarID),
    };
}
