/*
 * Checks the rating's limits and the signs of its coefficients for first place, fourth place and
 * an unfinished race; second and third place are not tested.
 */
namespace Rustmaw.Dev;

internal sealed class RatingRule() : TableRule<RatingConfig>("_RatigCostants")
{
    protected override IEnumerable<(bool, string)> Rules(RatingConfig table) =>
    [
        (table.Min < table.Max, "Min must lie below Max"),
        (table is { CoefPlace1: > 0, CoefPlace4: < 0, CoefDNF: < 0 },
            "a win must raise the rating, and the last places lower it"),
    ];
}
