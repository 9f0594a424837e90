/*
 * Runs the new-car window from opening to its own destruction. OnEnable wires the buttons and
 * starts Showing, which brings in the car, then the fanfares, and at last runs Closing; a press on
 * the close button stops Showing and runs Closing early. Videos are counted alongside, and the
 * last one needed sets off the energy cells.
 */
namespace Rustmaw;

/// <summary>
/// Shows the car that the calendar has just given, with fanfares, and lets the player watch videos toward a bonus of energy
/// cells. The car is credited before the window opens; the window itself grants nothing.
/// </summary>
public sealed class Daily_CarReward : Component
{
    public const string _show = "show";
    private const float FanfaresAfter = 1;
    private const float ShownFor = 4;
    private const float GoneAfter = 1;

    public static Daily_CarReward? instance => Instances.Find<Daily_CarReward>();

    public required Animator CarAnim { get; init; }
    public required Animator FanfarsAnim { get; init; }
    public required Animator EnergoCellsAnim { get; init; }
    public required Button Close_But { get; init; }
    public required Button WatchVideo_But { get; init; }
    public required Image SliderVideo { get; init; }
    public required Text CurrentText { get; init; }
    public required Text MaxText { get; init; }
    public int VideoCountToReward { get; init; } = 3;

    private int _currentVideoCount;
    private Sequence? showing;
    /// <summary>
    /// Set when Closing starts, so that a later press or enabling does not start another run.
    /// </summary>
    private bool closing;

    public int CurrentVideoCount => _currentVideoCount;

    public bool IsClosing => closing;

    /// <summary>Opens the window over the calendar and the top panel.</summary>
    public static Daily_CarReward Open() => new Template(DailyCarRewardLayout.Name).Instantiate().Get<Daily_CarReward>();

    protected override void OnEnable()
    {
        Close_But.Clicked.RemoveAll();
        Listen(Close_But.Clicked, ClosePress);
        WatchVideo_But.Clicked.RemoveAll();
        // Once the count is full, enabling the window again leaves the video button without a
        // listener.
        if (_currentVideoCount < VideoCountToReward)
            Listen(WatchVideo_But.Clicked, VideoPress);
        UpdateVideo();
        if (!closing)
            showing = Run(Showing());
    }

    public void ClosePress()
    {
        if (closing)
            return;
        // Without this, Showing would go on to start the fanfares and a second Closing.
        showing?.Stop();
        Run(Closing());
    }

    public void VideoPress() => AdvertWrapper.instance.ShowRewardedVideo("Daily_car", Watched);

    private void Watched()
    {
        // Counted before the check below, so a video that ends after the window has gone still
        // adds to the achievement.
        ExtensionMethods.AchivementsInfo.AddProgress("Show Time", 1);
        if (Node.IsDestroyed || _currentVideoCount >= VideoCountToReward)
            return;
        _currentVideoCount++;
        UpdateVideo();
        if (_currentVideoCount < VideoCountToReward)
            return;
        EnergoCellsAnim.SetBool(_show, true);
        WatchVideo_But.Clicked.RemoveAll();
    }

    private void UpdateVideo()
    {
        // The cast keeps the fraction: 1 of 3 fills a third, where whole division would give 0
        // until the last video.
        SliderVideo.FillAmount = (float)_currentVideoCount / VideoCountToReward;
        CurrentText.Value = $"{_currentVideoCount}";
        MaxText.Value = $"/{VideoCountToReward}";
    }

    /// <summary>
    /// Left alone, the fanfares follow the car by 1 second, closing begins 4 seconds later, and the
    /// node is destroyed 1 second after that, about 6 seconds in all.
    /// </summary>
    private IEnumerator<Wait> Showing()
    {
        yield return Wait.Frame;
        CarAnim.SetBool(_show, true);
        yield return Wait.Seconds(FanfaresAfter);
        FanfarsAnim.SetBool(_show, true);
        Audio.PlayAction(Audio.Action.OnChestReward);
        yield return Wait.Seconds(ShownFor);
        Run(Closing());
    }

    private IEnumerator<Wait> Closing()
    {
        closing = true;
        Close_But.Clicked.RemoveAll();
        yield return Wait.Frame;
        CarAnim.SetBool(_show, false);
        FanfarsAnim.SetBool(_show, false);
        // Leaves the animations time to play out before the node is destroyed.
        yield return Wait.Seconds(GoneAfter);
        Node.Destroy();
    }
}
