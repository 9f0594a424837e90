using static Rustmaw.RaceManagerBase;

namespace Rustmaw;

// The finish line. Each game times the bots itself; people are put in order by the server, so that all see the same.
public sealed partial class MultiplayerRaceManager
{
    /// <summary>From the first arrival until the race ends, should the server never say so.</summary>
    private const float LongestEndGame = 15;

    private const int WinnersStars = 3;

    private bool _playerFinish;
    private Sequence? testEndGame;

    private static bool IsBossRace => ProgressManager.game.BossLevelStart;

    private static bool IsRacing => GameManager.instance.CurrentStage == GameManager.GameStage.Race;

    /// <summary>Ends the race, once. Whoever is still out did not finish.</summary>
    public void Finish()
    {
        if (Entity.isFinished)
            return;

        Entity.isFinished = true;
        foreach (var id in InSharedOrder(Players.Keys))
            GiveRow(id, time: 0);
        Entity.RaceComand = RaceComands.Finish;
        Entity.Finish();
    }

    /// <summary>
    /// Each game lists its own player first among the racers, so the rows of those who did not finish go by id instead,
    /// which every game in the room knows alike: the people, then the bots by their slots.
    /// </summary>
    private static List<int> InSharedOrder(IEnumerable<int> ids) => [.. ids.OrderBy(id => id < 0).ThenBy(Math.Abs)];

    private void CheckPositions()
    {
        if (Entity.UpdatePlaces() is not { } crossing)
            return;

        AddFinisher(crossing.ID, crossing.pos);
        if (Entity.finishedCars == 1 || crossing.ID == OwnId)
            testEndGame ??= After(Wait.Seconds(LongestEndGame), FinishIfRacing);
    }

    private void AddFinisher(int id, int pos)
    {
        if (!Players.ContainsKey(id))
            return;

        if (id == OwnId)
        {
            FinishPlayer(pos);
        }
        else if (id < 0)
        {
            GiveRow(id, t);
            SendAIFinish(MPUser.BotEntryOf(id));
        }
        else if (id == MPUser.TutorialBot)
        {
            // The bot friend races only in this game, and the server, which has no run of it, would never time it.
            GiveRow(id, t);
        }
        if (IsBossRace && Players.Count <= 1)
            FinishIfRacing();
    }

    private void FinishPlayer(int pos)
    {
        if (_playerFinish)
            return;

        _playerFinish = true;
        Entity.camera?.Stop();
        SendFinish(Math.Max(0, WinnersStars + 1 - pos), IsBossRace);
        Entity.playerEn!.CheckRaceState(RaceComands.Finish);
        if (IsBossRace)
            GiveRow(OwnId, t);
    }

    private void FinishIfRacing()
    {
        if (IsRacing)
            Finish();
    }

    private void GiveRow(int id, double time)
    {
        if (!Players.Remove(id, out var racer))
            return;

        Entity.AddFinisher(id, racer, time);
        ReciveController.instance.DisconnectCar(id);
    }
}
