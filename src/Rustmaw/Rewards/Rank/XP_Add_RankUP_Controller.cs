/*
 * SetExp starts Gain, which fills the bars from the old points to the new ones and, when the
 * rank's limit is reached, hands over to RankUp for the new number, the leftover points and the
 * car. Sounds runs beside them and follows the flashes of the motion; LvlUpCorut holds it so that
 * it can be stopped. The animator's motion has to switch LvlUp1, LvlUp2 and SwichObj, because the
 * sequences wait for those nodes. At the end the bar is set from ProgressManager, which must hold
 * the new progress by then.
 */
namespace Rustmaw;

/// <summary>Plays a gain of experience on the bar, and a rank-up with the car it unlocks. It changes no progress.</summary>
public sealed class XP_Add_RankUP_Controller : Component
{
    public const string _is_ON = "is_ON", _is_rank_reward = "is_rank_reward";

    /// <summary>The last rank whose step unlocks a car.</summary>
    private const int LastCarRank = 16;

    private const float RewardTime = 2;

    public required Animator UpAnim { get; init; }
    public required Image UpFill { get; init; }
    public required Text UpRankText { get; init; }

    /// <summary>Shown by the rank-up motion when the number is to change.</summary>
    public required Node SwichObj { get; init; }
    public required Image CarImage { get; init; }
    public required Text CarText { get; init; }

    /// <summary>Shown and hidden by the rank-up motion, to pace its two sounds.</summary>
    public required Node LvlUp1 { get; init; }
    public required Node LvlUp2 { get; init; }

    /// <summary>The bar beside the rank, where there is one, which ends showing the rank and points reached.</summary>
    public RankBar? Bar { get; init; }

    public Image? ProgressFill => Bar?.Fill;
    public Text? RankText => Bar?.Rank;

    public Sequence? LvlUpCorut { get; private set; }

    public static XP_Add_RankUP_Controller? instance => Instances.Find<XP_Add_RankUP_Controller>();

    /// <summary>Plays a gain of <paramref name="winExp"/> from <paramref name="startExp"/> within <paramref name="rank"/>.</summary>
    public void SetExp(int winExp, int startExp, int rank)
    {
        // A gain of zero or less plays nothing and leaves the bars as they are.
        if (winExp > 0)
            Run(Gain(winExp, startExp, rank));
    }

    protected override void OnEnable()
    {
        var game = ProgressManager.game;
        RankText?.Value = $"{game.level}";
        ProgressFill?.FillAmount = ExtensionMethods.ExpInfo.ShareOfRank(game.level, game.exp);
    }

    protected override void OnDisable() => StopSounds();

    private IEnumerator<Wait> Gain(int winExp, int startExp, int rank)
    {
        var ranks = ExtensionMethods.ExpInfo;
        // At least 1, since the fill is divided by it and a rank may need no points.
        var max = Math.Max(1, ranks.GetRankInfo(rank).Exp);
        var rankUp = startExp + winExp >= max;
        // The points left for the next rank. With a limit of 100, a start of 80 and a gain of 50,
        // the sum of 130 reaches the limit and 30 are left. Without a rank-up this is negative and
        // not used.
        var up = startExp + winExp - max;
        if (rankUp)
        {
            // The old rank has to be in place before the panel pops up; RankUp changes it later.
            UpRankText.Value = $"{rank}";
            StopSounds();
            LvlUpCorut = Run(Sounds());
        }

        Audio.PlayAction(Audio.Action.OnGUI_XP_Scoring);
        var ticks = 0;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta;
            // Together with the sound before the loop this makes up to three, at the start, 0.3
            // and 0.6. A rank-up that ends the loop early can leave some out.
            if (ticks < 2 && t >= 0.3f * (ticks + 1))
            {
                ticks++;
                Audio.PlayAction(Audio.Action.OnGUI_XP_Scoring);
            }
            // The last frame can carry t past 1 and the value slightly past the total. The rankUp
            // flag was settled beforehand, so this cannot set off a rank-up.
            var value = t * winExp + startExp;
            SetFill(value / max);
            if (rankUp && value >= max)
            {
                // Ends the loop after this frame. In the example of 80 plus 50 the limit of 100 is
                // met at t = 0.4, and the remaining 30 are left to RankUp.
                t = 1;
                UpAnim.SetBool(_is_ON, true);
                Audio.PlayAction(Audio.Action.OnAchievementUnlockNotifications);
            }
            yield return Wait.Frame;
        }

