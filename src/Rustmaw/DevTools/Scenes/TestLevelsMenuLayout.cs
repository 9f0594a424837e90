/*
 * Lays out the grid of online level buttons around a single template button, which TestLevelsMenu
 * copies once per level and then hides.
 */
namespace Rustmaw;

public static class TestLevelsMenuLayout
{
    public const string Name = "test-levels";

    /// <summary>
    /// ObserverLayout.Menu returns this same layout, so a change here shows in both scenes.
    /// </summary>
    [Scene(Name)]
    public static Node[] Build()
    {
        var label = Kit.Label(TextStyle.Heading with { Size = 20 }, out var text).Stretched(new Insets(16, 8, 16, 12));
        var template = Kit.Button("Level", Hue.Iron, out var button, label).Sized(260, 60);
        template.Add(new TestLevelBtn { Name = text, Btn = button });
        // Four columns take 4 × 260 + 3 × 16 = 1088 of the 1100 width. The template must sit
        // inside the grid, since its copies are added to its parent.
        var grid = new RectNode("Levels").Sized(1100, 560).Anchored(Anchor.Center, 0, -30)
            .With(new GridLayout { CellSize = new(260, 60), Spacing = new(16), Constraint = GridConstraint.Columns, ConstraintCount = 4 })
            .With(template);
        var screen = Kit.Screen("TestLevels", 0,
            Kit.Solid(Palette.DarkIron).Named("Back"),
            Kit.Sign(420, out var title).Anchored(Anchor.Top, 0, -8),
            grid);
        title.Value = "ONLINE LEVELS";
        return [screen.With(new TestLevelsMenu { Examp = template.Get<TestLevelBtn>() })];
    }
}
