namespace Rustmaw;

// The countdown to the start, the race clock, and the countdown to the end.
public sealed partial class HUD_View
{
    public const string CountdownTime = "Time";

    private const float CountdownSoundDelay = 1;
    private const float ClockFadeSeconds = 0.5f;

    private bool hasCountedDown;

    public required Animator StartTimerAnim { get; init; }
    public required MissionBox MissionBox { get; init; }

    /// <summary>Hidden until a race feeds it, which only online races do.</summary>
    public required CanvasGroup Clock { get; init; }
    public required Text TimerText { get; init; }
    public required Node EndGameFrame { get; init; }
    public required Text TimerToEndGameText { get; init; }

    /// <summary>The server's countdown is a second shorter than a local one, so it has no beat before the first lamp.</summary>
    private static bool ServerCounts => !ProgressManager.game.BossLevelStart
        && GameManager.instance.CurrentRaceType is GameManager.RaceType.QuickRace or GameManager.RaceType.FriendsRace;

    /// <param name="time">The whole seconds left before the start.</param>
    public void SetTimer(int time)
    {
        if (!StartTimerAnim.Node.Active)
            BeginCountdown();
        StartTimerAnim.SetInt(CountdownTime, time);
        if (ServerCounts)
            KeepServerBeat(time);
        if (time != 0 || hasCountedDown)
            return;

        hasCountedDown = PauseBut.Interactable = true;
        if (!ProgressManager.game.TrainingRace && !FriendsLobby_Logic.isFriendsRaceStarted)
            MissionBox.Announce();
    }

    /// <param name="v">Seconds since the start.</param>
    public void OnTimer(float v)
    {
        Clock.Node.Active = true;
        TimerText.Write(ExtensionMethods.ConvertToMinutes(Math.Max(v, 0), stackalloc char[ExtensionMethods.MinutesLength]));
    }

    /// <param name="v">The seconds that are left to reach the finish.</param>
    public void OnTimerToEndGame(int v)
    {
        EndGameFrame.Active = true;
        TimerToEndGameText.Value = Localization.Get("RACE FINISHES IN * SECONDS").Replace("*", $"{v}");
        Run(FadeClock());
    }

    private void BeginCountdown()
    {
        PauseBut.Interactable = false;
        StartTimerAnim.Node.Active = true;
        if (ServerCounts)
            StartTimerAnim.Play(CountdownLayout.FirstLamp);
        After(Wait.Seconds(ServerCounts ? 0 : CountdownSoundDelay), static () => Audio.PlayAction(Audio.Action.OnStartCountDown));
    }

    /// <summary>
    /// The lamps follow the server's seconds, not their own clock: a frame that stalls past the catch-up loses game time,
    /// and would leave the lights red behind a race that has started.
    /// </summary>
    private void KeepServerBeat(int time)
    {
        var state = time > 0 ? $"{time}" : CountdownLayout.Go;
        if (StartTimerAnim.State != state)
            StartTimerAnim.Play(state);
    }

    private IEnumerator<Wait> FadeClock()
    {
        while (Clock.Alpha > 0)
        {
            Clock.Alpha -= Time.Delta / ClockFadeSeconds;
            yield return Wait.Frame;
        }
    }
}
