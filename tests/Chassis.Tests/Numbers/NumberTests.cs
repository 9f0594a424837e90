/*
 * Checks the numeric helpers at their edge cases: ties, values out of range, wrapping angles,
 * random bounds and the smoothness of eases.
 */
namespace Chassis.Tests;

public class NumberTests : WorldTest
{
    [Fact]
    public void Rounding_interpolation_and_angles_behave_as_the_game_expects()
    {
        // Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(Maths.RoundToInt));
        Assert.Equal((10, 20), (Maths.Lerp(10, 20, -1), Maths.Lerp(10, 20, 3)));
        Assert.Equal((20, -20), (Maths.DeltaAngle(350, 10), Maths.DeltaAngle(10, 350)));
        // Simply adding 360 to so small a negative would round to 360 itself, outside the range.
        Assert.Equal(0, Maths.Repeat(-1e-9f, 360));
    }

    [Theory]
    [InlineData(1, 4, new[] { 1, 2, 3 })]
    [InlineData(5, 5, new[] { 5 })]
    public void An_integer_range_excludes_its_upper_bound(int min, int max, int[] drawn) =>
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(_ => Rng.Range(min, max)).Distinct().Order());

    [Fact]
    public void Every_ease_but_the_jump_runs_from_0_to_1_without_a_break()
    {
        // A linear ease moves 0.001 per step; the limit leaves room for steep and backward
        // stretches but not for a jump.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Jump]))
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f), -0.01, 0.01);
    }
}
