/*
 * Fills one row of the achievements window from an achievement and tells the caller whether a
 * reward waits there. Show works in one pass: it picks which of three states the row is in, then
 * copies the texts, picture and numbers. The row keeps no reference to the achievement, so Show
 * has to be called again once its progress or level has changed.
 */
using System.Globalization;

namespace Rustmaw;

/// <summary>One row of the achievements window.</summary>
public sealed class Achievements_Panel : Component
{
    public required Image Ico { get; init; }
    public required Text Name { get; init; }
    public required Text Description { get; init; }
    public required Image ProgressSlider { get; init; }
    public required Text ProgressMaxText { get; init; }
    public required Text ProgressText { get; init; }
    public required Button GetButton { get; init; }
    public required Node InfoPanel { get; init; }
    public required Text Revard { get; init; }
    public required Text RevardInfo { get; init; }
    public required Node Compleated { get; init; }

    /// <summary>Points at the button while the player has not yet collected anything here.</summary>
    public required Node Hand { get; init; }

    /// <returns>Whether its reward waits to be collected.</returns>
    public bool Show(Achievements_Logic.Achievement achievement)
    {
        var reached = achievement.Progress >= achievement.Target;
        // Exactly one of the button, the info panel and the completed mark is on, since completion
        // outranks a reached target.
        GetButton.Node.Active = reached && !achievement.isCompleated;
        InfoPanel.Active = !reached && !achievement.isCompleated;
        Compleated.Active = achievement.isCompleated;
        Hand.Active = GetButton.Node.Active && !ProgressManager.activeprog.TutorialAchievement;

        Name.Key = achievement.Name;
        Description.Key = achievement.Description;
        Ico.Sprite = achievement.Ico ?? Ico.Sprite;
        // Capped at the kind's largest condition and not at the current one: 70 with levels at 50
        // and 100 reads "70 / 50".
        ProgressText.Value = Whole(Math.Min(achievement.Progress, achievement.TargetMax));
        ProgressMaxText.Value = " / " + Whole(achievement.Target);
        Revard.Value = RevardInfo.Value = achievement.Revard.ToString(CultureInfo.InvariantCulture);
        // A target of 0 shows a full bar, which also avoids dividing by it.
        ProgressSlider.FillAmount = achievement.Target > 0 ? Math.Clamp(achievement.Progress / achievement.Target, 0, 1) : 1;
        return achievement.IsCollectable;
    }

    /// <summary>
    /// The cast drops the fraction, so 49.9 of 50 reads 49 and does not look reached.
    /// </summary>
    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
