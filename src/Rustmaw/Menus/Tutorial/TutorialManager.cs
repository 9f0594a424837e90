namespace Rustmaw;

/// <summary>
/// The hints of the tutorial race. That race starts with the tilt-back button alone; each hint brings in the control it
/// explains, and the game all but stands still while one is up, until that control is used or the hint is skipped.
/// </summary>
public sealed class TutorialManager : Component
{
    /// <summary>How fast the game runs while a hint is up.</summary>
    public const float HintTimeScale = 0.001f;

    /// <summary>Tutorial on or off. Nothing raises it yet, so its listeners keep their own default.</summary>
    public static event Action<bool> OnTutorial = static _ => { };

    public static TutorialManager? instance => Instances.Find<TutorialManager>();

    private HUD_View Hud => Node.FindInParents<HUD_View>()!;

    public Node RightHUDButton => Hud.Controls.RotFrontBut.Node;
    public Node NitroHUDButton => Hud.Controls.TurboBut.Node;
    public Node NitroBar => Hud.Controls.Gauge.Node;
    public Node Pause => Hud.PauseObj;

    public required Node TutorialControl { get; init; }
    public required Node TutorialNitro { get; init; }
    public required Node TutorialFlip { get; init; }

    public required Button skipRotate { get; init; }
    public required Button skipNitro { get; init; }
    public required Button skipFlip { get; init; }

    public required Animator FlipsAnim { get; init; }

    /// <summary>The hint has been shown in this race.</summary>
    public bool control { get; private set; }
    public bool nitro { get; private set; }
    public bool flips { get; private set; }

    /// <summary>The nitro that a back flip and a front flip earn.</summary>
    public required Text Back { get; init; }
    public required Text Front { get; init; }

    /// <summary>Seconds of real time for which the flip hint keeps the control buttons inert, so that it is read.</summary>
    public float delay { get; init; } = 3;

    /// <summary>The buttons that the flip hint makes inert.</summary>
    public required List<IGUIControllsButton> col { get; init; }

    /// <summary>A hint is up and holds the game almost still.</summary>
    public bool IsHintUp => TutorialControl.Active || TutorialNitro.Active || TutorialFlip.Active;

    public void StartTutorial()
    {
        if (ProgressManager.game.isTutorialRace)
            return;

        foreach (var part in (ReadOnlySpan<Node>)[RightHUDButton, NitroHUDButton, NitroBar, Pause, TutorialFlip, TutorialControl, TutorialNitro])
            part.Active = false;
    }

    public void ShowTutorial(int tut)
    {
        // Once the race is over the HUD has left, and a car that drives on under the results would freeze them.
        if (!Hud.HUDAnim.GetBool(HUD_View.IsOn))
            return;

        switch ((tutorial)tut)
        {
            case tutorial.showFlips when !flips:
                flips = true;
                // The buttons go inert first: letting go of a held one is a tilt, and would close the hint at once.
                Run(Flips());
                Show(TutorialFlip);
                FlipsAnim.SetBool(HUD_View.IsOn, true);
                break;
            case tutorial.showNitro when !nitro:
                nitro = true;
                (NitroBar.Active, NitroHUDButton.Active) = (true, true);
                Show(TutorialNitro);
                break;
            case tutorial.showControl when !control:
                control = true;
                RightHUDButton.Active = true;
                Show(TutorialControl);
                break;
        }
    }

    public void HideControll() => Dismiss(TutorialControl);

    public void HideNitro()
    {
        // The flip hint waits for a tilt, which the nitro must not stand in for. Once it is down, the nitro closes its own
        // hint again: a hint that nothing closes would stay over the rest of the race.
        if (!TutorialFlip.Active)
            Dismiss(TutorialNitro);
    }

    public void HideFlip()
    {
        // Making the buttons inert lets go of a held one, which calls this before the hint is up.
        if (!TutorialFlip.Active)
            return;

        SetInert(false);
        FlipsAnim.SetBool(HUD_View.IsOn, false);
        Dismiss(TutorialFlip);
    }

    public IEnumerator<Wait> Flips()
    {
        SetInert(true);
        yield return Wait.UnscaledSeconds(delay);
        SetInert(false);
    }

    protected override void OnEnable()
    {
        skipNitro.Clicked.Add(HideNitro);
        skipFlip.Clicked.Add(HideFlip);
        skipRotate.Clicked.Add(HideControll);
        var bonus = ExtensionMethods.GameConstants;
        Back.Value = $"+{bonus.BackFlipNitro}%";
        Front.Value = $"+{bonus.ForwardFlipNitro}%";
    }

    protected override void OnStart() => StartTutorial();

    /// <summary>A tilt lets the game go on under the nitro hint; at the finish the hints go with the rest of the HUD.</summary>
    protected override void OnFrame()
    {
        if (!IsHintUp || Hud.HUDAnim.GetBool(HUD_View.IsOn))
            return;

        HideFlip();
        Dismiss(TutorialNitro);
        Dismiss(TutorialControl);
    }

    protected override void OnDisable()
    {
        skipNitro.Clicked.RemoveAll();
        skipRotate.Clicked.RemoveAll();
        skipFlip.Clicked.Remove(HideFlip);

        // The time scale belongs to the whole game, and would keep the next scene almost still.
        if (IsHintUp)
            Time.Scale = 1;
    }

    private void Show(Node hint)
    {
        var isLeftHanded = Hud.Controls == Hud.Left;
        hint.Child(TutorialLayout.ForRightHand).Active = !isLeftHanded;
        hint.Child(TutorialLayout.ForLeftHand).Active = isLeftHanded;
        hint.Active = true;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Time.Scale = HintTimeScale;
    }

    private void SetInert(bool inert) => col.ForEach(button => button.Enabled = !inert);

    private static void Dismiss(Node hint) => (Time.Scale, hint.Active) = (1, false);
}
