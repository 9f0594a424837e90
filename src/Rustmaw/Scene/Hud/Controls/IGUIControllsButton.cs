namespace Rustmaw;

/// <summary>A button that acts for as long as the pointer or one of its keys holds it down.</summary>
public sealed class IGUIControllsButton : Component, IPressHandler, IHoverHandler
{
    private const float PressedScale = 0.9f;

    /// <summary>How much of a button shows while it takes no input, such as during the flip hint's first seconds.</summary>
    private const float InertAlpha = 0.45f;

    private readonly List<Key> heldKeys = [];
    private float defaultScale = 1;

    /// <summary>The pointer went down on it and is still down, though it may have strayed.</summary>
    private bool hasPointer;
    private bool pointerHolds;

    public Action? on { get; set; }
    public Action? off { get; set; }
    public Key[] Keys { get; init; } = [];

    /// <summary>A button whose press this one's release would undo. If it is still held then, it is pressed again.</summary>
    public IGUIControllsButton? Opposite { get; set; }

    public required Node ScaleObj { get; init; }
    public required Node NormalIco { get; init; }
    public required Node PressedIco { get; init; }

    public bool isPressed { get; private set; }

    private bool IsUncovered => Pointer.HitTest(Pointer.ScreenRect(RectNode).Center)?.Node.IsInside(Node) is true;

    public void OnPointerDown(PointerEvent pointer)
    {
        hasPointer = true;
        OnPointerEnter(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        hasPointer = false;
        OnPointerExit(pointer);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        pointerHolds = hasPointer;
        if (pointerHolds)
            Press();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        pointerHolds = false;
        ReleaseUnlessHeld();
    }

    protected override void OnStart()
    {
        defaultScale = ScaleObj.LocalScale.X;
        Show(pressed: false);
    }

    // The events, and not the keys' states: a key can go up and down again within one frame.
    protected override void OnFrame()
    {
        foreach (var input in Input.Events)
        {
            if (input.IsRepeat || Array.IndexOf(Keys, input.Key) < 0)
                continue;

            if (input.Kind == InputKind.KeyUp && heldKeys.Remove(input.Key))
            {
                ReleaseUnlessHeld();
            }
            else if (input.Kind == InputKind.KeyDown && Input.WentDown(input.Key) && IsUncovered)
            {
                heldKeys.Add(input.Key);
                Press();
            }
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            LetGo();
    }

    protected override void OnEnable() => ShowInert(false);

    protected override void OnDisable()
    {
        LetGo();
        ShowInert(true);
    }

    private void ShowInert(bool inert)
    {
        if (ScaleObj.Find<CanvasGroup>() is { } look)
            look.Alpha = inert ? InertAlpha : 1;
    }

    private void LetGo()
    {
        heldKeys.Clear();
        OnPointerUp(default);
    }

    private void Press()
    {
        Show(pressed: true);
        on?.Invoke();
    }

    private void ReleaseUnlessHeld()
    {
        if (!isPressed || pointerHolds || heldKeys.Count > 0)
            return;

        Show(pressed: false);
        off?.Invoke();
        if (Opposite is { isPressed: true, IsUncovered: true })
            Opposite.Press();
    }

    private void Show(bool pressed)
    {
        (isPressed, NormalIco.Active, PressedIco.Active) = (pressed, !pressed, pressed);
        ScaleObj.LocalScale = new Vector2(pressed ? PressedScale : defaultScale);
    }
}
