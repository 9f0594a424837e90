namespace Rustmaw.Testing;

/// <summary>
/// A file chooser that picks what it is told at once: <c>game.World.Provide&lt;IPictureChooser&gt;(new ChosenPicture(path))</c>.
/// Without a path it is a chooser that the player closes.
/// </summary>
public sealed class ChosenPicture(string? path = null, PictureChoiceOutcome? outcome = null) : IPictureChooser
{
    public int Asked { get; private set; }

    public Task<PictureChoice> Choose(string title)
    {
        Asked++;
        var choice = outcome switch
        {
            PictureChoiceOutcome.Unavailable => PictureChoice.Unavailable,
            _ when path is null => PictureChoice.Cancelled,
            _ => new PictureChoice(PictureChoiceOutcome.Chosen, path),
        };
        return Task.FromResult(choice);
    }
}
