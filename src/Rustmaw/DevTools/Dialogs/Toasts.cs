namespace Korvane.DebugModule;

/// <summary>
/// Shows a text for a while and then hides it; a toast asked for while another is up waits its turn, and its time starts
/// when it comes up. <see cref="PopUpWindow"/> and <see cref="Rustmaw.PopUp"/> are two of these with their own templates.
/// </summary>
public abstract class Toasts : DialogQueue<Toasts.DialogObject>
{
    public enum DialogType
    {
        DialogBox,
        InfoPopUp,
    }

    public required Template QuestionDialogPrefab { get; init; }

    public int Show(string question, float delay)
    {
        var id = CreateDialogBox(question, delay);
        Show(id, true);
        return id;
    }

    public int CreateDialogBox(string question, float during)
    {
        var (id, dialog) = Make(QuestionDialogPrefab, question, static made => made.FindInChildren<Text>(includeInactive: true)!);
        dialogMap[id] = new DialogObject(DialogType.DialogBox, during, dialog);
        return id;
    }

    /// <summary>A tap on a toast's backdrop does nothing.</summary>
    public override void UpdateInputHandler(int resID) => inputHandler.SetPointerUpAction(static () => { });

    public IEnumerator<Wait> hideGOAfter(int dialogID)
    {
        yield return Wait.Seconds(dialogMap[dialogID].DuringTime);
        Show(dialogID, false);
    }

    public sealed record DialogObject(DialogType Type, float DuringTime, Node Object) : IQueuedDialog;

    /// <summary>Its time starts when it comes up.</summary>
    protected override void ShowingDirectly(int dialogID) => Run(hideGOAfter(dialogID));
}

/// <summary>The debug module's toasts.</summary>
public sealed class PopUpWindow : Toasts
{
    public static PopUpWindow instance => Instances.Get<PopUpWindow>(static () => ToastsLayout.Service(ToastsLayout.DebugName,
        static (template, panel, handler) => new PopUpWindow { QuestionDialogPrefab = template, panel = panel, inputHandler = handler }));
}
