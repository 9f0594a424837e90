namespace Rustmaw.Testing;

public sealed partial class TestGame
{
    /// <summary>In hierarchy order. A text behind a window counts; one that is faded or scrolled away does not.</summary>
    public List<string> VisibleTexts => Inside(() => Sight.Texts().Select(text => text.Value).ToList());

    public string SceneName => Inside(() => Scenes.ActiveName);

    /// <summary>Whether a visible text holds this one.</summary>
    public bool Shows(string text) => VisibleTexts.Exists(shown => shown.Contains(text));

    public void WaitForText(string text, float seconds = Patience) =>
        WaitFor(() => Shows(text), seconds, () => $"\"{text}\" did not appear among: {string.Join(" | ", VisibleTexts)}");
}
