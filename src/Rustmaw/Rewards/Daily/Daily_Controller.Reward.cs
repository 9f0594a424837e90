/*
 * Runs the pop-up for a day's prize as one sequence: it resets the close button and the press
 * flag, raises the animator, shows the entry that matches the kind, waits, then lowers the
 * animator. Grant, in the same class, starts it. The button's handler and the sequence meet only
 * in _rewardPress, which the wait reads once a frame.
 */
namespace Rustmaw;

// The pop-up that shows what a day has paid. It only shows: the reward is credited before it opens.
public sealed partial class Daily_Controller
{
    private const float RewardShownFor = 3;

    private bool _rewardPress;

    /// <summary>One kind of reward as the pop-up shows it.</summary>
    public sealed class Reward
    {
        public required Daily_DayItem.Tupes Tupe { get; init; }
        public required Node Obj { get; init; }
        public Node? Obj2 { get; init; }

        /// <summary>Receives "+count", where the kind has a count.</summary>
        public Text? TextInfo { get; init; }

        /// <summary>Hidden while the pop-up shows.</summary>
        public Node? TextObj { get; init; }

        internal void Show(bool show)
        {
            Obj.Active = show;
            Obj2?.Active = show;
        }
    }

    public bool IsShowingReward => RewardAnim.GetBool(_is_ON);

    public void PressReward() => _rewardPress = true;

    private IEnumerator<Wait> ShowReward(Daily_DayItem.Tupes kind, int day)
    {
        // Cleared first, or a press left over from an earlier pop-up would end the new wait at
        // once.
        _rewardPress = false;
        RewardClose.Node.Active = true;
        RewardClose.Clicked.RemoveAll();
        RewardClose.Clicked.Add(PressReward);
        RewardObj.Active = true;
        yield return Wait.Frame;

        RewardAnim.SetBool(_is_LAST, false);
        RewardAnim.SetBool(_is_CLOSE, false);
        RewardAnim.SetBool(_is_ON, true);
        foreach (var node in RewardsAllObjs)
            node.Active = false;
        // Every entry is switched off before the match is shown, since an earlier day's entry may
        // still be on. Hide turns each TextObj back on.
        foreach (var entry in RewardsList)
        {
            entry.Show(false);
            entry.TextObj?.Active = false;
        }
        if (RewardsList.FirstOrDefault(entry => entry.Tupe == kind) is { } shown)
        {
            shown.Show(true);
            if (shown.TextInfo is { } text)
                text.Value = kind is Daily_DayItem.Tupes.Ruby or Daily_DayItem.Tupes.Token ? $"+{ShownCount(day)}" : Caption(day);
        }
        RewardBurst.Play();

        // Ends when the time runs out or on the first frame that sees a press; the closing steps
        // below run either way.
        for (var left = RewardShownFor; left > 0 && !_rewardPress; left -= Time.Delta)
            yield return Wait.Frame;

        RewardAnim.SetBool(_is_ON, false);
        RewardAnim.SetBool(_is_LAST, true);
        RewardAnim.SetBool(_is_CLOSE, true);
        RewardClose.Clicked.RemoveAll();
        foreach (var node in RewardsAllObjs)
            node.Active = true;
    }

    private static string Caption(int day) => RewardOf(day) is { LocalizeText: true } row ? Localization.Get(row.Text) : "";

    /// <summary>
    /// A count of -1 means that the row has none, and is shown as 0.
    /// </summary>
    private static int ShownCount(int day) => RewardOf(day).Count is var count and not -1 ? count : 0;
}
