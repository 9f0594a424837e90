/*
 * Shortens the daily box's wait after a watched video and plays the change as a fast countdown.
 * Box1VideoPress closes both press guards and tries one video source, then the other if the first
 * returns false. Each callback path leads to FreePresses, directly or at the end of CountDown, and
 * the take and video buttons answer again only after it.
 */
namespace Rustmaw;

// A video watched to its end takes time off the daily box's wait; the wait is shortened at once, and then counted down.
public sealed partial class GiftBoxes_Controller
{
    private const float VideoPause = 0.5f;
    private const float CountDownFor = 1;

    private bool _dailyVideoRunning;

    public void Box1VideoPress()
    {
        if (!_canPressToGetReward || !_canVideoReward)
            return;
        _canPressToGetReward = _canVideoReward = false;
        if (!GameManager.instance.ShowVideo_Korvane(false, OnVideoWatched, FreePresses))
            AdvertWrapper.instance.ShowBraskVideo(true, "Box", watched =>
            {
                if (watched)
                    OnVideoWatched();
                else
                    FreePresses();
            }, FreePresses, FreePresses);
    }

    private void FreePresses() => _canPressToGetReward = _canVideoReward = true;

    private void OnVideoWatched()
    {
        ExtensionMethods.AchivementsInfo.AddProgress("Show Time", 1);
        // Read before the wait is shortened, because the countdown starts from the old value.
        var from = Chests.DailyWaitTime;
        Chests.ShortenDailyWait(TimeForMinus * 60);
        if (Node.ActiveInScene)
            Run(CountDown(from));
        else
            FreePresses();
    }

    private IEnumerator<Wait> CountDown(float from)
    {
        _dailyVideoRunning = true;
        yield return Wait.Seconds(VideoPause);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, "skip_timer");
        Audio.PlayAction(Audio.Action.OnTimerChest);
        for (var t = 0f; t < CountDownFor; t += Time.Delta)
        {
            // With 30 minutes per video, a wait of 7200 seconds shows 6300 at half a second and
            // nears 5400 at the end. Zero and below are not written, which happens when less than
            // the video's share was left.
            var shown = from - t * TimeForMinus * 60;
            if (shown > 0)
                Box1Time.Value = FormatWait(shown);
            yield return Wait.Frame;
        }
        _dailyVideoRunning = false;
        updateDailyState();
        if (Chests.DailyAvalible)
        {
            Box1ButAnimator.SetBool(IsVideo, false);
            Box1ButAnimator.SetBool(IsTake, true);
        }
        FreePresses();
    }
}
