/*
 * Builds the whole calendar once and hands its parts to a Daily_Controller, which comes back
 * through the out parameter. Build makes the grid with Cell, then lays the restore question and
 * the reward pop-up over it as layers that start inactive. Cells and pop-up take their art from
 * the same Pictures table, so a kind of reward looks alike in both. No button is given an action
 * here: the code only passes on buttons, and animators whose flags are named by Daily_Controller
 * and Daily_DayItem.
 */
using static Rustmaw.Daily_Controller;
using static Rustmaw.Daily_DayItem;

namespace Rustmaw;

/// <summary>The daily calendar: four weeks of cells, the countdown, the restore question and the reward pop-up.</summary>
public static class DailyLayout
{
    /// <summary>
    /// One week to a row. Seven cells of 124 with six gaps of 8 are 916 wide, within the window's
    /// 1000.
    /// </summary>
    private const int Columns = 7;
    private const float CellWidth = 124;
    private const float CellHeight = 94;

    /// <summary>How far in from a cell's sides its bevelled face begins.</summary>
    private const float FaceMargin = 9;
    private const float Spacing = 8;

    /// <summary>Half the restore dialog each, so that "KEEP STREAK" and "START OVER" keep their size in every language.</summary>
    private const float RestoreButtonWidth = 193;

    /// <summary>The picture of each kind of reward, as the cells and the pop-up show it.</summary>
    private static readonly (Tupes Kind, string Art)[] Pictures =
    [
        (Tupes.Ruby, "icons/ruby"), (Tupes.Token, "icons/token"), (Tupes.Exp, "icons/star"), (Tupes.Car, "icons/car"),
        (Tupes.Flag, "icons/flag"), (Tupes.Disc, "icons/disc"), (Tupes.Nitro, "icons/nitro"), (Tupes.Upg1, "icons/energy"),
        (Tupes.Upg2, "icons/energy"), (Tupes.Upg3, "icons/energy"), (Tupes.Upg4, "icons/energy"),
    ];

    public static RectNode Build(out Daily_Controller calendar)
    {
        var days = new List<Daily_DayItem>();
        // The division is a whole one, so DaysCount has to be a multiple of Columns; days beyond
        // the last full week would get no cell.
        var weeks = new RectNode[DaysCount / Columns];
        for (var week = 0; week < weeks.Length; week++)
        {
            var cells = new RectNode[Columns];
            for (var i = 0; i < Columns; i++)
            {
                // The index runs on through the weeks: week 2, column 3 gives 17, the cell named
                // Day18. The list is filled in the same order, so AllDays[17] is that cell.
                cells[i] = Cell(week * Columns + i, out var day);
                days.Add(day);
            }
            weeks[week] = Kit.Row(Spacing, cells);
        }

        var timer = Kit.Row(10,
            Kit.Label("NEXT REWARD IN", TextStyle.Caption.Right).Sized(260, 30),
            Kit.Icon("clock", 30),
            Kit.Label(TextStyle.Number.Left with { Size = 24 }, out var timerText).Named("DailyTimer").Sized(130, 32));
        // Has the same anchor and offset as the timer, so it starts inactive; the two would
        // overlap if both were shown.
        var prompt = Kit.Label("TAP THE GREEN DAY TO TAKE TODAY'S REWARD", TextStyle.Caption with { Color = Palette.Brass })
            .Named("DailyPrompt").Sized(700, 30).Pulsing(0.05f, 1.4f).Inactive();
        var loading = Kit.Picture("kit/spinner").Named("DailyLoading").Spinning(1).Inactive();

        var window = Kit.Window("DAILY BONUS", 1000, 572,
            Kit.Column(Spacing, weeks).Anchored(Anchor.Top, 0, 0),
            timer.Anchored(Anchor.Bottom, 0, -4),
            prompt.Anchored(Anchor.Bottom, 0, -4),
            loading);

        var restore = Restore(out var restoreAnim, out var restoreVideo, out var restoreBreak);
        var reward = RewardPopUp(out var rewardAnim, out var rewardsList, out var rewardClose, out var burst);

        // Four weeks are all there is, so a taller screen shows them larger, as wide as the screen allows.
        var calendarRoom = Kit.GrowingLarger("Calendar", window, Canvas.LayoutSize.Y - TopPanelLayout.BarHeight, 1.2f);
        // The order matters: the restore question and the reward come after the calendar, so they
        // lie on top of it.
        var root = Kit.Layer("DailyWindow", calendarRoom, restore, reward)
            .With(new Motion().Pop(window).When(_is_ON), out var showAnim);
        return root.With(new Daily_Controller
        {
            ShowAnim = showAnim,
            TimerObj = timer,
            TimerText = timerText,
            TakePrompt = prompt,
            Loading = loading,
            AllDays = days,
            RestoreWindowObj = restore,
            RestoreAnim = restoreAnim,
            RestoreVideoBut = restoreVideo,
            RestoreBrakeBut = restoreBreak,
            RewardObj = reward,
            RewardAnim = rewardAnim,
            RewardsAllObjs = [timer],
            RewardsList = rewardsList,
            RewardClose = rewardClose,
            RewardBurst = burst,
        }, out calendar);
    }

