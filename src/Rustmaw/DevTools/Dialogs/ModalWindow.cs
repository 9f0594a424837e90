namespace Korvane.DebugModule;

/// <summary>
/// The developer tools' dialogs: a text and a grid of buttons over a darkened screen, one at a time, the others waiting in
/// turn. A button runs its action and then closes its dialog; a tap on the backdrop closes it without one. A dialog stays
/// known by its id after it closes, so it can be shown again, until the scene goes.
/// </summary>
public sealed class ModalWindow : DialogQueue<ModalWindow.DialogObject>
{
    public enum DialogType
    {
        DialogBox,
        InfoPopUp,
    }

    public static ModalWindow instance => Instances.Get<ModalWindow>(ModalWindowLayout.Service);

    public Template ButtonPrefab { get; } = new(ModalWindowLayout.ButtonName);
    public Template QuestionDialogPrefab { get; } = new(ModalWindowLayout.DialogName);

    public int Show(string question, ButtonInfo[] buttons)
    {
        var id = CreateDialogBox(question, buttons);
        Show(id, true);
        return id;
    }

    public bool HasWindow(int key) => dialogMap.ContainsKey(key);

    /// <summary>The lines of the dialog's button grid, from 1 to 9.</summary>
    public void SetDialogLinesCount(int dialogID, int count)
    {
        if (dialogMap[dialogID].Object is { IsDestroyed: false } dialog && dialog.FindInChildren<GridLayout>(includeInactive: true) is { } grid)
            grid.ConstraintCount = Math.Clamp(count, 1, 9);
    }

    public int CreateDialogBox(string question, ButtonInfo[] buttons)
    {
        var (id, dialog) = Make(QuestionDialogPrefab, question, static made => Text(made, "QuestionText"));

        var record = new DialogObject(DialogType.DialogBox, dialog);
        record.BackgroundClickActionList.Add(() => Show(id, false));
        var holder = Find(dialog, "ButtonPanel");
        foreach (var info in buttons)
        {
            var button = ButtonPrefab.Build();
            button.Name = info.Name;
            Text(button, "Text").Value = info.Name;
            var control = button.Get<Button>();
            control.Clicked.Add(() => info.OnClickEvent?.Invoke());
            control.Clicked.Add(() => Show(id, false));
            button.SetParent(holder);
            button.Scale = Vector2.One;
            record.ButtonList[info.ID] = control;
        }
        dialogMap[id] = record;
        return id;
    }

    public override void UpdateInputHandler(int resID)
    {
        var actions = dialogMap[resID].BackgroundClickActionList;
        inputHandler.SetPointerUpAction(() => actions.ToList().ForEach(action => action()));
    }

    public void SetBackgroundClick(int resID, Action[]? onBackgroundClick)
    {
        var record = dialogMap[resID];
        record.BackgroundClickActionList.Clear();
        record.BackgroundClickActionList.AddRange(onBackgroundClick ?? []);
        dialogMap[resID] = record;
    }

    public void MakePartOfDialog(int dialogID, Node newbieGO)
    {
        var scale = newbieGO.Scale;
        newbieGO.SetParent(dialogMap[dialogID].Object);
        newbieGO.Scale = scale;
    }

    public void EnableButtons(int dialogID, bool flag, int[] buttons) => EnableButtons(dialogID, flag, buttons.ToList());

    public void EnableButtons(int dialogID, bool flag, List<int> buttons)
    {
        foreach (var id in buttons)
            dialogMap[dialogID].ButtonList[id].Interactable = flag;
    }

    public void EnableDialogBoxButtons(Node QuestionDialog, bool flag, List<string> buttonList)
    {
        foreach (var child in Find(QuestionDialog, "ButtonPanel").Children)
            if (buttonList.Contains(child.Name) && child.Find<Button>() is { } button)
                button.Interactable = flag;
    }

    /// <summary>The first node of that name in the tree, the tree's own root too, in hierarchy order.</summary>
    private static Node Find(Node tree, string name) =>
        Descendant(tree, name) ?? throw new InvalidOperationException($"{tree.Path} has no {name}.");

    private static Node? Descendant(Node node, string name)
    {
        if (node.Name == name)
            return node;
        foreach (var child in node.Children)
            if (Descendant(child, name) is { } found)
                return found;
        return null;
    }

    private static Text Text(Node dialog, string child) => Find(dialog, child).FindInChildren<Text>(includeInactive: true)!;

    public sealed record DialogObject(DialogType Type, Node Object) : IQueuedDialog
    {
        public Dictionary<int, Button> ButtonList { get; } = [];
        public List<Action> BackgroundClickActionList { get; } = [];
    }
}
