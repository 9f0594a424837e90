namespace Rustmaw;

/// <summary>A button for every online level, each loading its scene straight away.</summary>
public sealed class TestLevelsMenu : Component
{
    public required TestLevelBtn Examp { get; init; }
    public List<TestLevelBtn> Levels { get; } = [];

    protected override void OnStart()
    {
        foreach (var level in ExtensionMethods.LevelsConstants.MPLevels)
        {
            var copy = Examp.Node.Instantiate(Examp.Node.Parent).Get<TestLevelBtn>();
            copy.Node.Name = level.Name;
            copy.Name.Value = level.Name;
            copy.Btn.Clicked.RemoveAll();
            copy.Btn.Clicked.Add(() => Scenes.Load(level.Name));
            Levels.Add(copy);
        }
        Examp.Node.Active = false;
    }
}

/// <summary>One level's button of <see cref="TestLevelsMenu"/>.</summary>
public sealed class TestLevelBtn : Component
{
    public required Text Name { get; init; }
    public required Button Btn { get; init; }
}
