namespace Rustmaw;

/// <summary>Lets two buttons leaf through the equally wide pages of the scroll view on its node. It opens on the last.</summary>
public sealed class HorizontalScrollSnapCustom : Component
{
    private const float GlideRate = 7.5f;
    private const float Arrived = 0.005f;

    private readonly List<Vector2> positions = [];
    private Vector2? target;

    public Button? NextButton { get; init; }
    public Button? PrevButton { get; init; }

    private RectNode Pages => Get<ScrollView>().Content;

    /// <summary>The page that is nearest, or that it is gliding to.</summary>
    public int CurrentScreen() => positions.Count == 0
        ? 0
        : positions.Index().MinBy(page => Vector2.Distance(page.Item, target ?? Pages.AnchoredPosition)).Index;

    public void NextScreen() => GlideTo(CurrentScreen() + 1);

    public void PreviousScreen() => GlideTo(CurrentScreen() - 1);

    protected override void OnStart()
    {
        var count = Pages.Children.Count;
        for (var page = 0; page < count; page++)
        {
            Get<ScrollView>().HorizontalPosition = Maths.InverseLerp(0, count - 1, page);
            positions.Add(Pages.AnchoredPosition);
        }

        NextButton?.Clicked.Add(NextScreen);
        PrevButton?.Clicked.Add(PreviousScreen);
    }

    protected override void OnFrame()
    {
        if (target is not { } goal)
            return;

        Pages.AnchoredPosition = Maths.Lerp(Pages.AnchoredPosition, goal, GlideRate * Time.Delta);
        if (Vector2.Distance(Pages.AnchoredPosition, goal) < Arrived)
            target = null;
    }

    private void GlideTo(int page)
    {
        if (page >= 0 && page < positions.Count)
            target = positions[page];
    }
}
