namespace Chassis;

// The pointer's events of a frame are routed before the keys are read. After a slow frame both kinds come together, so
// the field keeps its place among them: what was typed before a click still lands where the caret was.
public sealed partial class TextField
{
    private readonly HashSet<Key> pressedHere = [];
    private (long Frame, int Count) read;
    private char? highSurrogate;
    private bool heldFromBefore;

    private int EventsRead
    {
        get => read.Frame == Time.FrameCount ? read.Count : 0;
        set => read = (Time.FrameCount, value);
    }

    protected override void OnEarlyFrame()
    {
        if (IsEditing)
            ReadKeys(Input.Events.Length);
    }

    // AltGr, which types many Polish letters, arrives as Control with Alt.
    private static bool IsShortcut(InputEvent input) =>
        (input.Modifiers & (Modifiers.Control | Modifiers.Alt)) == Modifiers.Control;

    private static int? NextPress(int from)
    {
        for (var i = from; i < Input.Events.Length; i++)
            if (Input.Events[i].Kind == InputKind.PointerDown)
                return i;
        return null;
    }

    private void TakeKeyboard()
    {
        World.Get<InputQueue>().ClaimKeyboard(this);
        EventsRead = NextPress(0) ?? Input.Events.Length;
        highSurrogate = null;
        pressedHere.Clear();
    }

    private void ReadKeysBeforePress()
    {
        if (IsEditing && NextPress(EventsRead) is { } press)
            ReadKeys(press);
    }

    private void ReadKeys(int end)
    {
        while (IsEditing && EventsRead < end)
        {
            var input = Input.Events[EventsRead++];
            if (input.Kind != InputKind.Text)
                heldFromBefore = IsHeldFromBefore(input);
            if (heldFromBefore)
                continue;
            if (input.Kind == InputKind.KeyDown)
                Press(input);
            else if (input.Kind == InputKind.Text && !IsShortcut(input))
                Type(input.Character);
            else
                continue;
            view?.FollowCaret();
            Value = edit.Text;
        }
    }

    /// <summary>
    /// A key that was down before the field took the keyboard, such as a race's nitro held past the finish into the window
    /// that asks for a name: its repeats, and what they type, are not the player's typing.
    /// </summary>
    private bool IsHeldFromBefore(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown && !input.IsRepeat)
            pressedHere.Add(input.Key);
        else if (input.Kind == InputKind.KeyUp)
            pressedHere.Remove(input.Key);
        return input is { Kind: InputKind.KeyDown, IsRepeat: true } && !pressedHere.Contains(input.Key);
    }

    private void Type(char character)
    {
        if (!char.IsHighSurrogate(character))
            edit.Insert($"{highSurrogate}{character}", CharacterLimit);
        highSurrogate = char.IsHighSurrogate(character) ? character : null;
    }

    private void Press(InputEvent input)
    {
        var (control, shift) = (IsShortcut(input), (input.Modifiers & Modifiers.Shift) != 0);
        switch (input.Key)
        {
            case Key.Left or Key.Right:
                edit.Move(input.Key == Key.Left ? -1 : +1, byWord: control, select: shift);
                break;
            case Key.Home or Key.End:
                edit.MoveTo(input.Key == Key.Home ? 0 : edit.Text.Length, select: shift);
                break;
            case Key.Backspace or Key.Delete:
                edit.Erase(input.Key == Key.Backspace ? -1 : +1, byWord: control);
                break;
            case Key.A when control:
                edit.SelectAll();
                break;
            case Key.C or Key.X when control && edit.HasSelection:
                Input.Clipboard.Text = edit.Selection;
                if (input.Key == Key.X)
                    edit.Erase(-1, byWord: false);
                break;
            case Key.V when control:
                edit.Insert(Input.Clipboard.Text, CharacterLimit);
                break;
            case Key.Enter when !input.IsRepeat:
                EndEditing();
                break;
            case Key.Escape:
                Value = valueBeforeEditing;
                EndEditing();
                break;
        }
    }
}
