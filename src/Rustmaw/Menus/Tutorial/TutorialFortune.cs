namespace Rustmaw;

/// <summary>
/// On the main menu after the first league race: a free token, and the first spin of the wheel. The spin itself, from
/// the hint or from the wheel's own button, sets the step's flag.
/// </summary>
public sealed class TutorialFortune : TutorialStep
{
    public const string Next = "is_NEXT";
    public const string SpinState = "dravik_tuttorial_wof_step22step3";

    private const float HideAfterSpin = 1;

    public required TopPanel_Controller TP_C { get; init; }
    public required WheelOfFortune_Controller WOF_C { get; init; }
    public required Button btn0 { get; init; }
    public required Button btn { get; init; }
    public required Button btnShade { get; init; }
    public required Button Skip { get; init; }

    public bool isMap { get; set; }

    /// <summary>The free token has been given by this step.</summary>
    private bool take;

    protected override float StartDelay => 0.2f;

    protected override bool Applies => !Flags.TutorialFortune;

    protected override IEnumerable<Button> BoundButtons() => [btn0, btn, btnShade, Skip];

    protected override void Bind() { }

    protected override IEnumerator<Wait> startq()
    {
        yield return Wait.Seconds(StartDelay);
        if (!Applies)
            yield break;
        Show();
    }

    protected override void OnShown()
    {
        btn0.Clicked.Add(() =>
        {
            TP_C.InfoMoneyTixBuyPress();
            ForClick();
            Inert(btn0);
        });
        btn.Clicked.Add(() =>
        {
            WOF_C.SpinPress();
            Inert(btn);
            Run(DELL());
        });
        btnShade.Clicked.Add(() =>
        {
            ForClick();
            Inert(btnShade);
        });
        Skip.Clicked.Add(() =>
        {
            ForClick();
            TP_C.RefreshRightPanelInfo();
            WOF_C.SetCanSpin(true);
            Flags.TutorialFortune = true;
            Hide();
        });
        if (!take)
        {
            take = true;
            ProgressManager.game.Tokens++;
            TP_C.RefreshRightPanelInfo();
        }
    }

    protected override void OnFrame()
    {
        if (prefab.Active && Anim.State == SpinState)
        {
            TP_C.RefreshRightPanelInfo();
            WOF_C.SetCanSpin(true);
        }
    }

    /// <summary>The overlay goes a moment after the spin, so that the wheel is seen turning.</summary>
    public IEnumerator<Wait> DELL()
    {
        ForClick();
        yield return Wait.Seconds(HideAfterSpin);
        Hide();
    }
}
