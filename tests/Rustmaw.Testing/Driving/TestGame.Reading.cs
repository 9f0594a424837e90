namespace Rustmaw.Testing;

public sealed partial class TestGame
{
    /// <summary>What is written on the screen, in hierarchy order. Text behind a window counts; faded or scrolled away does not.</summary>
    public List<string> VisibleTexts => Inside(() => Sight.Texts().Select(text => text.Value).ToList());

    public string SceneName => Inside(() => Scenes.ActiveName);

    /// <summary>Whether a visible text holds this one.</summary>
    public bool Shows(string text) => VisibleTexts.Exists(shown => shown.Contains(text));

    public void WaitForText(string text, float seconds = Patience) =>
        WaitFor(() => Shows(text), seconds, () => $"\"{text}\" did not appear among: {string.Join(" | ", VisibleTexts)}");
}
