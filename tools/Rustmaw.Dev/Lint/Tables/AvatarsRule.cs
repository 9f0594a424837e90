/*
 * Checks that the avatars are enough and all different, end with the two that have a fixed place,
 * and match the second table that lists them.
 */
namespace Rustmaw.Dev;

internal sealed class AvatarsRule() : TableRule<DefaultAvatarsScript>("_DefaultAvatarsInfo")
{
    private const int Fewest = 12;

    /// <summary>
    /// The last comparison goes item by item, so an avatar added to one table must stand at the
    /// same place in the other.
    /// </summary>
    protected override IEnumerable<(bool, string)> Rules(DefaultAvatarsScript table) =>
    [
        (table.Avatars.Count >= Fewest && table.Avatars.Distinct().Count() == table.Avatars.Count,
            $"there must be at least {Fewest} avatars, all different"),
        (table.Avatars is [.., { Name: "avatars/boss" }, { Name: "avatars/deded" }],
            "the boss and the tutorial's bot must come last"),
        (table.Avatars.SequenceEqual(Read<DefaultAvatarsNew>("_DefaultAvatarsNewConf").Avatars),
            "_DefaultAvatarsNewConf must list the same avatars"),
    ];
}
