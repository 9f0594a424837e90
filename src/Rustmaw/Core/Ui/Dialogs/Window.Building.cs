/*
 * Builds dialog boxes and keeps them in dialogMap, the table that the showing and queueing code
 * reads by id. CreateDialogBox leaves a box hidden under Holder until Show is called with the id
 * it returned. The other methods work on a box already built; SetBackgroundClick and
 * MakePartOfDialog throw on an unknown id, while DestroyDialog and SetDialogLinesCount log it.
 */
namespace Rustmaw;

public sealed partial class Window
{
    private const int MaxLines = 9;

    private static readonly Template QuestionDialogPrefab = new(WindowLayout.DialogName);
    private static readonly Template ButtonPrefab = new(WindowLayout.ButtonName);

    /// <summary>Builds a hidden dialog from texts that are shown as they are, and returns its id.</summary>
    public int CreateDialogBox(string title, string question, bool clickableBack, params ButtonInfo[]? buttons)
    {
        var id = ++resID;
        var box = QuestionDialogPrefab.Build().Named("QuestionDialog").Inactive();
        box.Child("TitleBack/TitleText").Get<Text>().Value = title;
        box.Child("Text").Get<Text>().Value = question;

        // The first button is the answer that the timeout gives; without buttons it is null and
        // ForceShow starts no timer.
        var dialog = dialogMap[id] = new DialogObject(box, buttons?.FirstOrDefault());
        if (clickableBack)
            dialog.BackgroundClickActionList.Add(Close);
        foreach (var info in buttons ?? [])
        {
            var button = ButtonPrefab.Build().Named(info.Name).Get<Button>();
            button.Node.Child("Anim/Text").Get<Text>().Value = info.Name;
            button.Clicked.Add(() => info.OnClickEvent?.Invoke());
            // Runs after the button's own action, so a dialog which that action shows is queued
            // behind this one.
            button.Clicked.Add(Close);
            button.Node.SetParent(box.Child("ButtonPanel"));
            // Buttons without an ID share -1, and the last one added takes the entry.
            dialog.ButtonList[info.ID] = button;
        }

        box.Spawn(Holder);
        return id;

        // The button's own action may have cleared all dialogs, and given this id to a new one.
        void Close()
        {
            if (dialogMap.GetValueOrDefault(id)?.Object == box)
                Hide(id);
        }
    }

    public bool HasWindow(int key) => dialogMap.ContainsKey(key);

    public bool DestroyDialog(int dialogID)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog))
        {
            Log.Error($"Can't find dialog ID: {dialogID}");
            return false;
        }

        // Hide comes first, as ForceShow needs the entry and a live box before the next in the
        // queue can show.
        Hide(dialogID);
        dialog.Object.Destroy();
        return dialogMap.Remove(dialogID);
    }

    public void SetBackgroundClick(int resID, params Action[]? onBackgroundClick)
    {
        // The list is refilled, not replaced, because the panel's action holds this very list, so
        // a change reaches a dialog already on screen.
        var actions = dialogMap[resID].BackgroundClickActionList;
        actions.Clear();
        actions.AddRange(onBackgroundClick ?? []);
    }

    /// <param name="buttons">Their <see cref="ButtonInfo.ID"/>s.</param>
    public void EnableButtons(int dialogID, bool flag, IEnumerable<int> buttons)
    {
        foreach (var id in buttons)
            dialogMap[dialogID].ButtonList.GetValueOrDefault(id)?.Interactable = flag;
    }

    /// <param name="buttonList">The names of their nodes.</param>
    public static void EnableDialogBoxButtons(Node QuestionDialog, bool flag, List<string> buttonList)
    {
        foreach (var button in QuestionDialog.Child("ButtonPanel").Children.Where(child => buttonList.Contains(child.Name)))
            button.Get<Button>().Interactable = flag;
    }

    public void MakePartOfDialog(int dialogID, Node newbieGO) => newbieGO.SetParent(dialogMap[dialogID].Object);

    /// <summary>Spreads the buttons over that many lines, before the dialog is shown.</summary>
    public void SetDialogLinesCount(int dialogID, int count)
    {
        var grid = dialogMap.GetValueOrDefault(dialogID)?.Object.FindInChildren<GridLayout>(includeInactive: true);
        Log.Info(grid is null ? $"can't find dialog with id:{dialogID}" : $"find dialog with id:{dialogID}");
        // A count of 0 becomes 1, and 12 becomes 9.
        grid?.ConstraintCount = Math.Clamp(count, 1, MaxLines);
    }

    /// <summary>
    /// A copy made by a with expression shares both collections, so ShowUntilAnswered drops the
    /// default answer and keeps the buttons.
    /// </summary>
    private sealed record DialogObject(Node Object, ButtonInfo? DefaultAnswer)
    {
        public Dictionary<int, Button> ButtonList { get; } = [];
        public List<Action> BackgroundClickActionList { get; } = [];
    }
}
