namespace Rustmaw;

public sealed partial class ChestsManager
{
    /// <summary>The share of its base by which a mission's target grows with each rank.</summary>
    private const float GrowthPerRank = 0.15f;

    public MissionsType CurrentMission => ProgressManager.chests.Type;
    public float MissionProgress => ProgressManager.chests.CurrnetProgress;

    /// <summary>0 until the first mission has been made.</summary>
    public float MissionTarget => ProgressManager.chests.MaxProgress;
    public bool MissionAvalible => MissionProgress >= MissionTarget;

    /// <summary>Counts something that happened in a race, if the mission asks for it and this race counts at all.</summary>
    /// <param name="announce">Whether a completed mission brings up its banner.</param>
    public void CountMission(MissionsType type, int amount = 1, bool announce = true)
    {
        if (type != CurrentMission || ProgressManager.game is not { isTutorialRace: true, TrainingRace: false })
            return;
        if (!FriendsLobby_Logic.isFriendsRaceStarted || ProgressManager.activeprog.TutorialIntro)
            ProgressManager.chests.CurrnetProgress += amount;
        if (announce && MissionAvalible)
            PopUpsManager.instance.ShowChests("", MissionRow, MissionBannerTime);
    }

    /// <summary>Opens the mission box at once, and sets the next mission.</summary>
    public void CollectMission()
    {
        if (!MissionAvalible)
            return;

        var completed = CurrentMission;
        Open(ChestType.mission, MissionRow);
        ExtensionMethods.AchivementsInfo.AddProgress("Executant", 1);
        ProgressManager.stat.missionChests++;
        PopUpsManager.instance.MissionShow = false;
        ProgressManager.statistics.Missions_completed++;
        RecordOf(completed)?.Complete = true;
    }

    private static ProgressManager.StatisticksMission? RecordOf(MissionsType type) =>
        Array.Find(ProgressManager.stat.statMis, record => record.Name == type.ToString());

    private static void StartMission()
    {
        DrawMission();
        var type = ProgressManager.chests.Type;
        if (RecordOf(type) is null)
            ProgressManager.stat.statMis = [.. ProgressManager.stat.statMis, new() { Name = type.ToString() }];
    }

    private static void DrawMission()
    {
        var mission = ProgressManager.chests;
        mission.Type = Rng.Pick(Enum.GetValues<MissionsType>());
        var start = Table.GetMissionInfo((int)mission.Type).StartPoint;
        mission.MaxProgress = Maths.RoundToInt(start * GrowthPerRank * ProgressManager.game.level + start);
        mission.CurrnetProgress = 0;
    }
}
