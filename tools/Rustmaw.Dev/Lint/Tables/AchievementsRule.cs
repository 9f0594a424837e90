/*
 * Checks the achievements table against the names and levels that the game's code relies on. Rules
 * gives pairs of a condition and the text that states it, most of them made once for each
 * achievement or name, so that a fault says which one it is about.
 */
namespace Rustmaw.Dev;

internal sealed class AchievementsRule() : TableRule<AchivsInfo>("_AchivementsInfo")
{
    /// <summary>The names that the game reports progress by, and that the game services know.</summary>
    private static readonly string[] Names =
    [
        "Show Time", "Collector", "Customizer", "Mechanic", "Modder", "Social", "Friendly", "Gearhound", "Unstoppable",
        "Iron Will", "Leader", "Champion", "Marathoner", "Golden Trophy", "Nice Friend", "Executant", "Cool Face", "Nimble",
        "Crusher",
    ];

    /// <summary>Reported once and for all, as 1.</summary>
    private static readonly string[] OneOff = ["Iron Will", "Social"];

    protected override IEnumerable<(bool, string)> Rules(AchivsInfo table)
    {
        // The position here is the achievement's position in Types, which is how the rule on
        // levels finds the name to report.
        var levels = table.Types.Select((_, type) => table.GetAchievement(type)).ToList();
        // Both lists of names are sorted before they are compared, so their order is free, but a
        // missing, extra or doubled name fails. Levels 0, 1, 2 with conditions 5, 10, 20 pass;
        // levels 0, 2 or conditions 10, 10 do not. The check for more than zero rows is needed
        // because All is true of an empty list.
        return
        [
            (table.Types.Select(kind => kind.name).Order().SequenceEqual(Names.Order()),
                $"the achievements must be these {Names.Length}, once each: {string.Join(", ", Names)}"),
            .. table.Types.Select(kind => (kind.ico is not null, $"{kind.name} has no icon")),
            .. levels.Select((rows, type) => (Counts(rows.Select(row => row.level), 0, rows.Count) && rows.Count > 0
                    && Rises(rows.Select(row => row.condition)) && rows.All(row => row.revard > 0),
                $"{table.Types[type].name}: its levels must run from 0 without a gap, each harder than the last, each with a reward")),
            .. OneOff.Select(name => (table.GetAchievement(table.GetAchievementIndex(name)) is [{ condition: 1 }],
                $"{name} must have one level, with the condition 1")),
            (table.GetAchievement(table.GetAchievementIndex("Mechanic"), 0) is { condition: 1 },
                "the first level of Mechanic must have the condition 1: the garage's tutorial buys one upgrade and collects it"),
            (table.AchievementsInfo.All(row => row.typeNum >= 0 && row.typeNum < table.Types.Count), "a row names no achievement"),
            .. Translated(table.Types.SelectMany(kind => new[] { kind.name, kind.description })),
        ];
    }
}
