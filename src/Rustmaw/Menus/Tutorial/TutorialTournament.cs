namespace Rustmaw;

/// <summary>
/// On the results of the first league race: shows the tournaments. Until that race, the results offer only the menu
/// and the next race, so that the player meets the garage and the leagues from the menu first.
/// </summary>
public sealed class TutorialTournament : TutorialStep
{
    public required Button ClicTourn { get; init; }
    public required Button ClicSkip { get; init; }

    /// <summary>The tournament texts of the overlay, one of four at a time.</summary>
    public Animator? text { get; init; }

    public required Result08_View R8_V { get; init; }

    protected override float StartDelay => 0.2f;

    protected override bool Applies => Flags is { TutorialLobby: true, TutorialTournament: false };

    protected override IEnumerable<Button> BoundButtons() => [ClicTourn, ClicSkip];

    protected override void Bind()
    {
        ClicTourn.Clicked.Add(() =>
        {
            R8_V.TournamentPress();
            Advance(ClicTourn);
        });
        ClicSkip.Clicked.Add(() =>
        {
            ForClick();
            Flags.TutorialTournament = true;
            Hide();
        });
    }

    protected override IEnumerator<Wait> startq()
    {
        yield return Wait.For(Settle());
        if (!Flags.TutorialLobby)
            HideNeedForOff();
        if (FriendsLobby_Logic.isFriendsRaceStarted)
            yield break;
        if (Applies)
        {
            Flags.TutorialTournament = true;
            TopPanel_Controller.instance?.LeaderbordButAnim.SetBool(TopPanel_Controller.IsOn, true);
            prefab.Active = true;
        }
        else
        {
            prefab.Active = false;
        }
    }

    protected override IEnumerator<Wait> click()
    {
        yield return Wait.For(base.click());
        textDaily();
    }

    public void textDaily() => Choose("is_f1");

    public void textFriend() => Choose("is_f2");

    public void textWorld() => Choose("is_f3");

    public void textKings() => Choose("is_f4");

    private void Choose(string shown)
    {
        if (text is null)
            return;
        foreach (var flag in (ReadOnlySpan<string>)["is_f1", "is_f2", "is_f3", "is_f4"])
            text.SetBool(flag, flag == shown);
    }
}
