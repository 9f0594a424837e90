namespace Rustmaw;

/// <summary>In the garage, the first time: the upgrades, one bought, and back to the menu.</summary>
public sealed class TutorialGarage : TutorialStep
{
    private const float AutoAdvance = 4;

    public required Button ShadeClic { get; init; }
    public required Button ClicState1 { get; init; }
    public required Button ClicState2 { get; init; }
    public required Button ClicState3 { get; init; }
    public required Button ClicState4 { get; init; }
    public required Button ClicState5 { get; init; }
    public required Button btnSkip { get; init; }
    public required TopPanel_Controller TP_C { get; init; }
    public required GarageControllerNew GCN { get; init; }
    public required GlobalControllerCarInGarage GCCIG { get; init; }

    private Sequence? starting;

    protected override float StartDelay => 0.1f;

    protected override bool Applies => !Flags.TutorialGarage;

    protected override IEnumerable<Button> BoundButtons() => [ShadeClic, ClicState1, ClicState2, ClicState3, ClicState4, ClicState5, btnSkip];

    protected override void Bind()
    {
        ShadeClic.Clicked.Add(ForClick);
        ClicState1.Clicked.Add(() => Advance(ClicState1));
        ClicState2.Clicked.Add(() =>
        {
            GCN.Btn_Upgrades_Press();
            Advance(ClicState2);
        });
        ClicState3.Clicked.Add(() => Advance(ClicState3));
        ClicState4.Clicked.Add(() =>
        {
            GCCIG.PressUpg();
            Advance(ClicState4);
            Flags.TutorialGarage = true;
        });
        ClicState5.Clicked.Add(() =>
        {
            // The back key's way out of the upgrades leaves the player in the garage; this hint leads to the hangar.
            Inert(ClicState5);
            ForClickFinish();
        });
        btnSkip.Clicked.Add(() =>
        {
            Flags.TutorialGarage = true;
            Hide();
        });
    }

    protected override void OnShown() => starting = Run(Starts());

    /// <summary>
    /// The welcome goes on by itself unless the player has moved it on already. Its time counts from when the cover of the
    /// scene change has lifted: the garage comes up behind it for a while, and the welcome would go by unread.
    /// </summary>
    public IEnumerator<Wait> Starts()
    {
        yield return Wait.Seconds(0);
        TP_C.RefreshRightPanelInfo();
        yield return Wait.Until(() => Transition.instance.isAvalible);
        yield return Wait.Seconds(AutoAdvance);
        starting = null;
        ForClick();
    }

    protected override IEnumerator<Wait> click()
    {
        // Moving on in any way makes the timed advance unnecessary; firing it too would skip a hint.
        starting?.Stop();
        starting = null;
        yield return Wait.For(base.click());
        Inert(ShadeClic);
    }

    public void ForClickFinish() => Run(clickFinish());

    private IEnumerator<Wait> clickFinish()
    {
        yield return Wait.Frame;
        Anim.SetTrigger(is_NEXT);
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
    }

    protected override void Restore()
    {
        starting?.Stop();
        starting = null;
        base.Restore();
    }
}
