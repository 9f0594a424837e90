/*
 * Covers the player's own avatar from the chooser through the crop view to the saved file, and the
 * picker of built-in avatars. Most tests start in InAvatars, which leaves the game on the
 * profile's avatar page, and put a scripted IPictureChooser into the world before they press
 * UploadAvatar. The chosen picture then opens the crop window, whose cutter turns the visible part
 * into a disc. Refused or abandoned pictures are checked by what stays the same: the avatar's
 * number and the absence of avatar.png.
 */
namespace Rustmaw.Tests;

public sealed class AvatarUploadTests
{
    private static AvatarUpload Upload => AvatarUpload.instance!;

    [GameFact]
    public void AChosenPictureIsCroppedIntoTheAvatarThatTheServerKeeps()
    {
        var game = InAvatars();
        var saved = new List<bool>();
        MPRequests.OnAvatarSaved += saved.Add;
        game.World.Provide<IPictureChooser>(new ChosenPicture(TestPictures.Landscape(1600, 1000)));

        game.Click("UploadAvatar");
        game.WaitUntil(() => Upload.IsOpen);
        game.Click("CropOkBtn");
        // The file, the account and the top panel are read only after the save has been reported,
        // because the upload outlasts the click.
        game.WaitUntil(() => saved.Count > 0);

        var avatar = Texture.Decode(File.ReadAllBytes(Path.Combine(App.DataFolder, "avatar.png")))!;
        Assert.Equal((320, 320), (avatar.Width, avatar.Height));
        // The corner lies outside the disc and is clear, while the middle is opaque.
        Assert.Equal((0f, 1f), (avatar.GetPixel(0, 0).A, avatar.GetPixel(160, 160).A));
        Assert.Equal(TestPictures.Sun.R, avatar.GetPixel(160, 160).R, 1);
        // An uploaded picture is recorded as avatar -1, and the list of flags must hold exactly
        // one successful save.
        Assert.Equal((-1, true), (ProgressManager.account.realAvatarID, saved.Single()));
        Assert.Equal(320, TopPanel_Controller.instance!.PlayerAvatar.Sprite!.Texture!.Width);

        var cells = UserInfo_Controller.instance!.UserInfo_Avatar.AvatarList;
        // The player's own picture has the last cell of the list, and its bytes must equal those
        // of the saved file.
        Assert.True(cells[^1].selected.Active);
        Assert.Equal(avatar.Bytes.ToArray(), cells[^1].raw.Texture!.Bytes.ToArray());
        game.RunSeconds(1);
        Assert.False(game.CanClick("CropOkBtn"));
    }

    [GameFact]
    public void TheViewCutsWhatItShowsAfterThePictureIsMovedAndEnlarged()
    {
        var game = InAvatars();
        game.World.Provide<IPictureChooser>(new ChosenPicture(TestPictures.Landscape(1600, 1000)));
        game.Click("UploadAvatar");
        game.WaitUntil(() => Upload.IsOpen);
        game.RunSeconds(1);
        var cut = new List<Texture>();
        // Assignment replaces the handler that was there, so the discs go to the list and can be
        // compared with each other.
        Upload.Cutter.OnCutAction = cut.Add;

        // As far left as it goes: the view's middle is on the sky right of the sun, and its bottom on the ground.
        game.Drag("CropView", new Vector2(-600, 0));
        Upload.Cutter.OnCut();
        // Zoom at 1 is the end of its range and must give MaxEnlargement. The second cut is taken
        // there, the first before any enlargement.
        Upload.Gestures.Zoom.Value = 1;
        Upload.Cutter.OnCut();

        Assert.All(cut, disc => Assert.Equal((320, 320), (disc.Width, disc.Height)));
        Assert.All(cut, disc => Assert.Equal(TestPictures.Sky.R, disc.GetPixel(160, 160).R, 1));
        Assert.Equal(TestPictures.Ground.B, cut[0].GetPixel(160, 20).B, 1);
        // Enlarging narrows the part of the picture under the disc, so the same pixel near the
        // bottom has a different expectation in each cut: the ground's blue first, then a blue of
        // at least 0.7.
        Assert.InRange(cut[1].GetPixel(160, 20).B, 0.7f, 1);
        Assert.Equal(CropGestures.MaxEnlargement, Upload.Cutter.Enlargement, 2);
    }