        if (rankUp)
            yield return Wait.For(RankUp(rank, up));
        StopSounds();
        // Replaces the animated values with the stored ones. This also covers a gain across
        // several ranks, of which only one step is played.
        Bar?.Show(ProgressManager.game.level, ProgressManager.game.exp);
    }

    private IEnumerator<Wait> RankUp(int rank, int up)
    {
        // The car is looked up by the rank being left, not by the new one.
        var hasCar = rank <= LastCarRank && ExtensionMethods.GetCarInfoByID(rank) is not null;
        if (hasCar && ExtensionMethods.GetCarInfoByID(rank) is { } car)
        {
            CarText.Key = car.Name;
            // The prefab's name without "Car_" gives the picture's name, so "Car_X" looks for
            // "cars/X". If none is found, the image keeps the picture it has.
            if (car.Prefab is { } prefab && Art.Find($"cars/{prefab.Name.Replace("Car_", "")}") is { } picture)
                CarImage.Sprite = picture;
        }

        // Waits for the motion to reach the moment at which the number turns, however long the
        // panel takes to get there.
        while (!SwichObj.ActiveInScene)
            yield return Wait.Frame;
        UpRankText.Value = $"{rank + 1}";
        RankText?.Value = $"{rank + 1}";
        yield return Wait.Seconds(1);

        var max = Math.Max(1, ExtensionMethods.ExpInfo.GetRankInfo(rank + 1).Exp);
        Audio.PlayAction(Audio.Action.OnGUI_XP_Scoring);
        var ticked = false;
        for (var t = 0f; t < 1;)
        {
            // Runs at double speed, so this fill takes half a second. With 30 points left and a
            // next limit of 200 it stops at 0.15.
            t += 2 * Time.Delta;
            if (!ticked && t >= 0.5f)
            {
                ticked = true;
                Audio.PlayAction(Audio.Action.OnGUI_XP_Scoring);
            }
            var fill = Math.Min(1, t) * up / max;
            SetFill(fill);
            UpFill.FillAmount = fill;
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(1);
        UpAnim.SetBool(_is_ON, false);
        // Without a car the sequence ends here, and Gain goes on to set the final bar.
        if (!hasCar)
            yield break;
        UpAnim.SetBool(_is_rank_reward, true);
        yield return Wait.Seconds(RewardTime);
        UpAnim.SetBool(_is_ON, false);
        // Left set, the car would come back with the next rank-up of any rank.
        UpAnim.SetBool(_is_rank_reward, false);
    }

    private void SetFill(float amount)
    {
        ProgressFill?.FillAmount = amount;
        // Only the panel's own bar is clamped here; at the limit the amount can be a little over
        // 1.
        UpFill.FillAmount = Math.Clamp(amount, 0, 1);
    }

    private IEnumerator<Wait> Sounds()
    {
        while (!LvlUp1.ActiveInScene)
            yield return Wait.Frame;
        var first = Audio.PlayAction(Audio.Action.OnLevel1LevelUp);
        while (LvlUp1.ActiveInScene)
            yield return Wait.Frame;
        // Cuts the first sound when its flash goes out, so its length follows the motion and not
        // the clip.
        first?.Stop();
        while (!LvlUp2.ActiveInScene)
            yield return Wait.Frame;
        Audio.PlayAction(Audio.Action.OnLevel2LevelUp);
        LvlUpCorut = null;
    }

    private void StopSounds()
    {
        LvlUpCorut?.Stop();
        LvlUpCorut = null;
    }
}
