/*
 * Runs the pause window. Open() raises the animator's flag, sets the switches, starts the
 * countdown to the daily chest and writes the progress of the other two; Close() lowers the flag
 * and stops the countdown. Only the daily chest's text is refreshed while the window is open, as
 * the others are written once per opening. The switches change the shared settings and then redraw
 * themselves from them.
 */
using System.Globalization;

namespace Rustmaw;

/// <summary>The window of a paused race: how near the three chests are, and the sound and music switches.</summary>
public sealed class PausePanel : Component
{
    private const string Completed = "COMPLETED", ProgressFormat = "{0} / {1}";

    private Sequence? _pauseTimeCorut;

    public required Animator PauseAnim { get; init; }
    public required Text PauseBox1Text { get; init; }
    public required Text PauseBox2Text { get; init; }
    public required Text PauseBox3Text { get; init; }
    public required List<HUD_View.MissionIco> PauseMissionIcos { get; init; }
    public required Button PauseQuitBut { get; init; }
    public required Button PauseResumeBut { get; init; }
    public required Button PauseSoundONBut { get; init; }
    public required Button PauseSoundOFFBut { get; init; }
    public required Button PauseMusicONBut { get; init; }
    public required Button PauseMusicOFFBut { get; init; }

    private static ChestsManager Chests => ChestsManager.instance;
    private static ProgressManager.Settings Settings => ProgressManager.settings;

    public void Open()
    {
        PauseAnim.SetBool(HUD_View.IsOn, true);
        ShowSwitches();
        // Opening twice without closing would otherwise leave two countdowns writing to the same
        // text.
        _pauseTimeCorut?.Stop();
        _pauseTimeCorut = Run(CountDownToDailyChest());
        HUD_View.MissionIco.Show(PauseMissionIcos, Chests.CurrentMission);
        // The progress is capped at the target, so 7 of 5 would read "5 / 5" if the chest were not
        // yet available.
        ShowProgress(PauseBox2Text, Chests.MissionAvalible, Math.Min(Chests.MissionProgress, Chests.MissionTarget), Chests.MissionTarget);
        ShowProgress(PauseBox3Text, Chests.ChampionAvalible, Chests.ChampionProgress, ExtensionMethods.ChestsInfo.ChempionMax);
    }

    public void Close()
    {
        PauseAnim.SetBool(HUD_View.IsOn, false);
        _pauseTimeCorut?.Stop();
    }

    protected override void OnCreate()
    {
        // Both buttons of a pair share one handler, because it flips the setting whichever was
        // pressed.
        PauseSoundONBut.Clicked.Add(PauseSoundPress);
        PauseSoundOFFBut.Clicked.Add(PauseSoundPress);
        PauseMusicONBut.Clicked.Add(PauseMusicPress);
        PauseMusicOFFBut.Clicked.Add(PauseMusicPress);
    }

    /// <summary>
    /// The invariant culture keeps a fraction's decimal point the same in every language.
    /// </summary>
    private static void ShowProgress(Text text, bool isDone, float progress, float target) =>
        text.Value = isDone ? Localization.Get(Completed) : string.Format(CultureInfo.InvariantCulture, ProgressFormat, progress, target);

    private IEnumerator<Wait> CountDownToDailyChest()
    {
        // Availability is checked again after each second, so the text turns to the completed one
        // while the window is open. If the chest is ready at once, no time is shown.
        while (!Chests.DailyAvalible)
        {
            // Fractions of a second are cut off: 3661.8 seconds gives 01:01:01.
            PauseBox1Text.Value = TimeSpan.FromSeconds(Chests.DailyWaitTime).ToString(@"hh\:mm\:ss");
            yield return Wait.Seconds(1);
        }
        PauseBox1Text.Key = Completed;
    }

    private void PauseSoundPress()
    {
        // Assigned from right to left: the setting is flipped first, and the audio then takes the
        // new value.
        Audio.soundEnabled = Settings.isSound = !Settings.isSound;
        PlayerController.instance.SetValueSound(Settings.isSound);
        ShowSwitches();
    }

    private void PauseMusicPress()
    {
        Audio.musicEnabled = Settings.isMusic = !Settings.isMusic;
        ShowSwitches();
    }

    /// <summary>
    /// Reads the settings and not the buttons, so it must run after a setting has changed, and on
    /// opening, since the layout starts with both switches on.
    /// </summary>
    private void ShowSwitches()
    {
        (PauseSoundONBut.Node.Active, PauseSoundOFFBut.Node.Active) = (Settings.isSound, !Settings.isSound);
        (PauseMusicONBut.Node.Active, PauseMusicOFFBut.Node.Active) = (Settings.isMusic, !Settings.isMusic);
    }
}
