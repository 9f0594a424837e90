namespace Rustmaw;

/// <summary>
/// When the first achievement has a reward waiting: on the main menu, leads to the achievements to collect it; opened
/// some other way, the window brings a copy of the overlay of its own that points at the reward.
/// </summary>
public sealed class TutorialAchievement : TutorialMenuStep
{
    public const string Spontaneous = "is_SPONTAN";

    /// <summary>The window's own form, disabled while the main menu's form runs.</summary>
    public TutorialAchievement? TA { get; set; }

    public Button? btnTopPaneClic { get; set; }
    public Button? btnSkip { get; set; }
    public Button? btnShadeClic { get; set; }
    public required TopPanel_Controller TP_C { get; init; }

    /// <summary>The form whose overlay stands in the main menu.</summary>
    public bool isMap { get; set; }

    public AchievementTempScriptForTutorial? tempFiles { get; private set; }

    /// <summary>The form that shows now, which the window's collection and the way back lead on.</summary>
    public static TutorialAchievement? Running =>
        Scenes.FindAll<TutorialAchievement>().Find(each => each.Enabled && each.Anim.Exists() && each.Anim.Node.ActiveInScene);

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

    protected override IEnumerable<Button> BoundButtons() => new[] { btnTopPaneClic, btnSkip, btnShadeClic }.OfType<Button>();

    // Its buttons are bound only once it shows.
    protected override void Bind() { }

    protected override IEnumerator<Wait> startq()
    {
        yield return Wait.For(Settle());
        if (!Applies)
        {
            prefab.Active = false;
            yield break;
        }
        if (ShowOverlay<AchievementTempScriptForTutorial>(isMap, TA) is { } parts)
        {
            tempFiles = parts;
            (Anim, btnTopPaneClic, btnSkip, btnShadeClic) = (tempFiles.Anim, tempFiles.btnTopPaneClic, tempFiles.btnSkip, tempFiles.btnShadeClic);
            Anim.SetBool(Spontaneous, true);
        }
        HideNeedForOff();
        OnShown();
    }

    protected override void OnShown()
    {
        base.OnShown();
        btnTopPaneClic?.Clicked.Add(() =>
        {
            TP_C.AchievementsPress();
            Advance(btnTopPaneClic);
        });
        btnShadeClic?.Clicked.Add(() => Advance(btnShadeClic));
        btnSkip?.Clicked.Add(() =>
        {
            Flags.TutorialAchievement = true;
            Hide();

            // The window's own form shows a copy, which must not stay in the way either.
            if (q is not null)
                Anim.Node.Active = false;
        });
    }
}
