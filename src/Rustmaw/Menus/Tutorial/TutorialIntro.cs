namespace Rustmaw;

/// <summary>
/// On the main menu, the first time: leads to the garage. A player who skips it never sees it again; one who followed it
/// and came back before the garage's step was done is led there again, for as long as the game runs.
/// </summary>
public sealed class TutorialIntro : TutorialMenuStep
{
    /// <summary>The hints were followed, not skipped, in this run. The saved flag alone cannot tell the two apart.</summary>
    private static bool followed;

    public required Button btnGarageClic { get; init; }
    public required Button btnShadeClic { get; init; }
    public required Button btnSkip { get; init; }
    public required MainMenu_Controller MM_C { get; init; }

    private Sequence? keepingOff;

    protected override float StartDelay => 0.1f;

    protected override bool Applies => !Flags.TutorialGarage && (!Flags.TutorialIntro || followed);

    protected override IEnumerable<Button> BoundButtons() => [btnGarageClic, btnShadeClic, btnSkip];

    protected override void Bind()
    {
        btnGarageClic.Clicked.Add(() =>
        {
            Flags.TutorialIntro = followed = true;
            MM_C.GaragePress();
            Inert(btnGarageClic);

            // The gate opens in sight, and the buttons go with the hangar: the hint has nothing left to point at.
            prefab.Active = false;
        });
        btnShadeClic.Clicked.Add(() => Advance(btnShadeClic));
        btnSkip.Clicked.Add(() =>
        {
            Flags.TutorialIntro = true;
            followed = false;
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
        Flags.TutorialIntro = followed = true;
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
