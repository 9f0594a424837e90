namespace Rustmaw;

/// <summary>Lets the player pick a picture file of their own.</summary>
public interface IPictureChooser
{
    /// <summary>Finishes when the player has picked a file or given up; the game goes on meanwhile.</summary>
    Task<PictureChoice> Choose(string title);
}

public enum PictureChoiceOutcome
{
    Chosen,
    Cancelled,

    /// <summary>This system has no way to pick a file.</summary>
    Unavailable,
}

/// <param name="Path">The file, when one was chosen.</param>
public sealed record PictureChoice(PictureChoiceOutcome Outcome, string Path = "")
{
    public static PictureChoice Cancelled { get; } = new(PictureChoiceOutcome.Cancelled);
    public static PictureChoice Unavailable { get; } = new(PictureChoiceOutcome.Unavailable);
}
