/*
 * Builds a scene of its own that exists only for this picture: Sheet registers Build in the
 * catalogue under the scene's name and starts the game in it. Build assembles the pieces from
 * small helpers, one for each group. Once the scene runs, Sheet types into the text field and puts
 * the buttons into their hover and pressed looks. It finds these by node name, so the names given
 * in Inputs and ButtonColumn must match those used there.
 */
namespace Rustmaw.Dev;

/// <summary>Every piece of the kit on one sheet.</summary>
internal static class KitShots
{
    private const string Scene = "KitSheet";

    /// <summary>
    /// The caption is also used as the button's node name, in every state column.
    /// </summary>
    private static readonly (string Caption, Hue Hue)[] Buttons = [("BUY", Hue.Green), ("LEAVE", Hue.Rust), ("BACK", Hue.Iron)];
    /// <summary>
    /// Each name is both the icon to draw and, in capitals, the note below it.
    /// </summary>
    private static readonly string[] Icons = ["ruby", "token", "energy", "cup", "crown", "star", "chest", "gear", "calendar", "padlock"];

    [Shot("kit")]
    public static TestGame Sheet()
    {
        // Prepare adds the scene to the catalogue of the world it is given, because the name in
        // Scene isn't one of the game's own.
        var game = TestGame.Start(new GameSetup { Scene = Scene, Prepare = world => world.Options.Catalog.AddScene(Scene, Build) });
        // The click gives the field the focus, and without it the typed text would have nowhere to
        // go.
        game.Click("Name");
        game.Type("GRINDER");

        // One pointer cannot hover over and press six buttons, so they are told.
        foreach (var state in new[] { ControlState.Hover, ControlState.Pressed })
            foreach (var button in Scenes.FindNamed($"{state}")!.FindAllInChildren<Button>())
                button.StateChanged.Raise(state);
        return game;
    }

    private static Node[] Build()
    {
        var sheet = Kit.Screen("Sheet", 0,
            Kit.Backdrop(),
            Kit.Tinted("kit/glow", Palette.Rust with { A = 0.45f }).Sized(560, 330).At(-388, 232),
            Kit.Picture("brand/logo").Sized(410, 237).At(-388, 234),
            Leaders().At(-389, -128),
            Kit.Row(12, [.. Enum.GetValues<ControlState>().Select(ButtonColumn)]).At(251, 234),
            Kit.Dialog("QUIT", "EXIT THE GAME?",
                Kit.Button("Yes", "OK", Hue.Green, out _).Sized(144, 64),
                Kit.Button("No", "NO", Hue.Rust, out _).Sized(144, 64)).Sized(372, 222).At(68, -20),
            Inputs().At(446, -14),
            Banner().At(118, -188),
            Kit.Row(4, [.. new[] { "hound", "sprocket", "boar" }.Select(name => Avatar(name, 88))]).At(482, -188),
            Kit.Row(0, [.. Icons.Select(icon => Kit.Column(6, Kit.Icon(icon, 72), Note(icon).Sized(74, 18)))]).At(252, -294));

        // The sheet's words are filler, not texts of the game.
        foreach (var text in sheet.FindAllInChildren<Text>().Where(text => text.Key != ""))
            text.Value = text.Key;
        return [sheet];
    }

    private static RectNode Leaders()
    {
        var bar = Kit.Bar(340, Hue.Green, out var fill).Anchored(Anchor.BottomLeft, 2, 10);
        // Kept by hand in step with the "7 / 10" label below: 0.7 is 7 divided by 10.
        fill.FillAmount = 0.7f;
        return Kit.Window("LEADERS", 466, 432, out _,
            Kit.Tabs(398, ["WORLD", "FRIENDS", "WEEK"], out _).Anchored(Anchor.Top, 0, 10),
            Kit.List("Board", out _,
                Leader(1, "TUSKER", "boar", 9840),
                Leader(2, "SPROCKET", "sprocket", 8115),
                Leader(3, "GRINDER", "hound", 7602),
                Leader(4, "MUDLARK", "gator", 6990),
                Leader(5, "VOLTA", "shark", 5204)).Stretched(new Insets(2, 52, 0, 64)),
            bar.With(Kit.Label("7 / 10", TextStyle.Caption.Right with { Size = 17 }).Sized(80, 30).Anchored(Anchor.Right, -20, 1)),
            Kit.Icon("chest", 64).Anchored(Anchor.BottomRight, 2, 0).Turned(-6));
    }

