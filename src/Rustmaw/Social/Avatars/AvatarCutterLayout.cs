/*
 * Builds the crop view and wires its components together. Build makes the OK button first, because
 * the AvatarCutter made in Crop needs it, then hands the cutter and the gestures to AvatarUpload.
 * That component opens and closes the layer through the flag which the motion here follows.
 */
namespace Rustmaw;

/// <summary>The crop view of the player's own picture, over everything of the profile.</summary>
public static class AvatarCutterLayout
{
    public const float ViewSide = 320;

    public static RectNode Build(out AvatarUpload upload)
    {
        var ok = Kit.Button("CropOkBtn", "OK", Hue.Green, out var okButton).Anchored(Anchor.Bottom, 0, 0);
        var crop = Crop(okButton, out var cutter, out var gestures).Anchored(Anchor.Top);
        var window = Kit.Window("YOUR PICTURE", 520, 580, out var close, crop, ok).Named("CropWindow").Anchored(Anchor.Center, 0, -36);
        var dim = Kit.Dim();
        var show = new Motion().Fade(dim).Pop(window).Switch(dim).Switch(window).When(AvatarUpload.IsOn);
        return Kit.Layer("AvatarUpload", dim, window).With(show)
            .With(new AvatarUpload { ShowAnim = show, Cutter = cutter, Gestures = gestures, Close = close }, out upload);
    }

    /// <summary>The view over the picture, and under it the slider that enlarges it.</summary>
    public static RectNode Crop(Button ok, out AvatarCutter cutter, out CropGestures gestures)
    {
        // The cutter takes its view size from this picture at the first SetImage, so both must be
        // ViewSide; otherwise its limits for moving and enlarging would not match the visible
        // square.
        var picture = new RectNode("Picture").Sized(ViewSide).With(new Image(), out var image);
        // The mask hides what overhangs: a 640 by 480 photo is shown about 427 wide, some 53 past
        // each side.
        var view = Kit.Solid(Palette.DarkIron).Named("CropView").Sized(ViewSide).Anchored(Anchor.Top, 0, 0)
            .With(new Mask())
            .With(picture, Kit.Picture("kit/crop-mask").Stretched());
        var hint = Kit.Label("DRAG THE PICTURE TO PLACE IT", TextStyle.Note).Sized(420, 26).Anchored(Anchor.Top, 0, -ViewSide - 6);
        var zoom = Kit.Row(12, Kit.Icon("picture", 28), Kit.Slider("Zoom", out var slider).Sized(290, 44), Kit.Icon("picture", 44))
            .Anchored(Anchor.Top, 0, -ViewSide - 36);
        cutter = new AvatarCutter { Image = image, Ok = ok };
        view.With(cutter).With(new CropGestures { Cutter = cutter, Zoom = slider }, out gestures);
        // 84 holds what lies under the view: the hint from 326 to 352 and the slider row from 356
        // to 400.
        return Kit.Box("Crop", 440, ViewSide + 84, view, hint, zoom);
    }
}
