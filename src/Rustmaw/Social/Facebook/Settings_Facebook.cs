namespace Rustmaw;

/// <summary>
/// The settings window's login panel. Showing it logs in, or out when the player is logged in, and it tells how that went.
/// It closes with its window.
/// </summary>
public sealed class Settings_Facebook : Component
{
    public const string _is_ACTIVE = "is_ACTIVE";

    /// <summary>Seconds after a login before the bar shows the new name and picture.</summary>
    private const float RefreshDelay = 1.5f;

    public required Node PanelObj { get; init; }

    /// <summary>The window that it belongs to.</summary>
    public required Settings_Controller S_C { get; init; }

    public required Animator Anim { get; init; }
    public required Text Caption { get; init; }
    public required Text ResultsText { get; init; }

    /// <summary>Whether the player was logged in when the panel was shown.</summary>
    public bool logined { get; private set; }

    public void Show()
    {
        PanelObj.Active = true;
        Anim.SetBool(_is_ACTIVE, true);
        (Caption.Value, ResultsText.Value) = ("", "");
        if (Scenes.Find<FB_Controller_RMW4>() is not { } facebook)
            return;

        logined = FBManager.isLogged;
        if (logined)
        {
            FBManager.logout = afterLogout;
            facebook.LogOutFB();
            return;
        }

        FBManager.logineg = afterLogin;
        facebook.OnFacebook();

        // A client that is not ready starts no login, and would leave the panel waiting for an answer that never comes.
        if (!FBManager.isInited)
            afterLogin(false);
    }

    public void Hide()
    {
        Anim.SetBool(_is_ACTIVE, false);
        PanelObj.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (PanelObj.Active && !S_C.ShowAnim.GetBool(Settings_Controller._is_ON))
            Hide();
    }

    private void afterLogout() => (Caption.Key, ResultsText.Key) = ("LOGOUT SUCCESS", "YOU HAVE SUCCESSFULLY LOGGED OUT");

    private void afterLogin(bool success)
    {
        if (!success)
        {
            (Caption.Key, ResultsText.Key) = ("CONNECTION FAILED", "NO INTERNET CONNECTION WAS FOUND. PLEASE TRY AGAIN LATER");
            return;
        }

        (Caption.Key, ResultsText.Key) = ("CONNECTION SUCCESS", "ALL PROGRESS IS NOW SYNCHRONIZED WITH YOUR ACCOUNT!");
        After(Wait.Seconds(RefreshDelay), () => TopPanel_Controller.instance?.RefreshAvatarAndName());
    }
}
