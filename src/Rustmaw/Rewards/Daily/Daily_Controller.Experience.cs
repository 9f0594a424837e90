namespace Rustmaw;

// The experience day counts its points into the rank over a second, as the bar above fills.
public sealed partial class Daily_Controller
{
    private const float ExpCountUpSeconds = 1;

    /// <summary>The count-up under way: the points still to come, and what has been counted in from the start.</summary>
    private (int Amount, int Counted)? expCounting;

    private IEnumerator<Wait> CountUpExp(int amount)
    {
        yield return Wait.Frame;
        if (expCounting is null)
            yield break;

        var (rank, exp, counted, t) = (Game.level, Game.exp, 0, 0f);
        XP_Add_RankUP_Controller.instance?.SetExp(amount, exp, rank);
        while (t < 1)
        {
            // A rank-up in the last frame has moved the points into the new rank, with what was over.
            if (Game.level != rank)
                (rank, exp, counted) = (Game.level, Game.exp, (int)MathF.Floor(t * amount));
            t = Math.Min(1, t + Time.Delta / ExpCountUpSeconds);
            var total = (int)MathF.Floor(t * amount);
            Game.exp = exp + total - counted;
            expCounting = (amount, total);
            TopPanel_Controller.instance?.RefreshRightPanelInfo();
            yield return Wait.Frame;

            // Paid off already, by a quit or a disabling that this sequence outlived.
            if (expCounting is null)
                yield break;
        }
        expCounting = null;
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
    }

    /// <summary>A count-up that the scene cuts short still pays the whole day.</summary>
    private void FinishExpCountUp()
    {
        if (expCounting is not var (amount, counted))
            return;
        expCounting = null;
        Game.exp += amount - counted;
        ProgressManager.instance.Save();
    }
}
