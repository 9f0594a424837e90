/*
 * Shows one calendar cell and passes its press on to the controller. Init has to run before a
 * press counts, as it gives the cell its controller and the index from which the texts are looked
 * up. The state lives in three animator flags, which OnEnable sets afresh whenever the cell is
 * switched on, so the controller must call SetTakeState after activating the node, not before.
 */
namespace Rustmaw;

/// <summary>One day of the calendar: locked, ready to take, or taken.</summary>
public sealed partial class Daily_DayItem : Component
{
    public const string IsStartUnlocked = "is_start_unlocked";
    public const string IsStartTaken = "is_start_taken";
    public const string IsTaken = "is_taken";
    public const string LockedState = "mirva_dailyBonus_locked";
    private const string _dayText = "DAY *";
    private const string _spaceText = " ";

    /// <summary>The icon of each kind of reward.</summary>
    public required IReadOnlyList<(Node Obj, Tupes Tupe)> Icos { get; init; }
    public required Text RewardText { get; init; }
    public required Animator StateAnim { get; init; }
    public required Text DayText { get; init; }
    public required Button TakeBtn { get; init; }

    private int _currentIndex;
    private Tupes _currentReward;
    /// <summary>
    /// -1 stands for no count.
    /// </summary>
    private int _currentCount = -1;
    private string _currentText = "";
    private Daily_Controller? _controller;

    public int Index => _currentIndex;

    public bool IsTakeable => StateAnim.GetBool(IsStartUnlocked) && !StateAnim.GetBool(IsTaken);

    public void Init(Daily_Controller controller, int index)
    {
        (_controller, _currentIndex) = (controller, index);
        SetTexts();
    }

    public void SetTexts()
    {
        // This may be a substitute, so the icon and text of a special day can change once its item
        // is owned.
        var day = Daily_Controller.ShownRewardOf(_currentIndex);
        (_currentReward, _currentCount) = (day.Reward, day.Count);
        _currentText = day.LocalizeText ? Localization.Get(day.Text) : day.Text;
        foreach (var (obj, tupe) in Icos)
            obj.Active = tupe == _currentReward;
        // The count follows the text with no space between: "x" and 3 read "x3".
        RewardText.Value = _currentCount == -1 ? _currentText : $"{_currentText}{_currentCount}";
        // Each language places the day's number itself, where its "*" stands.
        var dayWord = Localization.Get(_dayText);
        var number = $"{_currentIndex + 1}";
        // Index 4 turns "DAY *" into "DAY 5"; a translation without the star gets the number after
        // a space.
        DayText.Value = dayWord.Contains('*') ? dayWord.Replace("*", number) : dayWord + _spaceText + number;
    }

    public void SetTakeState()
    {
        StateAnim.SetBool(IsStartUnlocked, true);
        TakeBtn.Interactable = true;
    }

    /// <summary>Back to waiting, after the server refused the take.</summary>
    public void SetLockedState()
    {
        StateAnim.SetBool(IsTaken, false);
        StateAnim.SetBool(IsStartUnlocked, false);
        TakeBtn.Interactable = false;
    }

    public void ClearState(int index)
    {
        StateAnim.SetBool(IsStartUnlocked, false);
        StateAnim.SetBool(IsStartTaken, false);
        StateAnim.SetBool(IsTaken, false);
        // Goes to the locked state at once instead of leaving it to the cleared flags to lead
        // there.
        StateAnim.Play(LockedState);
        TakeBtn.Interactable = false;
        After(Wait.Frames(2), () => Init(_controller!, index));
    }

    public void TakePress()
    {
        if (_controller is null || !IsTakeable || _controller.IsTaking)
            return;
        _controller.TakeCurrentDay();
        // With this flag on IsTakeable is false, so a second press is dropped. A refusal undoes it
        // through SetLockedState.
        StateAnim.SetBool(IsTaken, true);
        TakeBtn.Interactable = false;
    }

    // At once rather than a frame later, so that the calendar can make the current day takeable as it reveals it.
    protected override void OnEnable()
    {
        Listen(TakeBtn.Clicked, TakePress);
        StateAnim.SetBool(IsStartUnlocked, false);
        StateAnim.SetBool(IsTaken, false);
        // Cells below the streak start as taken; the one at the streak starts locked until the
        // controller decides on it.
        StateAnim.SetBool(IsStartTaken, _currentIndex < ProgressManager.game.dailyDayColected);
        TakeBtn.Interactable = false;
    }
}
