namespace Rustmaw;

/// <summary>One state of a tutorial overlay: what the bubble says and which single control the player may press.</summary>
/// <param name="Key">The bubble's text key.</param>
/// <param name="Target">The control that the hand points at; none for a hint about the whole screen.</param>
/// <param name="Button">
/// The name of the hint's one button. Over <paramref name="Target"/> it lies on the hole; without a target, or with
/// <paramref name="AnywhereGoesOn"/>, it covers the whole screen. Without a name the hole lets the pointer through to the
/// control itself, and the hint does not block the rest of the game beyond its shade.
/// </param>
/// <param name="AnywhereGoesOn">The hand points at <paramref name="Target"/>, but a press anywhere goes on.</param>
/// <param name="Content">Controls of the overlay's own that this hint shows over its shade.</param>
/// <param name="Finds">Finds the control each frame, for one that its screen makes later; the hint waits dark until then.</param>
/// <param name="State">The animator state's name, for code that reads which hint is up.</param>
/// <param name="OwnHands">The hint's <paramref name="Content"/> has hands of its own, and the hole gets none.</param>
/// <param name="HandBeside">
/// The hand points at the target from beside it: for a row among rows, whose neighbours above and below would seem meant,
/// or for a tall control that a hand from above or below would cover.
/// </param>
/// <param name="BubbleAt">Where the bubble stands, from the screen's middle, when the room beside the hole is taken by <paramref name="Content"/>.</param>
public sealed record TutorialHint(
    string Key, RectNode? Target = null, string? Button = null, bool AnywhereGoesOn = false, Node? Content = null, Vector2? BubbleAt = null,
    Func<RectNode?>? Finds = null, string? State = null, bool OwnHands = false, bool HandBeside = false);
