namespace Rustmaw;

/// <summary>Points at the arena while a friend waits there, and at the race gate while a league's fee can be paid.</summary>
public sealed class ForMenuArrowArena : Component
{
    private const int FramesBetweenLooks = 11;

    private int frames;

    public required Animator anim { get; init; }
    public required Animator animMarker { get; init; }
    public required Animator animLobby { get; init; }

    protected override void OnFrame()
    {
        if (++frames % FramesBetweenLooks != 0)
            return;

        var isAwaited = FriendsManager.QRInvitations.Count > 0 || FriendsManager.PendingRequests.Count > 0;
        anim.SetBool(MainMenu_Controller.IsHinting, isAwaited);
        animMarker.SetBool(TopPanel_Controller.IsOn, isAwaited);

        var canPay = ExtensionMethods.GameConstants.GetLigsPrices() is [var fee, ..] && ProgressManager.game.currency >= fee;
        animLobby.SetBool(MainMenu_Controller.IsHinting, canPay);
    }
}
