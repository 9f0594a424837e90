/*
 * Reads the current mission from ChestsManager each time the line is enabled. An unfinished
 * mission shows its description with the progress filled in; a finished one shows OnAvalible and
 * makes the button lead to the gift boxes. Nothing refreshes the line in between.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>The chest mission in one line, and once it is done, a way to the gift boxes.</summary>
public sealed class MissionText : Component
{
    public required Text Mission { get; init; }

    public string OnAvalible { get; init; } = "GET REWARD FROM THE LOOT BOX";

    public Button? but { get; init; }

    private static ChestsManager Chests => ChestsManager.instance;

    protected override void OnEnable()
    {
        but?.Interactable = false;
        SetText();
        Node.Active = ProgressManager.game.isTutorialRace;
    }

    protected override void OnDisable() => but?.Clicked.Remove(Press);

    private void SetText()
    {
        if (Chests.MissionAvalible)
        {
            but?.Interactable = true;
            // Removing first keeps Press from being attached twice.
            but?.Clicked.Remove(Press);
            but?.Clicked.Add(Press);
            Mission.Key = OnAvalible;
            return;
        }

        var description = ExtensionMethods.ChestsInfo.GetMissionInfo((int)Chests.CurrentMission).Description;
        // A description that is not found leaves the line's text as it was.
        if (Localization.Find(description) is not { } text)
            return;
        // Both numbers lose their fraction: 3 of 7 turns "Need to * do" into "Need to 3 / 7 do".
        var progress = FormattableString.Invariant($"{(int)Chests.MissionProgress} / {(int)Chests.MissionTarget}");
        Mission.Value = text.Replace("*", progress);
    }

    private void Press()
    {
        LobbyView.instance?.OnBack();
        GameManager.instance.LoadLevel(ScenesNames.Chests, GameStage.Chests);
    }
}
