/*
 * Fills and shows the box with the current chest mission. OnFrame compares the progress with the
 * last one seen and rewrites the texts only when it differs, while Announce slides the box in for
 * a few seconds through the animator. Neither shows missions until the TutorialIntro flag is set.
 */
namespace Rustmaw;

/// <summary>Reminds the player of the chest mission as the race begins.</summary>
public sealed class MissionBox : Component
{
    public const string IsComplete = "is_COMPLETE";

    private const float ShownSeconds = 5;

    /// <summary>
    /// Below zero means that nothing has been shown yet, which makes the first pass choose the icon
    /// too.
    /// </summary>
    private float _lastMisCurrent = -1;

    public required Animator boxInfoAnimator { get; init; }
    public required Text boxInfo { get; init; }
    public required Text boxInfoCurent { get; init; }
    public required Text boxInfoNeed { get; init; }
    /// <summary>One for each kind of mission, of which the current one shows.</summary>
    public required List<HUD_View.MissionIco> MissionIcos { get; init; }

    private ChestsManager Chests => field ??= ChestsManager.instance;
    private static bool KnowsMissions => ProgressManager.activeprog.TutorialIntro;

    public void Announce()
    {
        if (!KnowsMissions)
        {
            Node.Active = false;
            return;
        }

        boxInfoAnimator.SetBool(HUD_View.IsOn, true);
        // Counted in unscaled time, so a changed time scale doesn't alter how long the box stays.
        After(Wait.UnscaledSeconds(ShownSeconds), () => boxInfoAnimator.SetBool(HUD_View.IsOn, false));
    }

    protected override void OnFrame()
    {
        if (!KnowsMissions || Chests.MissionProgress == _lastMisCurrent)
            return;

        var isFirst = _lastMisCurrent < 0;
        _lastMisCurrent = Chests.MissionProgress;
        SetMissionsInfo(update: !isFirst);
    }

    private void SetMissionsInfo(bool update)
    {
        if (!update)
            HUD_View.MissionIco.Show(MissionIcos, Chests.CurrentMission);
        if (Localization.Find(ExtensionMethods.ChestsInfo.GetMissionInfo((int)Chests.CurrentMission).Description) is not { } text)
            return;

        // Without its number, the sentence falls apart in several languages.
        boxInfo.Value = text.Replace("*", $"{Chests.MissionTarget}");
        // Progress may pass the target: 7 of 5 is shown as 5/5.
        boxInfoCurent.Value = $"{Math.Min(Chests.MissionProgress, Chests.MissionTarget)}";
        boxInfoNeed.Value = $"/{Chests.MissionTarget}";
        boxInfoAnimator.SetBool(IsComplete, Chests.MissionAvalible);
    }
}
