/*
 * Draws the buttons that fit the client's present state and logs what the client reports back. The
 * buttons only start a request; results arrive through FBManager's static events, which are
 * followed while the component is enabled.
 */
namespace Rustmaw;

/// <summary>
/// Buttons that try the Facebook client step by step, with what it reports written to the log. A loaded picture is only
/// logged with its size: the immediate-mode interface draws text alone.
/// </summary>
public sealed class FBMonoTest : GuiComponent
{
    private string Me => GetType().Name;

    protected override void OnEnable()
    {
        base.OnEnable();
        FBManager.OnInited += Inited;
        FBManager.OnLogged += Logged;
        FBManager.OnNameLoaded += Named;
        FBManager.OnAvatarLoaded += Pictured;
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler. One left on a static event would keep this component
    /// alive, and enabling it again would log each report twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        FBManager.OnInited -= Inited;
        FBManager.OnLogged -= Logged;
        FBManager.OnNameLoaded -= Named;
        FBManager.OnAvatarLoaded -= Pictured;
    }

    protected override void OnGui()
    {
        // The state is read afresh on each pass, and the early returns keep login hidden until the
        // client is ready and the other buttons hidden until someone is logged in.
        if (!FBManager.isInited)
        {
            if (Gui.Button(new Rect(0, 0, 100, 75), "Init"))
                FBManager.Init();
            return;
        }
        if (!FBManager.isLogged)
        {
            if (Gui.Button(new Rect(0, 0, 100, 75), "Login"))
                FBManager.LogIn();
            return;
        }
        if (Gui.Button(new Rect(0, 0, 100, 75), "Logout"))
            FBManager.LogOut();
        if (Gui.Button(new Rect(100, 0, 100, 75), "Name"))
            FBManager.LoadName();
        if (Gui.Button(new Rect(200, 0, 100, 75), "Image"))
            FBManager.LoadImage(220, 220);
        Gui.Label(new Rect(0, 100, 300, 50), FBManager.user_id ?? "");
        if (FBManager.user_name is { } name)
            Gui.Label(new Rect(0, 150, 300, 50), name);
    }

    private void Inited(bool success) => Log.Info(Said("inited", success));

    private void Logged(string? userId) => Log.Info(Said("loggedIn", userId));

    private void Named(string name) => Log.Info(Said("name", name));

    private void Pictured(Texture texture) =>
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} - avatar: {1}x{2}.", Me, texture.Width, texture.Height));

    /// <summary>
    /// Said("inited", true) gives "FBMonoTest - inited:True."; a null value, as a missing user id,
    /// leaves nothing after the colon.
    /// </summary>
    private string Said(string what, object? value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} - {1}:{2}.", Me, what, value);
}