    [GameFact]
    public void APictureThatCannotBeReadIsRefusedWithANotice()
    {
        var game = InAvatars();
        var avatar = ProgressManager.account.realAvatarID;
        // Four ways to fail: a PNG signature with no image behind it, a file of no bytes, one that
        // is a single byte over the limit, and a path where nothing was written.
        var files = new[]
        {
            TestPictures.Write("broken.png", [0x89, .. "PNG\r\n\x1A\n"u8, 1, 2, 3]),
            TestPictures.Write("empty.jpg", []),
            TestPictures.Write("huge.png", new byte[AvatarUpload.MaxFileBytes + 1]),
            Path.Combine(App.DataFolder, "gone.png"),
        };
        foreach (var file in files)
        {
            game.World.Provide<IPictureChooser>(new ChosenPicture(file));
            game.Click("UploadAvatar");
            game.WaitUntil(() => Window.instance.IsShowing);
            Assert.True(game.Shows(Localization.Get(AvatarUpload.Unreadable)), file);
            Assert.False(Upload.IsOpen);
            // The notice has to be gone before the next round, or its wait for a showing window
            // would end at once on the old one.
            game.Click("OK");
            game.RunSeconds(1);
        }
        Assert.Equal(avatar, ProgressManager.account.realAvatarID);
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "avatar.png")));
    }

    [GameFact]
    public void GivingUpInTheChooserOrTheViewLeavesTheAvatarAlone()
    {
        var game = InAvatars();
        var avatar = ProgressManager.account.realAvatarID;
        var chooser = new ChosenPicture();
        game.World.Provide<IPictureChooser>(chooser);
        game.Click("UploadAvatar");
        // Nothing is expected to open, so there is no event to wait for. A fixed second passes
        // instead, and the chooser's count proves that it was asked.
        game.RunSeconds(1);
        Assert.Equal((1, false, false), (chooser.Asked, Upload.IsOpen, Window.instance.IsShowing));

        game.World.Provide<IPictureChooser>(new ChosenPicture(TestPictures.Landscape(300, 400)));
        game.Click("UploadAvatar");
        game.WaitUntil(() => Upload.IsOpen);
        game.Click("CropWindow/CloseBtn");
        game.RunSeconds(1);
        game.Click("UploadAvatar");
        game.WaitUntil(() => Upload.IsOpen);
        // With the crop view open, Escape closes that view alone; the profile must still be in its
        // edit state below.
        game.Tap(Key.Escape);
        game.RunSeconds(1);

        Assert.False(Upload.IsOpen);
        Assert.True(UserInfo_Controller.instance!.ShowAnim.GetBool(UserInfo_Controller._is_EDIT));

        // A picture that comes after the profile has closed opens nothing.
        var late = new TaskCompletionSource<PictureChoice>();
        // The task stays unfinished until SetResult, so the chooser is still open when Escape
        // closes the profile.
        game.World.Provide<IPictureChooser>(new LateChooser(late.Task));
        game.Click("UploadAvatar");
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        late.SetResult(new PictureChoice(PictureChoiceOutcome.Chosen, TestPictures.Landscape(300, 400)));
        game.RunSeconds(1);
        Assert.Equal((false, false), (Upload.IsOpen, UserInfo_Controller.instance.ShowAnim.GetBool(UserInfo_Controller._is_EDIT)));
        Assert.Equal(avatar, ProgressManager.account.realAvatarID);
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "avatar.png")));
    }

    [GameFact]
    public void WithoutAFileChooserThePlayerIsTold()
    {
        var game = InAvatars();
        game.World.Provide<IPictureChooser>(new ChosenPicture(outcome: PictureChoiceOutcome.Unavailable));
        game.Click("UploadAvatar");
        game.WaitUntil(() => Window.instance.IsShowing);
        Assert.True(game.Shows(Localization.Get(AvatarUpload.NoChooser)));
        Assert.False(Upload.IsOpen);
    }

    [GameFact]
    public void TheCropScalesTheLongerSideAndCutsTheDiscOfTheShorter()
    {
        var game = InAvatars();
        var cut = new List<Texture>();
        Upload.Cutter.OnCutAction = cut.Add;
        // The expected sizes fit a longer side brought to 512: 2000 by 1000 becomes 512 by 256,
        // and the disc is as wide as the shorter side. The 1600 by 1000 landscape gives 320 in the
        // same way.
        var photo = new Texture(2000, 1000);
        for (var y = 0; y < photo.Height; y++)
            for (var x = 0; x < photo.Width; x++)
                photo.SetPixel(x, y, Color.White);

        Upload.Cutter.SetImage(photo);
        Upload.Cutter.OnCut();
        game.RunFrame();

        var disc = cut.Single();
        Assert.Equal((256, 256), (disc.Width, disc.Height));
        // Both ends of the middle row are opaque, so the disc reaches the edges of its square,
        // while the corner is clear.
        Assert.Equal((0f, 1f, 1f), (disc.GetPixel(0, 0).A, disc.GetPixel(0, 128).A, disc.GetPixel(255, 128).A));
        Assert.Equal(new Vector2(640, 320), Upload.Cutter.Image.RectNode.Size);

        // Load already shrinks a very long picture and keeps its shape: both sides are divided by
        // 4, from 100 by 5000 to 25 by 1250.
        var tall = AvatarUpload.Load(TestPictures.Write("tall.png", new Texture(100, 5000).EncodePng()))!;
        Assert.Equal((25, 1250), (tall.Width, tall.Height));
    }

    [GameFact]
    public void ThePickerOffersEveryBuiltInAvatarAndSaysWhichWasPressed()
    {
        var game = TestGame.Start(new GameSetup { Scene = TestAvatarLayout.Name, Server = TestServer.Down() });
        game.WaitForScene(TestAvatarLayout.Name);
        // Inactive nodes are included so that the picker is found while it is closed.
        var picker = Scenes.FindAll<AvatarChuse>(includeInactive: true).Single();
        var pressed = new List<int>();
        picker.onPressEvent += pressed.Add;

        game.Click("PickerBtn");
        game.Click("Avatar5");
        game.Click("Avatar2");
        game.RunFrame();
        Assert.Equal([5, 2], pressed);
        Assert.Equal(ExtensionMethods.DefaultIcons.Avatars.Count, picker.AvatarList.Count);
        // Each cell is paired with its index to show that the second press took the selection away
        // from cell 5, although both presses were reported.
        Assert.Equal([2], picker.AvatarList.Select((cell, i) => (cell, i)).Where(each => each.cell.selected.Active).Select(each => each.i));
        Assert.NotEmpty(picker.atlases);

        game.Click(picker.ButClose);
        game.RunFrame();
        Assert.False(picker.Node.Active);
    }

    [Fact]
    public void TheDiscTakesThePixelsWithinItsRadiusAndClearsTheRest()
    {
        var square = new Texture(128, 128);
        square.SetPixel(0, 64, Color.White);
        square.SetPixel(64, 64, Color.White);

        // The centre is (64, 64) and the radius 64. Pixel (0, 64) is exactly 64 away and is kept,
        // so the edge counts as inside; (127, 127) is about 89 away and is cleared.
        var disc = AvatarCutter.CalculateTexture(128, 128, 64, 64, 64, square);

        Assert.Equal((128, 128), (disc.Width, disc.Height));
        Assert.Equal((0f, 0f, 1f, 1f), (disc.GetPixel(0, 0).A, disc.GetPixel(127, 127).A, disc.GetPixel(0, 64).A, disc.GetPixel(64, 64).A));
    }

    /// <summary>
    /// Returns the task it was given, so the test decides when the player's choice arrives.
    /// </summary>
    private sealed class LateChooser(Task<PictureChoice> choice) : IPictureChooser
    {
        public Task<PictureChoice> Choose(string title) => choice;
    }

    /// <summary>
    /// Starts a game and opens the avatar page of the profile. The pauses let each window finish
    /// opening before the next click.
    /// </summary>
    private static TestGame InAvatars()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        TopPanel_Controller.instance!.UserInfoPress();
        game.RunSeconds(1);
        game.Click("AVATARSBtn");
        game.RunSeconds(1);
        return game;
    }
}
