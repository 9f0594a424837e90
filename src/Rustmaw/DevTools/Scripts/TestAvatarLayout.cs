/*
 * Builds a scene for trying the avatar cropper and the avatar picker by hand. Build creates the
 * controls first, because the cutter, the picker component and the buttons come back as out values
 * that it then wires together. A cut goes straight to the portrait beside the crop view, while a
 * press in the picker is merely logged.
 */
namespace Rustmaw;

/// <summary>The crop view on the saved picture with its result beside it, and the grid of every built-in avatar.</summary>
public static class TestAvatarLayout
{
    public const string Name = "test-avatar";

    [Scene(Name)]
    public static Node[] Build()
    {
        var ok = Kit.Button("CropOkBtn", "OK", Hue.Green, out var okButton).Anchored(Anchor.Bottom, 0, 0);
        var crop = AvatarCutterLayout.Crop(okButton, out var cutter, out _).Anchored(Anchor.Top);
        var result = Kit.Avatar(220, out var portrait).Named("Result").Anchored(Anchor.Left, 560, 40);
        var cropper = Kit.Frame(1100, 560, Kit.Layer("Content", crop, ok).Stretched(new Insets(34, 40, 620, 36)), result)
            .Anchored(Anchor.Center, 0, 0);
        cutter.OnCutAction = disc => portrait.Texture = disc;

        // Six columns of 110 and five gaps of 18 take 750 units, which fits the 900 wide window;
        // the height follows the content.
        var grid = new RectNode("Grid").AlongEdge(Side.Top)
            .With(new GridLayout { CellSize = new(110), Spacing = new(18), Constraint = GridConstraint.Columns, ConstraintCount = 6 })
            .With(new FitToContent { Height = true })
            .With(AvatarCellLayout.Cell().As(out var cell));
        var picker = Kit.Window("AVATARS", 900, 520, out var close, Kit.List("AvatarGrid", out _, grid).Stretched())
            .Named("AvatarPicker").Anchored(Anchor.Center, 0, -20).With(new AvatarChuse { Avatar = cell, ButClose = close }, out var chuse).Inactive();
        var open = Kit.Button("PickerBtn", "AVATARS", Hue.Iron, out var openButton).Anchored(Anchor.BottomRight, -20, 16);
        // The picker starts inactive, so this click is what brings it up.
        openButton.Clicked.Add(chuse.Show);
        chuse.onPressEvent += num => Log.Info($"Avatar {num} was pressed.");

        var screen = Kit.Screen("TestAvatar", 0, Kit.Solid(Palette.DarkIron).Named("Back"), cropper, open, picker);
        return [screen.With(new TestAvatar { Cutter = cutter })];
    }
}