    private static RectNode Leader(int place, string name, string avatar, int cups)
    {
        var score = Kit.Counter("cup", out var counter, 116).Anchored(Anchor.Right, -12, 2);
        counter.Value = cups;
        // Two places look different: the first has a crown instead of its number, and the third is
        // drawn as the player's own row. Its name, GRINDER, is also what Sheet types into the
        // field.
        return Kit.ListRow(place == 3 ? RowKind.Own : RowKind.Plain,
            (place == 1 ? Kit.Icon("crown", 46) : Kit.Label($"{place}", TextStyle.Title).Sized(46)).Anchored(Anchor.Left, 10, 2),
            Avatar(avatar, 56).Anchored(Anchor.Left, 60, 1),
            Kit.Label(name, TextStyle.Caption.Left).Stretched(new Insets(122, 0, 132, 3)),
            score);
    }

    private static RectNode ButtonColumn(ControlState state)
    {
        // The column's name is what Sheet searches for when it raises the hover and pressed
        // states, so it must stay the plain name of the enum value.
        var column = Kit.Column(3, Note($"{state}")).Named($"{state}");
        foreach (var (caption, hue) in Buttons)
        {
            column.With(Kit.Button(caption, caption, hue, out var button));
            // The disabled look comes from the button really being disabled, unlike hover and
            // pressed, which are raised later.
            button.Interactable = state != ControlState.Disabled;
        }
        return column;
    }

    private static RectNode Inputs()
    {
        var column = Kit.Column(3,
            Note("slider"),
            Kit.Slider("Volume", out var slider),
            Note("toggle"),
            Kit.Row(20, Kit.Toggle("On", out var toggle), Kit.Toggle("Off", out _), Kit.KeyCap("Esc")),
            Note("text field"),
            Kit.Field("Name", "YOUR NAME", 16, out _));
        column.Get<ColumnLayout>().Alignment = Anchor.Left;
        // Children for which Find gives no Text yield null, and OfType drops those, so only real
        // texts are aligned.
        foreach (var note in column.Children.Select(child => child.Find<Text>()).OfType<Text>())
            note.Align = Anchor.BottomLeft;
        (slider.Value, toggle.IsOn) = (0.62f, true);
        return column;
    }

    private static RectNode Banner() => Kit.Picture("kit/banner").With(
        Kit.Picture("kit/medal").Anchored(Anchor.Left, -18).With(Kit.Icon("star", 50)),
        Kit.Label("ACHIEVEMENT UNLOCKED", TextStyle.Print.Left with { Size = 14, Color = Palette.Rust }).At(-34, 14),
        Kit.Label("FIRST BITE", TextStyle.Print.Left).At(-34, -8),
        Kit.Icon("ruby", 34).At(78, -8),
        Kit.Label("+25", TextStyle.Print.Left with { Size = 21 }).Sized(50, 30).At(120, -8));

    private static RectNode Avatar(string name, float size)
    {
        var avatar = Kit.Avatar(size, out var portrait);
        // The name must be that of a sprite under avatars, such as avatars/hound.
        portrait.Sprite = Art.Sprite($"avatars/{name}");
        return avatar;
    }

    /// <summary>
    /// Callers may size the result again, as the icon row does with 74 by 18, and that later size
    /// is the one that counts.
    /// </summary>
    private static RectNode Note(string text) => Kit.Label(text.ToUpperInvariant(), TextStyle.Note with { Size = 12 }).Sized(160, 22);
}
