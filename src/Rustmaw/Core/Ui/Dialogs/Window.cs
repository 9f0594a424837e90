namespace Rustmaw;

/// <summary>
/// The scene's modal dialog boxes. One is shown at a time and the others wait their turn. A dialog that is left unanswered
/// takes its first button, and all dialogs go with it.
/// </summary>
public sealed partial class Window : Component
{
    /// <summary>Seconds of game time for which a dialog waits for an answer.</summary>
    public const float AnswerTime = 5;

    private const int None = -1;

    private readonly Dictionary<int, DialogObject> dialogMap = [];
    private readonly List<int> queueWindows = [];
    private int resID;
    private int activeWindow = None;
    private Sequence? timer;

    public static Window instance => Instances.Get<Window>(WindowLayout.Service);

    /// <summary>The dimming layer; active while a dialog is shown.</summary>
    public required InputHandler Panel { get; init; }

    /// <summary>Where the dialogs go, inside the panel.</summary>
    public required Node Holder { get; init; }

    public bool IsShowing => Panel.Node.Active && activeWindow != None;

    /// <summary>The texts, those of the buttons too, are keys. Returns the dialog's id.</summary>
    public int Show(string title, string question, params ButtonInfo[] buttons)
    {
        RefundEntryFee();
        return Open(title, question.Localize(), clickableBack: false, buttons);
    }

    /// <inheritdoc cref="Show(string, string, ButtonInfo[])"/>
    public int Show(string title, bool clickableBack, params ButtonInfo[] buttons) => Open(title, "", clickableBack, buttons);

    /// <inheritdoc cref="Show(string, string, ButtonInfo[])"/>
    public int Show(string title, string str1, string str2, params ButtonInfo[] buttons) =>
        Open(title, $"{str1.Localize()}\n{str2.Localize()}", clickableBack: false, buttons);

    /// <summary>
    /// For what the player must read, such as why the game cannot go on: the dialog waits for its answer however long it
    /// takes. Only the title is a key; the text is shown as it is.
    /// </summary>
    public int ShowUntilAnswered(string title, string text, params ButtonInfo[] buttons)
    {
        foreach (var button in buttons)
            button.Name = button.Name.Localize();

        var id = CreateDialogBox(title.Localize(), text, clickableBack: false, buttons);
        var dialog = dialogMap[id] = dialogMap[id] with { DefaultAnswer = null };
        dialog.Object.Get<DialogLook>().HasFuse = false;
        Show(id, true);
        return id;
    }

    /// <summary>Shows a dialog when its turn comes, or hides it and lets the next one in.</summary>
    public void Show(int dialogID, bool flag)
    {
        if (flag && IsShowing)
            queueWindows.Add(dialogID);
        else if (flag)
            ForceShow(dialogID, true);
        else
            Hide(dialogID);
    }

    /// <summary>Shows or hides a dialog at once, past the queue.</summary>
    public void ForceShow(int dialogID, bool flag)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog) || dialog.Object.IsDestroyed)
        {
            Log.Error($"Can't find dialog with id: {dialogID}");
            return;
        }

        timer?.Stop();
        activeWindow = flag ? dialogID : None;
        UpdateInputHandler(dialogID);
        HideAllDialogs();
        Panel.Node.Active = dialog.Object.Active = flag;
        if (flag && dialog.DefaultAnswer is { } answer)
            timer = Run(DelayToClose(answer));
    }

    public void ExecuteLastInQueue()
    {
        if (queueWindows is [var first, ..])
            Show(first, true);
    }

    public void UpdateInputHandler(int resID)
    {
        var actions = dialogMap[resID].BackgroundClickActionList;
        Panel.SetPointerUpAction(() => Array.ForEach([.. actions], action => action()));
    }

    public void HideAllDialogs()
    {
        foreach (var dialog in dialogMap.Values)
            dialog.Object.Active = false;
    }

    /// <summary>Ids begin again afterwards, so nothing that refers to an old one may be left.</summary>
    public void DestroyAll()
    {
        foreach (var dialog in dialogMap.Values)
            dialog.Object.Destroy();

        dialogMap.Clear();
        queueWindows.Clear();
        timer?.Stop();
        Panel.SetPointerUpAction(null);
        (resID, activeWindow) = (0, None);
    }

    public void DestroyPanel()
    {
        timer?.Stop();
        Panel.Node.Active = false;
    }

    /// <summary>A message in the lobby means that the race is off, so the player gets back what it cost.</summary>
    private static void RefundEntryFee()
    {
        if (LobbyView.instance is not null)
            ProgressManager.game.RefundEntryFee();
    }

    private int Open(string title, string body, bool clickableBack, ButtonInfo[] buttons)
    {
        foreach (var button in buttons)
            button.Name = button.Name.Localize();

        var id = CreateDialogBox(title.Localize(), body, clickableBack, buttons);
        Show(id, true);
        return id;
    }

    private void Hide(int dialogID)
    {
        queueWindows.Remove(dialogID);
        if (dialogID != activeWindow)
            return;

        ForceShow(dialogID, false);
        ExecuteLastInQueue();
    }

    private IEnumerator<Wait> DelayToClose(ButtonInfo answer)
    {
        yield return Wait.Seconds(AnswerTime);
        Log.Guard(answer, static button => button.OnClickEvent?.Invoke());
        DestroyAll();
        DestroyPanel();
    }
}
