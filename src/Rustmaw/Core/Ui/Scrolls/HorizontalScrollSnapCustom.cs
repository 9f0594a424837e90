/*
 * Notes where the container lies for each page, then glides it between those positions. The
 * buttons ask CurrentScreen for the page to count from and hand its neighbour to GlideTo, which
 * sets the target that OnFrame approaches. Until OnStart has filled the list there are no pages,
 * and requests to move do nothing.
 */
namespace Rustmaw;

/// <summary>Lets two buttons leaf through the equally wide pages of the scroll view on its node. It opens on the last.</summary>
public sealed class HorizontalScrollSnapCustom : Component
{
    private const float GlideRate = 7.5f;
    private const float Arrived = 0.005f;

    private readonly List<Vector2> _positions = [];
    private ScrollView _scroll_rect = null!;
    private RectNode _screensContainer = null!;
    private int _screens;
    private bool _lerp;
    private Vector2 _lerp_target;

    public Button? NextButton { get; init; }
    public Button? PrevButton { get; init; }

    /// <summary>The page that is nearest, or that it is gliding to.</summary>
    public int CurrentScreen() => _positions.Count == 0
        ? 0
        : _positions.Index()
            .MinBy(page => Vector2.Distance(page.Item, _lerp ? _lerp_target : _screensContainer.AnchoredPosition)).Index;

    /// <summary>
    /// During a glide the count goes from its target, so two quick presses on page 0 lead to page
    /// 2.
    /// </summary>
    public void NextScreen() => GlideTo(CurrentScreen() + 1);

    public void PreviousScreen() => GlideTo(CurrentScreen() - 1);

    protected override void OnStart()
    {
        _scroll_rect = Get<ScrollView>();
        _screensContainer = _scroll_rect.Content;
        _screens = _screensContainer.Children.Count;
        // Scrolls to each page in turn and notes the resulting position: three pages use 0, 0.5
        // and 1. The view stays on the last one.
        for (var page = 0; page < _screens; page++)
        {
            _scroll_rect.HorizontalPosition = Maths.InverseLerp(0, _screens - 1, page);
            _positions.Add(_screensContainer.AnchoredPosition);
        }

        NextButton?.Clicked.Add(NextScreen);
        PrevButton?.Clicked.Add(PreviousScreen);
    }

    protected override void OnFrame()
    {
        if (!_lerp)
            return;

        // Covers a share of the remaining distance, an eighth per frame at 60 frames a second, so
        // the glide slows as it nears.
        _screensContainer.AnchoredPosition = Maths.Lerp(_screensContainer.AnchoredPosition, _lerp_target, GlideRate * Time.Delta);
        if (Vector2.Distance(_screensContainer.AnchoredPosition, _lerp_target) < Arrived)
            _lerp = false;
    }

    private void GlideTo(int page)
    {
        // A page beyond either end is ignored, and a glide under way keeps its target.
        if (page >= 0 && page < _screens)
            (_lerp, _lerp_target) = (true, _positions[page]);
    }
}
