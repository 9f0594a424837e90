namespace Chassis;

/// <summary>
/// A single line that the player can edit while it is selected; <see cref="Selectable.Select"/> begins with all of it
/// marked. Meanwhile it has the keyboard to itself, so Escape is not the back key.
/// </summary>
public sealed partial class TextField : Selectable, IDragHandler
{
    private readonly TextEdit edit = new();
    private TextEditView? view;
    private string valueBeforeEditing = "";
    private bool dragSelects;

    /// <summary>Shows the value, and gives it its box and style.</summary>
    public required Text Label
    {
        get;
        init
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder
    {
        get;
        init
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Line breaks and invisible characters are dropped. A change raises <see cref="Changed"/>.</summary>
    public string Value
    {
        get;
        set
        {
            var clean = TextEdit.Clean(value, int.MaxValue);
            if (field == clean)
                return;
            field = clean;
            ShowValue();
            Changed.Raise(clean);
        }
    } = "";

    /// <summary>How long the player can make the value, in UTF-16 units. The default only guards against a huge paste.</summary>
    public int CharacterLimit { get; set; } = 256;

    public Color CaretColor { get; set; } = Color.White;
    public Color SelectionColor { get; set; } = Color.White with { A = 0.3f };

    public Signal<string> Changed { get; } = new();

    /// <summary>
    /// Once after each edit: on Enter, on losing the focus, or on Escape, which first brings back the earlier value. A field
    /// that is switched off or destroyed ends silently.
    /// </summary>
    public Signal<string> EditEnded { get; } = new();

    public bool IsEditing => view is not null;

    public override void OnSelect()
    {
        base.OnSelect();
        if (IsEditing || !IsInteractable)
            return;

        valueBeforeEditing = Value;
        edit.Load(Value);
        edit.SelectAll();
        Label.EditView = view = new TextEditView(this, Label, edit);
        view.FollowCaret();
        TakeKeyboard();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        if (IsRunning)
            ReadKeysBeforePress();
        EndEditing();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ReadKeysBeforePress();
        if (view is null)
            return;

        edit.MoveTo(view.PositionAt(pointer), select: (Input.Modifiers & Modifiers.Shift) != 0);
        dragSelects = pointer.ClickCount == 1;
        if (pointer.ClickCount == 2)
            edit.SelectWordAtCaret();
        else if (pointer.ClickCount > 2)
            edit.SelectAll();
        view.FollowCaret();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (view is null || !dragSelects)
            return;
        edit.MoveTo(view.PositionAt(pointer), select: true);
        view.FollowCaret();
    }

    private void EndEditing()
    {
        if (!IsEditing)
            return;

        Label.EditView = view = null;
        World.Get<InputQueue>().ReleaseKeyboard(this);
        Selection.Release(Node);
        if (IsRunning)
            EditEnded.Raise(Value);
    }

    private void ShowValue()
    {
        // An initialiser may set the value before the label.
        Label?.Value = Value;
        Placeholder?.Enabled = Value == "";
        edit.Load(Value);
        view?.FollowCaret();
    }
}
