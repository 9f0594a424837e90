namespace Rustmaw.Dev;

/// <summary>Every picture, sound and font loads.</summary>
internal sealed class AssetsRule : ILintRule
{
    public void Check(Linter lint)
    {
        CheckEach(lint, "art", ".svg", Art.Check);
        CheckEach(lint, "audio", ".ogg", name => AudioClip.Load(name));

        // No face has a private-use character, so the search for one opens every fallback.
        foreach (var font in (Font[])[Font.Display, Font.Body])
            lint.Try("content/fonts", () => font.Covers("\U0010FFFD"));
    }

    private static void CheckEach(Linter lint, string folder, string extension, Action<string> load)
    {
        foreach (var path in Content.List(folder, "*" + extension))
            lint.Try($"content/{path}", () => load(path[(folder.Length + 1)..^extension.Length]));
    }
}
