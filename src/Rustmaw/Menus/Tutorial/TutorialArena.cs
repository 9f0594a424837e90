/*
 * Binds the four overlay buttons of the arena step to the friends lobby: the invite click opens
 * the mail and sends the tutorial invitation, and the accept click answers it. AcceptTarget gives
 * null until an invitation is counted and a cell is active in the scene. Applies reads the saved
 * TutorialArena flag.
 */
namespace Rustmaw;

/// <summary>In the arena, the first time: the tutorial's friend sends an invitation, and the player races them.</summary>
public sealed class TutorialArena : TutorialStep
{
    public required Button btnShade { get; init; }
    public required Button btnInvite { get; init; }
    public required Button btnAccept { get; init; }
    public required Button btnSkip { get; init; }
    public required FriendsLobby_Controller FL_C { get; init; }

    protected override float StartDelay => 0.1f;

    protected override bool Applies => !Flags.TutorialArena;

    protected override IEnumerable<Button> BoundButtons() => [btnShade, btnInvite, btnAccept, btnSkip];

    protected override void Bind()
    {
        btnShade.Clicked.Add(() => Advance(btnShade));
        btnInvite.Clicked.Add(() =>
        {
            FL_C.MailPress();
            FL_C.SendTutorial();
            Advance(btnInvite);
        });
        btnAccept.Clicked.Add(() =>
        {
            FL_C.ForAcceptInvitetutorial(0);
            Advance(btnAccept);
        });
        btnSkip.Clicked.Add(() =>
        {
            // Applies is false from here on; of the four handlers, this one alone sets the flag
            // directly.
            Flags.TutorialArena = true;
            Hide();
        });
    }

    /// <summary>The invitation's accept button, once the invitation has come.</summary>
    public RectNode? AcceptTarget() =>
        FL_C.QRInvations.Count > 0 && FL_C.InvationsInfo.FirstOrDefault(cell => cell.Node.ActiveInScene) is { } cell ? cell.YesBut.RectNode : null;
}
