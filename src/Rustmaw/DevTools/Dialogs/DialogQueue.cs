namespace Korvane.DebugModule;

/// <summary>A dialog of a <see cref="DialogQueue{TDialog}"/>: its object, made from the service's template.</summary>
public interface IQueuedDialog
{
    Node Object { get; }
}

/// <summary>
/// Dialogs over a backdrop, one at a time: the others wait in turn, first come first, and each stays known by its id after
/// it hides, until it is destroyed.
/// </summary>
public abstract class DialogQueue<TDialog> : Component where TDialog : IQueuedDialog
{
    private const int None = -1;

    private readonly List<int> queueWindows = [];
    private int resID;
    private int activeWindow = None;

    /// <summary>Active exactly while a dialog is on screen.</summary>
    public required Node panel { get; init; }

    public required InputHandler inputHandler { get; init; }

    /// <summary>The dialog on screen; -1 for none.</summary>
    public int ActiveWindow => activeWindow;

    protected Dictionary<int, TDialog> dialogMap { get; } = [];

    public void Show(int dialogID, bool flag)
    {
        if (flag && panel.Active)
            queueWindows.Add(dialogID);
        else if (flag)
        {
            ShowingDirectly(dialogID);
            ForceShow(dialogID, true);
        }
        else if (activeWindow != dialogID)
            queueWindows.Remove(dialogID);
        else
        {
            ForceShow(dialogID, false);
            queueWindows.Remove(dialogID);
            ExecuteLastInQueue(dialogID, false);
        }
    }

    public void ForceShow(int dialogID, bool flag)
    {
        activeWindow = flag ? dialogID : None;
        UpdateInputHandler(dialogID);
        panel.Active = flag;
        HideAllDialogs();
        if (dialogMap[dialogID].Object is { IsDestroyed: false } dialog)
            dialog.Active = flag;
        else
            Log.Error($"Can't find dialog with id: {dialogID}");
    }

    /// <summary>Despite its name, it shows the oldest dialog that waits.</summary>
    public void ExecuteLastInQueue(int dialogID, bool flag)
    {
        if (queueWindows.Count > 0)
            Show(queueWindows[0], true);
    }

    /// <summary>Sets what a tap on the backdrop does while that dialog is up.</summary>
    public abstract void UpdateInputHandler(int resID);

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

    /// <summary>Builds a dialog's object from the template, hidden on the backdrop, and hands out its new id.</summary>
    protected (int Id, Node Dialog) Make(Template template, string question, Func<Node, Text> textOf)
    {
        var id = ++resID;
        var dialog = template.Build();
        dialog.Name = "QuestionDialog";
        textOf(dialog).Value = question;
        dialog.SetParent(panel);
        (dialog.Scale, dialog.Active) = (Vector2.One, false);
        return (id, dialog);
    }

    /// <summary>A dialog comes up without waiting its turn.</summary>
    protected virtual void ShowingDirectly(int dialogID) { }
}
