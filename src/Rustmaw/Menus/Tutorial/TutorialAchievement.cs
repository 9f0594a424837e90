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

    /// <summary>The copy of the overlay that shows, in the window's own form.</summary>
    public Node? q { get; private set; }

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
        yield return Wait.Seconds(StartDelay);
        if (!Applies)
        {
            prefab.Active = false;
            yield break;
        }
        if (isMap)
        {
            prefab.Active = true;
            if (TA.Exists())
                TA.Enabled = false;
        }
        else
        {
            // At the top of the scene, where it covers the whole screen and not the window that holds the step.
            var copy = prefab.Instantiate();
            copy.Active = true;
            q = copy;
            tempFiles = copy.Get<AchievementTempScriptForTutorial>();
            (Anim, btnTopPaneClic, btnSkip, btnShadeClic) = (tempFiles.Anim, tempFiles.btnTopPaneClic, tempFiles.btnSkip, tempFiles.btnShadeClic);
            Anim.SetBool(Spontaneous, true);
        }
        HideNeedForOff();
        OnShown();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (q is { } copy)
        {
            copy.Destroy();
            q = null;
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        btnTopPaneClic?.Clicked.Add(() =>
        {
            TP_C.AchievementsPress();
            ForClick();
            Inert(btnTopPaneClic);
        });
        btnShadeClic?.Clicked.Add(() =>
        {
            ForClick();
            Inert(btnShadeClic);
        });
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
