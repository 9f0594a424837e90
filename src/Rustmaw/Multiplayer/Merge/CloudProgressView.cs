/*
 * Fills the window with the earlier game's figures and guards its two buttons while an answer is
 * under way. Yes runs LoadProgress, whose base method sends the merge request; No runs Hide, which
 * asks Facebook for a picture and then closes the window. The base class also listens for the
 * merge result, and both subscriptions last only while the component is enabled.
 */
namespace Rustmaw;

/// <summary>The window that shows the earlier game and asks whether to continue it.</summary>
public sealed class CloudProgressView : CloudProgressLogic
{
    private const int PictureSide = 128;

    /// <summary>Seconds for which it waits for Facebook's picture, or for the server's answer.</summary>
    private const float Patience = 5;

    private bool fbLoadedAvatar;

    public static CloudProgressView instance => Instances.Get<CloudProgressView>(static () => new Template(CloudProgressLayout.Name).Build());

    public required Button Yes { get; init; }
    public required Button No { get; init; }
    public required Text Rank { get; init; }
    public required Text Coins { get; init; }
    public required Text Cups { get; init; }

    public override void Show(ProgressManager.CloudProgress cp, string myname, string newname, List<MPAccountMerge> duplicates)
    {
        base.Show(cp, myname, newname, duplicates);
        // Progress that holds no game shows the figures of this device's game instead.
        var game = cp.game ?? ProgressManager.game;
        (Rank.Value, Coins.Value, Cups.Value) = ($"{game.level}", $"{game.currency}", $"{game.cups}");
        // A timer or closing sequence left from an earlier showing could otherwise unlock the
        // buttons or close the window during this one.
        StopSequences();
        (Node.Active, fbLoadedAvatar) = (true, false);
        AllowAnswers(true);
    }

    public override void LoadProgress()
    {
        // A request that was lost gets no answer, and must not leave the player locked in.
        AllowAnswers(false);
        After(Wait.UnscaledSeconds(Patience), () => AllowAnswers(true));
        base.LoadProgress();
    }

    public override void Hide()
    {
        AllowAnswers(false);
        Run(LoadAll());
    }

    protected override void OnCreate()
    {
        Yes.Clicked.Add(LoadProgress);
        No.Clicked.Add(Hide);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FBManager.OnAvatarLoaded += OnAvatarLoaded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FBManager.OnAvatarLoaded -= OnAvatarLoaded;
    }

    private void AllowAnswers(bool allowed) => Yes.Interactable = No.Interactable = allowed;

    private void OnAvatarLoaded(Texture texture) => fbLoadedAvatar = true;

    /// <summary>
    /// The flag is cleared in Show and not here, so a picture that arrived since then ends the wait
    /// at once; with no picture the window still closes after Patience, 5 seconds.
    /// </summary>
    private IEnumerator<Wait> LoadAll()
    {
        yield return Wait.Frame;
        FBManager.LoadImage(PictureSide, PictureSide);
        yield return Wait.Until(() => fbLoadedAvatar, Patience);
        Node.Active = false;
    }
}
