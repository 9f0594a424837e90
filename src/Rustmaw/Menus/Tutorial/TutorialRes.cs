/*
 * Fills a field with the account's name, opens it for typing after a pause, and on OK sends a
 * changed name through MPRequests. The hint moves on without waiting for the reply, which arrives
 * later through two events and either stores the new name or puts the old one back. Those handlers
 * are attached only for a request and come off on either reply or when the component is disabled.
 */
namespace Rustmaw;

/// <summary>On the first results: the player keeps or changes the name that the others see.</summary>
public sealed class TutorialRes : TutorialStep
{
    private const float EditDelay = 2;

    public required Button Scip { get; init; }
    public required TextField NameInput { get; init; }
    public required Button NickNameOk { get; init; }

    private int lastNameCount = -1;

    protected override float StartDelay => 0.2f;

    /// <summary>
    /// Read here but not set: the menu's intro step raises this flag, so until then neither OK nor
    /// skipping keeps this step from applying again.
    /// </summary>
    protected override bool Applies => !Flags.TutorialIntro;

    protected override IEnumerable<Button> BoundButtons() => [Scip, NickNameOk];

    protected override void Bind()
    {
        NickNameOk.Clicked.Add(OnOk);
        Scip.Clicked.Add(Hide);
    }

    protected override IEnumerator<Wait> startq()
    {
        yield return Wait.For(base.startq());
        NameInput.Value = ProgressManager.account.playerName;
        yield return Wait.Seconds(EditDelay);
        // The step may have been hidden during the wait, and the field must not take focus then.
        if (prefab.Active)
            EditUserPress();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopListening();
    }

    /// <summary>Opens the name for typing.</summary>
    public void EditUserPress()
    {
        NameInput.Interactable = true;
        NameInput.Select();
    }

    protected override void OnFrame() => lastNameCount = NameTyping.Follow(NameInput, lastNameCount);

    public void OnOk()
    {
        // Quotes go only after this trim and the comparison, so a name of three apostrophes counts
        // as typed, reaches Rename empty and is refused there with a warning.
        var typed = NameInput.Value.Trim();
        // An emptied field means the player kept the name: nobody may be called nothing.
        if (typed.Length > 0 && typed != ProgressManager.account.playerName)
            Rename(new string([.. typed.Where(c => c is not ('\'' or '"' or '`'))]));
        else
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.profile, AnalyticsEvent.Action.enter_your_name, "not changed");
        if (typed.Length == 0)
            NameInput.Value = ProgressManager.account.playerName;
        NameInput.Interactable = false;
        Inert(NickNameOk);
        Anim.SetTrigger(is_NEXT);
    }

    public void Rename(string name)
    {
        if (name.Length == 0 || CheckBadWord(name))
        {
            OnBadWordName(ProgressManager.account.playerName);
            return;
        }

        AnalyticsManager.LogEvent(AnalyticsEvent.Category.profile, AnalyticsEvent.Action.enter_your_name, "changed");
        // Attached before the request goes out, so that no reply can come unheard.
        MPRequests.OnUserNameChanged += OnRenamed;
        MPRequests.OnUserNameChangedAlreadyExists += OnNotRenamed;
        MPRequests.SetUserName(name);
    }

    public void OnRenamed(string name)
    {
        ProgressManager.account.playerName = name;
        TopPanel_Controller.instance?.PlayerName.Value = name;
        Result08_View.instance?.ShowPlayerName(name);
        StopListening();
    }

    public void OnNotRenamed(string name)
    {
        StopListening();
        NameInput.Value = ProgressManager.account.playerName;
        Window.instance.Show("USERNAME ALREADY EXISTS", "Please choose a different username", new ButtonInfo("OK"));
    }

    public void OnBadWordName(string oldName)
    {
        NameInput.Value = oldName;
        Window.instance.Show("Warning!", "Please choose a different username", new ButtonInfo("OK"));
    }

    public static bool CheckBadWord(string word) => BadWordFilter.CheckWord(word);

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run without a pending
    /// request.
    /// </summary>
    private void StopListening()
    {
        MPRequests.OnUserNameChanged -= OnRenamed;
        MPRequests.OnUserNameChangedAlreadyExists -= OnNotRenamed;
    }
}
