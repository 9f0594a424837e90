namespace Rustmaw;

/// <summary>The player's own picture: chosen from their files, cropped in the <see cref="AvatarCutter"/> and taken as their avatar.</summary>
public sealed class AvatarUpload : Component
{
    public const string IsOn = "is_ON";
    public const string ChooserTitle = "CHOOSE YOUR PICTURE";
    public const string NoChooser = "NO FILE CHOOSER WAS FOUND ON THIS COMPUTER";
    public const string Unreadable = "THIS PICTURE CANNOT BE OPENED";

    /// <summary>Larger files are refused before they are read.</summary>
    public const int MaxFileBytes = 32 << 20;

    /// <summary>Larger pictures are halved on arrival until they fit: the crop needs no more, and works on every pixel.</summary>
    public const int MaxSide = 2048;

    private bool choosing;

    public static AvatarUpload? instance => Instances.Find<AvatarUpload>();

    public required Animator ShowAnim { get; init; }
    public required AvatarCutter Cutter { get; init; }
    public required CropGestures Gestures { get; init; }
    public required Button Close { get; init; }

    public bool IsOpen => ShowAnim.GetBool(IsOn);

    /// <summary>Asks for a file, and opens the crop view on it.</summary>
    public void Choose()
    {
        if (choosing || IsOpen)
            return;
        choosing = true;
        // Only a host with a desktop offers a chooser; elsewhere the player is told that there is none.
        var chooser = World.Current.Find<IPictureChooser>();
        Run(Choosing(chooser?.Choose(Localization.Get(ChooserTitle)) ?? Task.FromResult(PictureChoice.Unavailable)));
    }

    public void Hide() => ShowAnim.SetBool(IsOn, false);

    /// <summary>Reads a picture file of the player's; nothing when it is too large or no picture.</summary>
    public static Texture? Load(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length > MaxFileBytes)
                return null;
            var picture = Texture.Decode(File.ReadAllBytes(path));
            while (picture is not null && Math.Max(picture.Width, picture.Height) > MaxSide)
                picture = Halved(picture);
            return picture;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException
                                               or NotSupportedException)
        {
            return null;
        }
    }

    protected override void OnEnable()
    {
        Cutter.OnCutAction = Take;
        Listen(Close.Clicked, Hide);
    }

    protected override void OnDisable() => choosing = false;

    private IEnumerator<Wait> Choosing(Task<PictureChoice> choice)
    {
        yield return Wait.Until(() => choice.IsCompleted);
        choosing = false;
        // The player may have closed the profile while the chooser was open.
        if (UserInfo_Controller.instance?.ShowAnim.GetBool(UserInfo_Controller._is_EDIT) != true)
            yield break;
        var result = choice.IsCompletedSuccessfully ? choice.Result : PictureChoice.Unavailable;
        switch (result.Outcome)
        {
            case PictureChoiceOutcome.Unavailable:
                Log.Warning("No file chooser could be started: neither zenity nor kdialog is installed.");
                Window.instance.Show("Warning!", NoChooser, new ButtonInfo("OK"));
                break;
            case PictureChoiceOutcome.Chosen when Load(result.Path) is { } picture:
                Audio.PlayAction(Audio.Action.OnScrinOn);
                Gestures.Reset();
                Cutter.SetImage(picture);
                ShowAnim.SetBool(IsOn, true);
                break;
            case PictureChoiceOutcome.Chosen:
                Log.Warning($"The picture {Path.GetFileName(result.Path)} cannot be opened.");
                Window.instance.Show("Warning!", Unreadable, new ButtonInfo("OK"));
                break;
        }
    }

    private void Take(Texture disc)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        ExtensionMethods.SaveRealAvatar(-1, disc);
        TopPanel_Controller.instance?.SetAvatar();
        UserInfo_Controller.instance?.UserInfo_Avatar.ShowUploaded();
        Hide();
    }

    /// <summary>Each pixel the mean of four.</summary>
    private static Texture Halved(Texture picture)
    {
        var (width, height) = (Math.Max(1, picture.Width / 2), Math.Max(1, picture.Height / 2));
        var from = picture.Bytes;
        var to = new byte[width * height * Texture.BytesPerPixel];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    var sum = 0;
                    for (var dy = 0; dy < 2; dy++)
                        for (var dx = 0; dx < 2; dx++)
                        {
                            var (sx, sy) = (Math.Min(x * 2 + dx, picture.Width - 1), Math.Min(y * 2 + dy, picture.Height - 1));
                            sum += from[(sy * picture.Width + sx) * Texture.BytesPerPixel + channel];
                        }
                    // The source's rows go up from the bottom, and the new picture takes them from the top.
                    to[((height - 1 - y) * width + x) * Texture.BytesPerPixel + channel] = (byte)((sum + 2) / 4);
                }
        var halved = new Texture(width, height);
        halved.SetBytesFromTop(to);
        return halved;
    }
}
