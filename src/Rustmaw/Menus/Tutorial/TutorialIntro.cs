namespace Rustmaw;

/// <summary>On the main menu, the first time: leads to the garage.</summary>
public sealed class TutorialIntro : TutorialMenuStep
{
    public required Button btnGarageClic { get; init; }
    public required Button btnShadeClic { get; init; }
    public required Button btnSkip { get; init; }
    public required MainMenu_Controller MM_C { get; init; }

    private Sequence? keepingOff;

    protected override float StartDelay => 0.1f;

    protected override bool Applies => !Flags.TutorialGarage;

    protected override IEnumerable<Button> BoundButtons() => [btnGarageClic, btnShadeClic, btnSkip];

    protected override void Bind()
    {
        btnGarageClic.Clicked.Add(() =>
        {
            Flags.TutorialIntro = true;
            MM_C.GaragePress();
            Inert(btnGarageClic);
        });
        btnShadeClic.Clicked.Add(() => Advance(btnShadeClic));
        btnSkip.Clicked.Add(() =>
        {
            Flags.TutorialIntro = true;
            Hide();
        });
    }

    protected override void OnShown()
    {
        base.OnShown();
        keepingOff = Run(KeepAnimsOff());
    }

    protected override IEnumerator<Wait> click()
    {
        yield return Wait.For(base.click());
        Flags.TutorialIntro = true;
    }

    protected override void Restore()
    {
        keepingOff?.Stop();
        keepingOff = null;
        base.Restore();
    }

    /// <summary>One animator a frame, round and round, for as long as the step shows.</summary>
    private IEnumerator<Wait> KeepAnimsOff()
    {
        yield return Wait.Frame;
        while (anims.Count > 0)
        {
            foreach (var each in anims)
            {
                each.SetBool(TopPanel_Controller.IsOn, false);
                yield return Wait.Frame;
            }
        }
    }
}
