/*
 * Checks the boxes and the missions, which share one table. The boxes are held to fixed names,
 * order, rewards and chances, the missions to one row for each kind, with a target, a text and an
 * icon.
 */
namespace Rustmaw.Dev;

internal sealed class ChestsRule() : TableRule<ChestsInfoScript>("_ChestsInfo")
{
    /// <summary>A reward grows by a percentage of its whole hundreds, so a smaller one never would.</summary>
    private const int SmallestReward = 100;

    /// <summary>What the tutorial takes off the first daily box's wait.</summary>
    private const int TutorialHours = 4;

    protected override IEnumerable<(bool, string)> Rules(ChestsInfoScript table)
    {
        // The patterns on this list also fix its length: a fourth box fails the first rule, and an
        // empty table fails the rules on order and waiting without throwing.
        var chests = table.ChestsInfo;
        // Chances of 50, 30 and 20 pass, while 50, 30 and 10 fail. The kinds of mission are sorted
        // and compared with all values of the enum, so a new value in MissionsType needs a row and
        // an icon, and a kind with two rows fails.
        return
        [
            (chests is [{ Name: "Daily" }, { Name: "Champion" }, { Name: "Mission" }],
                "the boxes must be Daily, Champion and Mission, in this order; the remote document finds them by these names"),
            (!chests.Any(chest => chests.Any(other => other != chest && other.Name.Contains(chest.Name))),
                "no box's name may hold another's, or the remote document would change both"),
            (chests is [{ WaitTime: >= TutorialHours }, ..], $"the daily box must wait at least {TutorialHours} hours"),
            .. chests.Select(chest =>
                (chest.RewardStart >= SmallestReward, $"{chest.Name}: RewardStart must be at least {SmallestReward}")),
            .. chests.Select(chest =>
                (chest.Bonuses.Sum(bonus => bonus.Chance) == 100, $"{chest.Name}: the chances must sum to 100")),
            (table.CustPercs.Sum() == 100, "CustPercs must sum to 100"),
            (table.MissionsInfo.Select(mission => mission.Type).Order().SequenceEqual(Enum.GetValues<MissionsType>()),
                "each kind of mission needs one row"),
            .. table.MissionsInfo.Select(mission => (
                mission.StartPoint > 0 && mission.Description.Contains(" * "),
                $"{mission.Type} needs a target, and \" * \" in its text")),
            .. Translated(table.MissionsInfo.Select(mission => mission.Description)),
            .. Enum.GetValues<MissionsType>().Select(type => (Art.Find(MissionIcons.NameOf(type)) is not null, $"{type} has no icon")),
        ];
    }
}
