namespace Rustmaw;

/// <summary>On the main menu once the car is upgraded: into the leagues and off to the first league race.</summary>
public sealed class TutorialGoToRace : TutorialMenuStep
{
    /// <summary>The first daily chest comes this much sooner, whether the step is followed or skipped.</summary>
    private const float ChestHead = 4 * 60 * 60;

    public required Button btnLeagClic { get; init; }
    public required Button btnRaceClic { get; init; }
    public required Button btnShadeClic { get; init; }
    public required Button btnSkip { get; init; }
    public required MainMenu_Controller MM_C { get; init; }
    public required Func<LeaguePane?> LP { get; init; }

    protected override float StartDelay => 0.2f;

    protected override bool Applies => Flags is { TutorialGarage: true, TutorialLobby: false };

    protected override IEnumerable<Button> BoundButtons() => [btnLeagClic, btnRaceClic, btnShadeClic, btnSkip];

    protected override void Bind()
    {
        btnLeagClic.Clicked.Add(() =>
        {
            MM_C.LeaguesPress();
            Advance(btnLeagClic);
        });
        btnRaceClic.Clicked.Add(() =>
        {
            Flags.TutorialLobby = true;
            MinusTimaerFirstBox();
            LP()?.RacePress();
            Advance(btnRaceClic);
        });
        btnShadeClic.Clicked.Add(() => Advance(btnShadeClic));
        btnSkip.Clicked.Add(() =>
        {
            MinusTimaerFirstBox();
            Flags.TutorialLobby = true;
            Hide();
        });
    }

    protected override void OnShown()
    {
        base.OnShown();
        ClearAnims();
    }

    /// <summary>Brings the daily chest four hours closer, here and on the server, even past zero.</summary>
    public static void MinusTimaerFirstBox() => ChestsManager.instance.ShortenDailyWait(ChestHead);
}
