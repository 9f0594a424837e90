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

    public static Transition instance => Instances.GetKept<Transition>(new Template(TransitionLayout.Name).Build);

    public required List<Node> Windows { get; init; }
    public required CanvasGroup Cover { get; init; }

    /// <summary>Reveal by itself after the next scene load.</summary>
    public bool runAfterLoad { get; set; } = true;

    /// <summary>No fade is running.</summary>
    public bool isAvalible { get; private set; } = true;

    /// <summary>A fade that is asked for during another is dropped, and its action with it.</summary>
    /// <param name="toAlpha">False covers the screen, true reveals it.</param>
    public void SetAlfa(bool toAlpha, Action? onPlayed = null, bool runAfterLoad = true)
    {
        Block(!toAlpha);
        if (!toAlpha)
            ShowHint();
        this.runAfterLoad = runAfterLoad;
        if (isAvalible)
            Run(Alpha(toAlpha, onPlayed));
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

    // On unscaled time: a window that stops the game may open while the cover moves, and must not hold it halfway.
    private IEnumerator<Wait> Alpha(bool reveals, Action? onPlayed)
    {
        var finAlpha = reveals ? 0 : 1;
        (isAvalible, Cover.Alpha, Cover.Node.Active) = (false, 1 - finAlpha, true);

        // Behind the whole cover the new scene's pictures are rasterised without holding up the frames, and it lifts
        // once those that show are ready. The game goes on meanwhile, as a race's countdown does, so not for long.
        Pictures.Cover = reveals ? Cover.Node : null;
        if (reveals && Scenes.ActiveName.Contains("garage", StringComparison.Ordinal))
            yield return Wait.UnscaledSeconds(GarageDelay);
        if (reveals)
            yield return Wait.Until(() => Pictures.AreReady, MostSecondsForPictures);
        Pictures.Cover = null;

        for (var t = 0f; t <= 1;)
        {
            t += FadeRate * Time.UnscaledDelta;
            Cover.Alpha = Maths.Lerp(Cover.Alpha, finAlpha, t);
            yield return Wait.Frame;
        }

        (isAvalible, Cover.Node.Active) = (true, !reveals);
        Block(!reveals);
        onPlayed?.Invoke();
    }
}
