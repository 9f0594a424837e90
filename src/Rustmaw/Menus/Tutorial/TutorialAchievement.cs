namespace Rustmaw;

/// <summary>On the main menu, when the first achievement has a reward waiting: leads to the achievements to collect it.</summary>
public sealed class TutorialAchievement : TutorialMenuStep
{
    public required Button btnTopPaneClic { get; init; }
    public required Button btnSkip { get; init; }
    public required Button btnShadeClic { get; init; }
    public required TopPanel_Controller TP_C { get; init; }

    /// <summary>The form whose overlay stands in the main menu.</summary>
    public bool isMap { get; set; }

    /// <summary>Some achievement has reached its target and is not yet collected.</summary>
    public static bool RewardWaits
    {
        get
        {
            var table = ExtensionMethods.AchivementsInfo;
            return ProgressManager.achivs.achivsinfo.Select((state, type) => (state, type)).Any(each =>
                !each.state.isCompleated && table.GetAchievement(each.type, each.state.ID) is { } level && each.state.Progress >= level.condition);
        }
    }

    protected override float StartDelay => 0.1f;

    protected override bool Applies => RewardWaits && Flags is { TutorialLobby: true, TutorialAchievement: false };

    protected override IEnumerable<Button> BoundButtons() => [btnTopPaneClic, btnSkip, btnShadeClic];

    // Its buttons are bound only once it shows.
    protected override void Bind() { }

    protected override void OnShown()
    {
        base.OnShown();
        btnTopPaneClic.Clicked.Add(() =>
        {
            TP_C.AchievementsPress();
            ForClick();
            Inert(btnTopPaneClic);
        });
        btnShadeClic.Clicked.Add(() =>
        {
            ForClick();
            Inert(btnShadeClic);
        });
        btnSkip.Clicked.Add(() =>
        {
            Flags.TutorialAchievement = true;
            Hide();
        });
    }
}
