/*
 * Builds the node trees that ModalWindow works with: the service's canvas with its backdrop, and
 * the templates for a dialog and its buttons. ModalWindow finds "QuestionText" and "ButtonPanel"
 * by name, so a rename here must be made there too.
 */
namespace Korvane.DebugModule;

public static class ModalWindowLayout
{
    public const string DialogName = "DialogBoxPrefab";
    public const string ButtonName = "DialogBoxButtonPrefab";

    /// <summary>Over the game's own dialogs and the console, under the debug bar.</summary>
    private const int Order = GuiPass.SortingOrder - 10;

    private static readonly Vector2 Cell = new(210, 52);

    /// <summary>
    /// The panel must start inactive: DialogQueue reads an active panel as a dialog on screen and
    /// would leave the first one waiting.
    /// </summary>
    public static Node Service() =>
        new RectNode("Canvas Debug").With(new Canvas { SortingOrder = Order })
            .With(Kit.Solid(Color.Black with { A = 0.5f }).Named("Panel").As(out var panel).Inactive()
                .With(new InputHandler(), out var handler))
            .With(new ModalWindow { panel = panel, inputHandler = handler });

    [Template(DialogName)]
    public static Node Dialog()
    {
        // One row is the starting layout, which SetDialogLinesCount can raise to nine.
        var grid = new GridLayout { CellSize = Cell, Spacing = new(8), Constraint = GridConstraint.Rows, ConstraintCount = 1 };
        var question = Kit.Label(TextStyle.Title, out _).Named("QuestionText").Sized(400, 40);
        var buttons = new RectNode("ButtonPanel").With(grid, new FitToContent { Width = true, Height = true });
        return Kit.Plate("kit/frame", out _).Named("QuestionDialog")
            .With(new ColumnLayout { Padding = Insets.All(40), Spacing = 16 }, new FitToContent { Width = true, Height = true })
            .With(new InputHandler())
            .With(question, buttons);
    }

    [Template(ButtonName)]
    public static Node Button() => Kit.Button("DialogButton", "", Hue.Iron, out _);
}
