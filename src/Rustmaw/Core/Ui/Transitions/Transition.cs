namespace Rustmaw;

/// <summary>The cover that hides a change of scene, with a hint on it.</summary>
public sealed class Transition : Component
{
    /// <summary>This hint advertises a car, and gives way to others once the player has it.</summary>
    private const int AdvertHint = 6;
    private const int AdvertisedCar = 17;
    private const int MaxDraws = 10;
    private const float FadeRate = 2;
    private const float GarageDelay = 1.5f;
    private const float MostSecondsForPictures = 1;

    public static Transition instance => Instances.GetKept<Transition>(static () => new Template(TransitionLayout.Name).Build());

    public required List<Node> Windows { get; init; }
    public required CanvasGroup Cover { get; init; }

    /// <summary>Reveal by itself after the next scene load.</summary>
    public bool runAfterLoad { get; set; } = true;

    private enum Fading
    {
        None,
        Lift,
        Cover,

        /// <summary>Covering again for a change that was asked for while the cover lifted.</summary>
        TurnedRound,
    }

    private Fading fading;
    private Sequence? fade;

    /// <summary>What the running fade does once it has finished.</summary>
    private Action? played;

    /// <summary>No fade is running.</summary>
    public bool isAvalible => fading == Fading.None;

    /// <summary>No cover of a change of scene is over the screen, nor on its way up or down.</summary>
    public static bool Lifted => Instances.Find<Transition>() is not { } cover || (cover.isAvalible && !cover.Cover.Node.Active);

    /// <summary>
    /// A cover asked for while the cover lifts turns it round, and until the screen is covered again a later one takes
    /// its place: the player's last press wins and one scene loads. Any other fade asked for during another is dropped,
    /// and its action with it, as that fade's own action is already under way.
    /// </summary>
    /// <param name="toAlpha">False covers the screen, true reveals it.</param>
    public void SetAlfa(bool toAlpha, Action? onPlayed = null, bool runAfterLoad = true)
    {
        // A cover that turns round keeps the hint that is already on it.
        Block(!toAlpha);
        if (!toAlpha && fading is not (Fading.Lift or Fading.TurnedRound))
            ShowHint();
        this.runAfterLoad = runAfterLoad;
        switch (fading)
        {
            case Fading.None:
                Start(toAlpha ? Fading.Lift : Fading.Cover, onPlayed);
                break;
            case Fading.Lift when !toAlpha:
                fade?.Stop();
                Start(Fading.TurnedRound, onPlayed);
                break;
            case Fading.TurnedRound when !toAlpha:
                played = onPlayed;
                break;
        }
    }

    protected override void OnCreate() => Block(false);

    // Not on creation: the cover is usually made by the very call that asks it to close.
    protected override void OnStart()
    {
        if (isAvalible)
            OnSceneLoaded();
    }

    protected override void OnSceneLoaded()
    {
        if (runAfterLoad)
            SetAlfa(true);
    }

    private void Block(bool blocks) => Get<Canvas>().ReceivesPointer = blocks;

    private void ShowHint()
    {
        var chosen = Rng.Range(0, Windows.Count);
        for (var draws = 1; draws < MaxDraws && chosen == AdvertHint && ProgressManager.cars[AdvertisedCar].Buyed; draws++)
            chosen = Rng.Range(0, Windows.Count);

        foreach (var (index, window) in Windows.Index())
            window.Active = index == chosen;
    }

    private void Start(Fading kind, Action? onPlayed)
    {
        (fading, played) = (kind, onPlayed);
        fade = Run(Alpha(reveals: kind == Fading.Lift));
    }

    // On unscaled time: a window that stops the game may open while the cover moves, and must not hold it halfway.
    private IEnumerator<Wait> Alpha(bool reveals)
    {
        // A cover that turns round goes on from where the lift left it, which may still be the whole cover.
        var finAlpha = reveals ? 0 : 1;
        if (fading != Fading.TurnedRound)
            Cover.Alpha = 1 - finAlpha;
        Cover.Node.Active = true;

        // The cover stays over the change of scene: the next scene's first frame, behind which nothing yet shows, then
        // has nothing to rasterise for it.
        if (!reveals)
            Pictures.Keep(Cover.Node);

        // Behind the whole cover the new scene's pictures are rasterised without holding up the frames, and it lifts
        // once those that show are ready. The game goes on meanwhile, as a race's countdown does, so not for long.
        Pictures.Cover = reveals ? Cover.Node : null;
        if (reveals && Scenes.ActiveName.Contains("garage", StringComparison.Ordinal))
            yield return Wait.UnscaledSeconds(GarageDelay);
        if (reveals)
            yield return Wait.Until(() => Pictures.AreReady, MostSecondsForPictures);
        Pictures.Cover = null;

        var t = 0f;
        do
        {
            t += FadeRate * Time.UnscaledDelta;
            Cover.Alpha = Maths.Lerp(Cover.Alpha, finAlpha, t);
            yield return Wait.Frame;
        }
        while (t <= 1 && Cover.Alpha != finAlpha);

        var action = played;
        (fading, played, Cover.Node.Active) = (Fading.None, null, !reveals);
        Block(!reveals);
        action?.Invoke();
    }
}
