namespace Korvane.DebugModule;

/// <summary>
/// Shows a text for a while and then hides it; a toast asked for while another is up waits its turn, and its time starts
/// when it comes up. <see cref="PopUpWindow"/> and <see cref="Rustmaw.PopUp"/> are two of these with their own templates.
/// </summary>
public abstract class Toasts : Component
{
    private const int None = -1;

    private readonly Dictionary<int, DialogObject> dialogMap = [];
    private readonly List<int> queueWindows = [];
    private int resID;
    private int activeWindow = None;

    public enum DialogType
    {
        DialogBox,
        InfoPopUp,
    }

    public required Template QuestionDialogPrefab { get; init; }

    public required Node panel { get; init; }

    public required InputHandler inputHandler { get; init; }

    public int Show(string question, float delay)
    {
        var id = CreateDialogBox(question, delay);
        Show(id, true);
        return id;
    }

    public void Show(int dialogID, bool isShow)
    {
        if (isShow && panel.Active)
            queueWindows.Add(dialogID);
        else if (isShow)
        {
            Run(hideGOAfter(dialogID));
            ForceShow(dialogID, true);
        }
        else if (activeWindow != dialogID)
            queueWindows.Remove(dialogID);
        else
        {
            ForceShow(dialogID, false);
            queueWindows.Remove(dialogID);
            ExecuteLastInQueue();
        }
    }

    public int CreateDialogBox(string question, float during)
    {
        var id = ++resID;
        var dialog = QuestionDialogPrefab.Build();
        dialog.Name = "QuestionDialog";
        dialog.FindInChildren<Text>(includeInactive: true)!.Value = question;
        dialog.SetParent(panel);
        (dialog.Scale, dialog.Active) = (Vector2.One, false);
        dialogMap[id] = new DialogObject(DialogType.DialogBox, during, dialog);
        return id;
    }

    public void ForceShow(int dialogID, bool flag)
    {
        activeWindow = flag ? dialogID : None;
        UpdateInputHandler();
        panel.Active = flag;
        HideAllDialogs();
        if (dialogMap[dialogID].Object is { IsDestroyed: false } dialog)
            dialog.Active = flag;
        else
            Log.Error($"Can't find dialog with id: {dialogID}");
    }

    public void ExecuteLastInQueue()
    {
        if (queueWindows.Count > 0)
            Show(queueWindows[0], true);
    }

    /// <summary>A tap on a toast's backdrop does nothing.</summary>
    public void UpdateInputHandler() => inputHandler.SetPointerUpAction(static () => { });

    public void HideAllDialogs()
    {
        foreach (var dialog in dialogMap.Values)
            if (dialog.Object is { IsDestroyed: false, Active: true } shown)
                shown.Active = false;
    }

    public bool DestroyDialog(int dialogID)
    {
        if (!dialogMap.Remove(dialogID, out var record))
        {
            Log.Error($"Can't find dialog ID: {dialogID}");
            return false;
        }
        record.Object.Destroy();
        return true;
    }

    public void DestroyAll()
    {
        foreach (var record in dialogMap.Values)
            record.Object.Destroy();
        dialogMap.Clear();
        resID = 0;
    }

    public IEnumerator<Wait> hideGOAfter(int dialogID)
    {
        yield return Wait.Seconds(dialogMap[dialogID].DuringTime);
        Show(dialogID, false);
    }

    public sealed record DialogObject(DialogType Type, float DuringTime, Node Object);
}

/// <summary>The debug module's toasts.</summary>
public sealed class PopUpWindow : Toasts
{
    public static PopUpWindow instance => Instances.Get<PopUpWindow>(static () => ToastsLayout.Service(ToastsLayout.DebugName,
        static (template, panel, handler) => new PopUpWindow { QuestionDialogPrefab = template, panel = panel, inputHandler = handler }));
}
