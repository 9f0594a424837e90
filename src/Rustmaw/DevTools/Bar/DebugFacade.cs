/*
 * Draws the developer bar and gathers the log for its console. Reading the instance creates the
 * node, OnEnable attaches the swipe handler, and its events lead to OnShow and OnHide, which only
 * set whether OnGui draws. The first show also starts the log capture, which then goes on while
 * the bar is hidden. OnReceiveLog keeps the text here, so a console can be destroyed and built
 * again without losing it.
 */
namespace Korvane.DebugModule;

/// <summary>
/// The developer bar over the running game: "FPS", "CONSOLE" and a custom action that the game installs. It lies dormant
/// until something reads <see cref="instance"/>; from then on the swipe shows and hides it for the rest of the run.
/// </summary>
public sealed class DebugFacade : GuiComponent
{
    /// <summary>Past this many characters of messages and stacks, the console starts afresh.</summary>
    private const int BufferLimit = 10000;

    private static readonly Action NoAction = static () => { };

    private bool pIsDebug;
    private LogHandler? logHandler;
    private Console? console;
    private SwipeHandler? swipe;
    private Action? customAction = NoAction;
    private int counletter;
    private string s = "";
    private bool isFirstOpen;
    private bool showFPS;

    public static DebugFacade instance =>
        Instances.GetKept<DebugFacade>(static () => new Node("_debug panel").With(new DebugFacade()));

    /// <summary>
    /// Looks the bar up without creating it, so asking does not wake it.
    /// </summary>
    public static bool isDebug => Instances.Find<DebugFacade>() is { pIsDebug: true };

    /// <summary>
    /// Both reading and setting go through the instance and therefore create the bar.
    /// </summary>
    public static Action? CustomAction
    {
        get => instance.customAction;
        set => instance.customAction = value;
    }

    /// <summary>What the console shows.</summary>
    public string Buffer => s;

    /// <summary>
    /// Also returns a console that is toggled off; it is null only when none exists.
    /// </summary>
    public Console? ShownConsole => console.Exists() ? console : null;

    public static bool Init() => instance.Exists();

    public void OnShow()
    {
        pIsDebug = true;
        if (isFirstOpen)
            return;
        isFirstOpen = true;
        OnFirstOpen();
    }

    public void OnHide()
    {
        pIsDebug = false;
        // A console still on the screen outlives the bar; only a hidden one is destroyed. The next
        // press of its button builds a new one from the kept text.
        if (console.Exists() && !console.Node.ActiveInScene)
        {
            console.Node.Destroy();
            console = null;
        }
    }

    public void OnShowPanelEvent() => OnShow();

    public void OnHidePanelEvent() => OnHide();

    public void OnFirstOpen()
    {
        // Must run once, as OnShow sees to: a second handler would enter each message twice.
        logHandler = Node.Add(new LogHandler());
        logHandler.OnAssert += OnReceiveLog;
        logHandler.OnError += OnReceiveLog;
        logHandler.OnException += OnReceiveLog;
        logHandler.OnLog += OnReceiveLog;
        logHandler.OnWarning += OnReceiveLog;
    }

    public void OnReceiveLog(LogHandler.Log log)
    {
        counletter += log.message.Length;
        counletter += log.stackTrace.Length;
        // With 9,900 characters counted, an entry of 200 passes the limit: the older text is
        // dropped and this entry becomes the first of the new text. The type and the line breaks
        // are not counted.
        if (counletter > BufferLimit)
            (s, counletter) = ("", 0);
        s = $"{s}\n{log.type}: {log.message}\n{log.stackTrace}";
        if (console.Exists())
            Refill(console);
    }

    public void OnFPS()
    {
        showFPS = !showFPS;
        if (showFPS)
            Node.Add(new HUDFPS());
        else
            Find<HUDFPS>()?.Destroy();
    }

    public void OnConsole()
    {
        // The first press builds the console, and later ones turn it on or off. The lookup
        // includes inactive nodes, so it does not depend on the template being active.
        if (!console.Exists())
            console = new Template(ConsoleLayout.Name).Instantiate().FindInChildren<Console>(includeInactive: true)!;
        else
            console.Toggle();
        Refill(console);
    }

    public void OnCustom() => customAction?.Invoke();

    protected override void OnEnable()
    {
        base.OnEnable();
        swipe = Node.Add(new SwipeHandler());
        swipe.SetTouchCount(DebugSettings.Instance.touchesToSwipe);
        swipe.onShow += OnShowPanelEvent;
        swipe.onHide += OnHidePanelEvent;
    }

    protected override void OnGui()
    {
        if (!pIsDebug)
            return;

        // On a screen of 1280 by 720 the bar is 640 wide and 54 high and starts at 320. Three
        // buttons of 208 take 624 of it, which leaves a little for the gaps.
        var (w, h) = (App.ScreenSize.X / 2, App.ScreenSize.Y * 0.075f);
        var bar = new Rect(w * 0.5f, 0, w, h);
        var button = Gui.Skin.Button;
        (button.FixedWidth, button.FixedHeight, button.FontSize) = (w * 0.325f, h * 0.8f, (int)(w * 0.05f));

        Gui.Box(bar);
        Gui.BeginArea(bar);
        Gui.BeginHorizontal();
        if (Gui.Button("FPS"))
            OnFPS();
        if (Gui.Button("CONSOLE"))
            OnConsole();
        if (Gui.Button("CUSTOM"))
            OnCustom();
        Gui.EndHorizontal();
        Gui.EndArea();
    }

    private void Refill(Console shown)
    {
        // AddText appends to what is there, so without clearing first the whole log would appear
        // again with each entry.
        shown.ClearText();
        shown.AddText(s);
    }
}
