/*
 * Extends the base class's handling of Facebook answers with the menu's own steps. OnFacebook
 * starts a login; once the base class has sent the id to the server and the account proves to be
 * unique, UniqueAccountLogged starts LoadAll. That sequence covers the menu with the loading
 * overlay, requests the player's data, waits for the picture and ends in CheckState. CheckState
 * refreshes the profile window and, for a logged-in player, saves the progress.
 */
namespace Rustmaw;

/// <summary>The menu's one Facebook controller, on the profile window's node: every Facebook button logs in and out through it.</summary>
public sealed class FB_Controller_RMW4 : Settings_Facebook_Logic
{
    /// <summary>Facebook reports nothing when the picture fails, so the loading overlay waits for it this long at most.</summary>
    private const float PictureLimit = 10;

    public bool showLogOut { get; set; }
    public bool Logined { get; private set; }
    public bool isLoading { get; private set; }

    public static FB_Controller_RMW4? instance => Instances.Find<FB_Controller_RMW4>();

    public override void UniqueAccountLogged()
    {
        base.UniqueAccountLogged();
        Run(LoadAll());
    }

    public override void OnFacebookIDConflict(List<MPAccountMerge> duplicates)
    {
        // The base method calls UniqueAccountLogged itself when the list is empty or the other
        // save cannot be read, and that reaches the override above, so LoadAll can start from here
        // too.
        base.OnFacebookIDConflict(duplicates);
        isLoading = false;
        CheckState();
    }

    public override void OnInited(bool success)
    {
        base.OnInited(success);
        CheckState();
    }

    public override void OnLogged(string? user_id)
    {
        base.OnLogged(user_id);
        Logined = true;
        CheckState();
        OnFb();
    }

    public override void OnNameLoaded(string user_name)
    {
        base.OnNameLoaded(user_name);
        NameLoaded = true;
    }

    public override void OnAvatarLoaded(Texture t)
    {
        // The base method cuts the picture once more, saves it and sets fbLoadedAvatar, which ends
        // the wait in LoadAll. For the 128 by 128 picture requested there, each of the three
        // halves is 64.
        base.OnAvatarLoaded(AvatarCutter.CalculateTexture(t.Width, t.Height, t.Width / 2, t.Width / 2, t.Height / 2, t));
        AvatarLoaded = true;
    }

    /// <summary>The login of every Facebook button.</summary>
    public void OnFacebook()
    {
        if (!FBManager.isInited)
            return;
        // A player who is already logged in needs no new login, only a fresh check a second later.
        if (FBManager.isLogged)
            After(Wait.Seconds(1), CheckState);
        else
            LoginFB();
    }

    public void CheckState()
    {
        if (!FBManager.isInited)
            return;
        if (!isLoading)
        {
            Node.Find<UserInfo_Controller>()?.CheckFBstate();
            if (FBManager.isLogged)
            {
                (ProgressManager.account.FBWasLogined, ProgressManager.account.FBisRewarded) = (true, true);
                FBManager.LoadFriends();
                ProgressManager.cloudprog.Save();
            }
        }

        if (!ProgressManager.game.FB_ReloadAvatar)
            return;
        // Cleared before LoadAll starts, because LoadAll ends by calling CheckState and would
        // otherwise start itself over and over.
        ProgressManager.game.FB_ReloadAvatar = false;
        Run(LoadAll());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckState();
    }

    private IEnumerator<Wait> LoadAll()
    {
        yield return Wait.Frame;
        LoadingPanel.instance.StartLoading();
        LoadingPanel.instance.ChangeProgress("Connect to Facebook");
        yield return Wait.Frames(3);

        // A name that was taken over once is not requested again, so it is not sent to the server
        // a second time.
        if (!ProgressManager.account.FBNameLoaded)
            FBManager.LoadName();
        FBManager.LoadCountry();
        FBManager.LoadFriends();
        LoadingPanel.instance.ChangeProgress("LOAD AVATAR");
        FBManager.LoadImage(128, 128);
        // Only the picture is waited for; the name, the country and the friends may still arrive
        // after the overlay has closed.
        yield return Wait.Until(() => fbLoadedAvatar, PictureLimit);

        LoadingPanel.instance.StopLoading();
        isLoading = false;
        CheckState();
    }
}
