namespace Rustmaw;

/// <summary>The profile's page of avatars: the built-in ones that the player may take, and their own picture once Facebook is in.</summary>
public sealed class UserInfo_AvatarChuse : Component
{
    private const string AvatarFile = "avatar.png";
    private const float BuildDelay = 0.2f;

    /// <summary>The cell of the player's own picture, made once and then only refreshed.</summary>
    private AvatarField? own;

    public required Node Avatar { get; init; }

    /// <summary>The last cell, which brings a picture of the player's own.</summary>
    public required Button UploadBut { get; init; }

    public List<AvatarField> AvatarList { get; } = [];
    public bool avatarChange { get; private set; }

    /// <summary>The built-in avatars that the page offers: the last never, the one before it after the third boss.</summary>
    public static int OfferedCount =>
        ExtensionMethods.DefaultIcons.Avatars.Count - (ProgressManager.game.Race3BossComplete ? 1 : 2);

    public void pressAvatar(int i)
    {
        ExtensionMethods.AchivementsInfo.AddProgress("Cool Face", 1);
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        AvatarList.ForEach(cell => cell.selected.Active = false);
        avatarChange = true;
        if (i != -1)
        {
            TopPanel_Controller.instance?.OnAvatarChoose(i);
            AvatarList[i].selected.Active = true;
            return;
        }

        // Without a picture of its own the cell shows a built-in avatar, which is not the player's to upload.
        if (own is not { raw.Texture: { } picture })
            return;
        TopPanel_Controller.instance?.OnAvatarChooseReal(picture);
        own.selected.Active = true;
    }

    /// <summary>A login from the profile: the own-picture cell appears, or shows the new picture.</summary>
    public void AfterLogin() => Run(AfterDelay());

    public IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(BuildDelay);
        if (AvatarList.Count > 0)
        {
            AvatarList.ForEach(cell => cell.selected.Active = false);
            if (ProgressManager.account.realAvatarID is >= 0 and var chosen && chosen < AvatarList.Count)
                AvatarList[chosen].selected.Active = true;
            yield break;
        }

        for (var i = 0; i < OfferedCount; i++)
        {
            var cell = AvatarField.Of(i == 0 ? Avatar : CopyOfFirst());
            cell.obj.Name = $"Avatar{i}";
            cell.raw.Sprite = ExtensionMethods.DefaultIcons.GetAvatar(i);
            var index = i;
            cell.but.Clicked.Add(() => pressAvatar(index));
            AvatarList.Add(cell);
        }
        if (FBManager.isLogged || HasOwnPicture)
            ShowOwnPicture();
        UploadBut.Node.MoveToLast();
    }

    public IEnumerator<Wait> AfterDelay()
    {
        if (FBManager.isLogged)
            ShowOwnPicture();
        UploadBut.Node.MoveToLast();
        yield break;
    }

    /// <summary>The player has just cut a picture of their own: its cell shows it, chosen.</summary>
    public void ShowUploaded()
    {
        avatarChange = true;
        if (AvatarList.Count == 0)
            return;
        ShowOwnPicture();
        UploadBut.Node.MoveToLast();
        AvatarList.ForEach(cell => cell.selected.Active = false);
        own!.selected.Active = true;
    }

    /// <summary>The player's avatar is a picture of their own, so its cell is offered whether or not Facebook is in.</summary>
    private static bool HasOwnPicture => ProgressManager.account.realAvatarID < 0 && ProgressManager.account.realAvatarSaved;

    protected override void OnEnable()
    {
        Listen(UploadBut.Clicked, () => AvatarUpload.instance?.Choose());
        if (GameManager.instance.CurrentStage != GameManager.GameStage.Profile)
            return;
        avatarChange = false;
        Run(Delay());
    }

    protected override void OnDisable()
    {
        if (avatarChange)
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.profile, AnalyticsEvent.Action.avatar, "changed");
    }

    private void ShowOwnPicture()
    {
        if (own is null)
        {
            own = AvatarField.Of(CopyOfFirst());
            own.obj.Name = "OwnAvatar";
            own.but.Clicked.Add(() => pressAvatar(-1));
            AvatarList.Add(own);
        }

        var path = Path.Combine(App.DataFolder, AvatarFile);
        if (File.Exists(path) && Texture.Decode(File.ReadAllBytes(path)) is { } picture)
            own.raw.Texture = picture;
    }

    private Node CopyOfFirst() => Avatar.Instantiate(Avatar.Parent);
}
