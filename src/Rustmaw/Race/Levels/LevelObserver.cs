namespace Rustmaw;

/// <summary>The developers' list of all levels. Opening it switches edit mode on, until its exit button is pressed.</summary>
public sealed class LevelObserver : Component
{
    public required Button Exit { get; init; }

    /// <summary>The first level's button, of which the others are copies.</summary>
    public required Button Level { get; init; }

    public List<Button> LevelsBtn { get; } = [];

    protected override void OnCreate()
    {
        Exit.Clicked.Add(Close);
        foreach (var (index, level) in ExtensionMethods.LevelsConstants.LevelsInfo.Index())
        {
            var button = index == 0 ? Level : Level.Node.Instantiate(Level.Node.Parent).Get<Button>();
            LevelsBtn.Add(button);
            button.Node.Name = button.FindInChildren<Text>()!.Value = level.Name;
            button.Clicked.Add(() => GameManager.instance.LoadLevel(level.Name));
        }
    }

    protected override void OnEnable() => ProgressManager.activeprog.isTest = true;

    private void Close()
    {
        ProgressManager.activeprog.isTest = false;
        Node.Active = false;
    }
}
