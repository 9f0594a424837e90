namespace Rustmaw;

/// <summary>A screen that opens inside the hangar, in place of its buttons: the gift boxes or the leagues.</summary>
public interface IMenuHall
{
    /// <param name="atOnce">Without its opening motion, as when another screen sends the player straight there.</param>
    void Show(bool atOnce);

    void Hide();
}

/// <summary>The hall from which races start.</summary>
public interface ILeaguesHall : IMenuHall
{
    void PracticePress();
}
