/*
 * Builds the node tree of the promotion video window and hands its parts to Video_ShowOnCanvas,
 * which runs it. Video_ShowOnCanvas.Show asks for the template by name, and Player answers with a
 * finished screen. The banner and the download button are built ahead of the container because the
 * component or its animator needs them as well as the tree. Parts nested deeper come out through
 * out variables, which must be set before the component's initializer reads them.
 */
namespace Rustmaw;

public static class Video_ShowOnCanvasLayout
{
    public const string Name = "Video_container_rawImage";

    [Template(Name)]
    public static Node Player()
    {
        // Stays hidden until the countdown ends and Playing turns it on. Across its width of 760,
        // the icon ends at 34 + 120 = 154, the texts run from 172 to 502, and the button starts at
        // 760 - 30 - 210 = 520, which leaves gaps of 18.
        var banner = Kit.Frame(760, 500,
                Kit.Box("BanerImg", 700, 292, new RectNode("Picture").Stretched().With(new Image { Color = Palette.DarkIron }, out var bannerImg))
                    .Anchored(Anchor.Top, 0, -28),
                Kit.Box("BanerIco", 120, 120, new RectNode("Picture").Stretched().With(new Image { KeepsAspect = true, Color = Palette.Iron }, out var bannerIco))
                    .Anchored(Anchor.BottomLeft, 34, 40),
                Kit.Label(TextStyle.Title.Left, out var name).Sized(330, 40).Anchored(Anchor.BottomLeft, 172, 112),
                Kit.Label(TextStyle.Body.Left, out var line).Sized(330, 64).Anchored(Anchor.BottomLeft, 172, 42),
                Kit.Button("BanerDownloadBut", "DOWNLOAD", Hue.Green, out var bannerDownload).Sized(210, 76)
                    .Anchored(Anchor.BottomRight, -30, 48))
            .Named("BanerObj").Inactive();

        // Its icon receives the same downloaded picture as the banner's icon; until then the iron
        // colour fills the square.
        var download = Kit.Pressable("VideoDownload", Kit.Box("Plate", 300, 96,
                Kit.Picture("kit/inset").Stretched(),
                Kit.Box("Ico", 76, 76, new RectNode("Picture").Stretched().With(new Image { KeepsAspect = true, Color = Palette.Iron }, out var videoIco))
                    .Anchored(Anchor.Left, 10),
                Kit.Label("DOWNLOAD", TextStyle.Heading).Sized(190, 60).Anchored(Anchor.Right, -10)), out var videoDownload)
            .Anchored(Anchor.BottomLeft, 24, 24);

        // Order matters here: the dim layer follows the video and its controls so that it covers
        // them, and precedes the banner and close button so that they stay bright. Skip and close
        // share the top right corner, which works because Playing hides skip before it shows
        // close.
        var container = Kit.Layer("ContainerObj",
            VideoPieces.Picture(out var player, out var picture),
            download,
            VideoPieces.Timer(out var fill, out var seconds).Anchored(Anchor.TopLeft, 24, -24),
            Kit.Button("GoToBanerBut", "SKIP", Hue.Iron, out var skip).Sized(240, 66).Anchored(Anchor.TopRight, -24, -24).Inactive(),
            Kit.Box("SoundBut", 76, 76).Anchored(Anchor.BottomRight, -24, 24).With(
                Kit.IconButton("SoundBut", "sound", out var sound).Stretched(),
                Kit.Icon("cross", 40, out var soundOff).Anchored(Anchor.BottomRight, 4, -4)),
            new RectNode("Dim").Stretched().With(new Image { Color = Palette.Ink with { A = 0.8f } }).As(out var dim).Inactive(),
            banner,
            Kit.CloseButton(out var close).Sized(80).Anchored(Anchor.TopRight, -24, -24).Inactive(),
            Kit.Picture("kit/spinner").Sized(120).Named("PreloaderObj").As(out var preloader));

        // The motion listens for the same is_ON flag that Playing sets once SkipAfter seconds have
        // run. SoundIco_ON is the sound button's own node, so it stays visible when muted and only
        // the cross is added.
        return Kit.Screen(Name, Overlays.Video, container)
            .With(new Motion().Pop(download).When(Video_ShowOnCanvas.is_ON), out var downloadAnim)
            .With(new Video_ShowOnCanvas
            {
                ContainerObj = container,
                PreloaderObj = preloader,
                RawForVideo = picture,
                Video = player,
                CloseBut = close,
                GoToBanerBut = skip,
                TimerText = seconds,
                TimerFill = fill,
                SoundBut = sound,
                SoundIco_ON = sound.Node,
                SoundIco_OFF = soundOff.Node,
                VideoDownload = videoDownload,
                VideoDownloadIco = videoIco,
                VideoDownloadAnim = downloadAnim,
                BanerObj = banner,
                BanerDim = dim,
                BanerDownloadBut = bannerDownload,
                BanerImg = bannerImg,
                BanerIco = bannerIco,
                BunerNameText = name,
                BunerKorvaneText = line,
                ColorElements = Palette.Ember,
                ColorPikerList = [fill],
            });
    }
}
