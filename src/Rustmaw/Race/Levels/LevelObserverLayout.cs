/*
 * Builds one screen with two states stacked on it: the level list in front, and behind it a notice
 * with a button that brings the list back. LevelObserver fills the grid by copying the single
 * button made here, and its exit button hides the panel, which uncovers the notice.
 */
namespace Rustmaw;

/// <summary>The developers' list of every level, raced in edit mode; the list can be closed and brought back.</summary>
public static class LevelObserverLayout
{
    public const string Name = "edit-levels";

    /// <summary>
    /// Four columns of 260 with three gaps of 16 make the grid's width of 1088, so a change here
    /// needs that number changed too.
    /// </summary>
    private static readonly Vector2 Cell = new(260, 54);

    [Scene(Name)]
    public static Node[] Build()
    {
        var template = LevelButton("Level", out var level);
        var grid = new RectNode("Levels").Sized(1088, 7 * (Cell.Y + 14)).Anchored(Anchor.Center, 0, -10)
            .With(new GridLayout { CellSize = Cell, Spacing = new(16, 14), Constraint = GridConstraint.Columns, ConstraintCount = 4 })
            .With(template);
        var exit = LevelButton("Exit", out var exitButton, Hue.Rust).Anchored(Anchor.Bottom, 0, 16);
        exitButton.FindInChildren<Text>()!.Value = "EXIT";
        var sign = Kit.Sign(420, out var title).Anchored(Anchor.Top, 0, -8);
        title.Value = "EDIT MODE";
        var panel = Kit.Layer("LevelObserver", Kit.Solid(Palette.DarkIron).Named("Back"), sign, grid, exit)
            .With(new LevelObserver { Exit = exitButton, Level = level });

        var reopen = LevelButton("Reopen", out var reopenButton);
        reopenButton.FindInChildren<Text>()!.Value = "ALL LEVELS";
        // Activating the panel also runs LevelObserver.OnEnable, which turns edit mode on again.
        reopenButton.Clicked.Add(() => panel.Active = true);
        var note = Kit.Label(TextStyle.Caption, out var off).Sized(260, 30);
        off.Value = "Edit mode is off.";
        var closed = Kit.Column(16, note, reopen).Anchored(Anchor.Center);
        return [Kit.Screen("EditLevels", 0, Kit.Solid(Palette.DarkIron).Named("Closed"), closed, panel)];
    }

    /// <summary>
    /// The label's Text is discarded, so callers set the caption through FindInChildren on the
    /// button.
    /// </summary>
    private static RectNode LevelButton(string name, out Button button, Hue hue = Hue.Iron) => Kit.Button(
        name, hue, out button, Kit.Label(TextStyle.Heading with { Size = 20 }, out _).Stretched(new Insets(16, 8, 16, 12)))
        .Sized(Cell.X, Cell.Y);
}