    /// <summary>
    /// Makes one cell with its art, its button and its state animator. The index counts from 0,
    /// while the node's name counts from 1.
    /// </summary>
    private static RectNode Cell(int index, out Daily_DayItem day)
    {
        // At 164 by 134 the glow reaches 20 past the cell on each side, so that it shows around
        // the face.
        var glow = Kit.Tinted("kit/glow", Palette.Ember with { A = 0.8f }).Sized(CellWidth + 40, CellHeight + 40).Pulsing(0.08f);
        var face = Kit.Picture("kit/square").Stretched();
        // Lies exactly over the plain face, so fading it in turns the cell green without swapping
        // pictures.
        var ready = Kit.Picture("kit/square-green").Stretched();
        // Each cell carries a picture for every kind, all at the same point and paired with its
        // kind, so that one can be picked later. ToList is needed because the pairs are read
        // twice: a lazy query would build new nodes the second time, and Icos would hold pictures
        // that are not in the cell.
        var icons = Pictures.Select(picture => (Obj: (Node)Picture(picture.Art, 44).At(0, 2), picture.Kind)).ToList();
        var shade = Kit.Solid(Palette.Ink with { A = 0.55f }).Named("TakenShade").Stretched(new Insets(3, 7, 3, 3));
        var check = Kit.Icon("check", 46).Named("TakenCheck");
        var stamp = Kit.Icon("check", 64).Named("TakeStamp").Turned(-12);

        var art = Kit.Box("Art", CellWidth, CellHeight, glow, face, ready)
            .With([.. icons.Select(icon => icon.Obj)])
            .With(
                Kit.Label(TextStyle.Caption with { Size = 15 }, out var dayText).AlongEdge(Side.Top, 24).At(0, -6),
                Kit.Label(TextStyle.Number with { Size = 18, Wraps = true }, out var rewardText)
                    .AlongEdge(Side.Bottom, 26, new Insets(Left: FaceMargin, Right: FaceMargin)).At(0, 8),
                Kit.Layer("Taken", shade, check),
                stamp);

        var cell = Kit.Pressable($"Day{index + 1}", art, out var take);
        // Three machines in one animator, each with a flag of its own: the glow and green face,
        // the shade with its check, and the stamp. They can therefore change independently through
        // the single StateAnim.
        var states = Motions.Together(
            new Motion().Fade(glow).Fade(ready).Machine(IsStartUnlocked, hiddenState: LockedState),
            new Motion().Fade(shade).Pop(check).Machine(IsStartTaken),
            new Motion().Pop(stamp).Machine(IsTaken));
        return cell.With(states).With(new Daily_DayItem
        {
            Icos = icons,
            RewardText = rewardText,
            StateAnim = states,
            DayText = dayText,
            TakeBtn = take,
        }, out day);
    }

    /// <summary>
    /// The question shown when a streak is broken. It starts inactive, so its node has to be
    /// activated as well as its flag set.
    /// </summary>
    private static RectNode Restore(out Animator anim, out Button video, out Button restart)
    {
        var dim = Kit.Dim().Named("RestoreShade");
        var dialog = Kit.Dialog("STREAK BROKEN", "You missed a day. Watch a video to keep your streak, or start again from day 1.",
            Kit.Button("RestoreVideoBtn", "KEEP STREAK", Hue.Green, out video).Sized(RestoreButtonWidth, 62),
            Kit.Button("RestoreBreakBtn", "START OVER", Hue.Rust, out restart).Sized(RestoreButtonWidth, 62));
        return Kit.Layer("DailyRestore", dim, dialog).Inactive()
            .With(new Motion().Fade(dim).Pop(dialog).When(_is_ON), out anim);
    }

    private static RectNode RewardPopUp(
        out Animator anim, out IReadOnlyList<Reward> rewards, out Button close, out Burst burst)
    {
        // The button sits on the shade itself, so a tap beside the prize closes the pop-up too.
        var dim = Kit.Dim().Named("RewardShade").With(new Button(), out close);
        close.Node.Name = "DailyRewardClose";
        var count = Kit.Label(TextStyle.Shout, out var countText).Sized(320, 70).At(0, -110);
        var list = new List<Reward>();
        var prize = Kit.Box("Prize", 220, 220,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.55f }).Sized(420).Spinning(12),
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.7f }).Sized(300));
        foreach (var (kind, art) in Pictures)
        {
            // All pictures are stacked in the middle of the prize, above the rays and the glow
            // that were added first, so they are meant to be shown one at a time.
            var picture = Picture(art, 170).Bobbing();
            prize.With(picture);
            // Every entry shares the one count label, since only the picture differs from reward
            // to reward.
            list.Add(new Reward { Tupe = kind, Obj = picture, TextInfo = countText, TextObj = null });
        }
        rewards = list;

        var popUp = Kit.Layer("RewardPop",
            prize.At(0, 30),
            count,
            Kit.Burst(out burst).At(0, 30),
            Kit.TapToContinue().At(0, -180));
        // Once closed, the shade lets taps through to the calendar while it fades.
        var closing = new StateMachine()
            .State("open", new Clip().Show(close.Node))
            .State("closed", new Clip().Hide(close.Node))
            .Go("open", "closed", When.On(_is_LAST), When.On(_is_CLOSE))
            .Go("closed", "open", When.Off(_is_CLOSE));
        // Two machines share this animator: _is_ON fades and pops the pop-up, while the other only
        // switches the shade's node. That one returns to "open" when _is_CLOSE is turned off, so
        // the flag must be cleared before the pop-up can be closed by a tap again.
        return Kit.Layer("DailyReward", dim, popUp).Inactive()
            .With(Motions.Together(new Motion().Fade(dim).Pop(popUp).Machine(_is_ON), closing), out anim);
    }

    private static RectNode Picture(string art, float size)
    {
        // The box is square, so art of another shape has to keep its aspect or it would be
        // stretched.
        var node = Kit.Picture(art, out var image).Sized(size);
        image.KeepsAspect = true;
        return node;
    }
}
