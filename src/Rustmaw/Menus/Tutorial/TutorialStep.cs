namespace Rustmaw;

/// <summary>
/// What the menu's tutorial steps share: an overlay that shows once per enabling of the step, hides some of its screen
/// while it shows, advances hint by hint on its animator's trigger, and can be skipped. Skipping, or leaving the screen,
/// gives back whatever the step hid. The step's saved flag is left to the step.
/// </summary>
public abstract class TutorialStep : Component
{
    public required Node prefab { get; init; }
    public required Animator Anim { get; set; }

    /// <summary>Screen objects hidden while the step shows.</summary>
    public List<Node> NeedForOff { get; init; } = [];

    /// <summary>The animator's trigger that moves to the next hint.</summary>
    public string is_NEXT { get; init; } = TutorialOverlayLayout.Next;

    /// <summary>The copy of the overlay that shows in a window's own form; none in the main menu's.</summary>
    public Node? q { get; private set; }

    protected static ProgressManager.ActiveProgress Flags => ProgressManager.activeprog;

    /// <summary>Seconds after the enabling before the step looks at the flags.</summary>
    protected abstract float StartDelay { get; }

    /// <summary>Whether the step shows, tested once its delay is over.</summary>
    protected abstract bool Applies { get; }

    private readonly List<Node> hidden = [];
    private readonly List<Button> inert = [];

    protected IEnumerable<Button> Buttons => BoundButtons();

    /// <summary>Goes on to the next hint.</summary>
    public void ForClick()
    {
        if (Anim.Exists())
            Run(click());
    }

    /// <summary>Goes on to the next hint, and the pressed button takes no further press.</summary>
    protected void Advance(Button pressed)
    {
        ForClick();
        Inert(pressed);
    }

    protected virtual IEnumerator<Wait> click()
    {
        yield return Wait.Frame;
        Anim.SetTrigger(is_NEXT);
    }

    protected abstract IEnumerable<Button> BoundButtons();

    protected abstract void Bind();

    protected override void OnEnable()
    {
        Bind();
        Run(startq());
    }

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            button.Clicked.RemoveAll();
        Restore();
        if (q is { } copy)
        {
            copy.Destroy();
            q = null;
        }
    }

    protected virtual IEnumerator<Wait> startq()
    {
        yield return Wait.For(Settle());
        if (Applies)
            Show();
        else
            prefab.Active = false;
    }

    /// <summary>
    /// Waits out the step's delay, and then the cover of a change of scene: lifting, it leaves the screen beneath in sight
    /// for a while, and a hint shown then lies over the cover's own picture.
    /// </summary>
    protected IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.Until(() => Transition.Lifted);
    }

    protected void Show()
    {
        HideNeedForOff();
        prefab.Active = true;
        OnShown();
    }

    protected virtual void OnShown() { }

    /// <summary>
    /// Shows the overlay of a step that a window brings as well: in the main menu's form its own, with the window's form
    /// disabled; in the window's form a copy at the top of the scene, where it covers the whole screen and not the window
    /// that holds the step.
    /// </summary>
    /// <returns>The parts of the copy, or null in the main menu's form.</returns>
    protected T? ShowOverlay<T>(bool inMainMenu, TutorialStep? windowForm) where T : Component
    {
        if (inMainMenu)
        {
            prefab.Active = true;
            if (windowForm.Exists())
                windowForm.Enabled = false;
            return null;
        }
        var copy = prefab.Instantiate();
        copy.Active = true;
        q = copy;
        return copy.Get<T>();
    }

    protected void HideNeedForOff()
    {
        foreach (var node in NeedForOff)
        {
            if (node.Exists() && node.Active)
            {
                node.Active = false;
                hidden.Add(node);
            }
        }
    }

    /// <summary>The skip button's end: the overlay goes, and what it hid comes back.</summary>
    protected void Hide()
    {
        prefab.Active = false;
        Restore();
    }

    /// <summary>The pressed button takes no further press.</summary>
    protected void Inert(Button button)
    {
        button.Enabled = false;
        inert.Add(button);
    }

    protected virtual void Restore()
    {
        foreach (var node in hidden)
            if (node.Exists())
                node.Active = true;
        hidden.Clear();
        foreach (var button in inert)
            if (button.Exists())
                button.Enabled = true;
        inert.Clear();
    }
}
