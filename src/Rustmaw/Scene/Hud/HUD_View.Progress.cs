namespace Rustmaw;

// The progress bar, with a marker for each racer.
public sealed partial class HUD_View
{
    private HUD_ProgressSlider? main;
    private bool runsLeft;

    /// <summary>The marker that the others are copied from.</summary>
    public required HUD_ProgressSlider ProgresSlider { get; init; }
    public required Slider CheckSlider { get; init; }

    /// <summary>The bar under the markers, with its flag. It is mirrored on a track that runs to the left.</summary>
    public required Node Course { get; init; }
    public required Image Covered { get; init; }

    public List<HUD_ProgressSlider> Sliders { get; } = [];

    private Dictionary<int, Slider> Progress { get; } = [];

    /// <param name="ico">The number of a default avatar.</param>
    public void AddCarSlider(int id, string ico, bool ismain) =>
        AddCarSlider(id, ExtensionMethods.DefaultIcons.GetAvatar(ico), ismain);

    public void AddCarSlider(int id, Sprite? ico, bool ismain)
    {
        var marker = ProgresSlider.Node.Instantiate(ProgresSlider.Node.Parent).Get<HUD_ProgressSlider>();
        marker.Init(id, ico, ismain);
        if (ismain)
            main = marker;
        main?.Node.MoveToLast();
        Sliders.Add(marker);
        Progress[id] = marker.slider;

        runsLeft = race is { start: { } start, finish: { } finish } && finish.Position.X <= start.Position.X;
        Course.LocalScale = new Vector2(runsLeft ? -1 : 1, 1);
        OnChangeProgres(id, runsLeft ? 1 : 0);
    }

    /// <param name="v">From 0 at the track's left end to 1 at its right.</param>
    public void OnChangeProgres(int id, float v)
    {
        if (!Progress.TryGetValue(id, out var slider))
            return;

        slider.Value = v;
        if (slider == main?.slider)
            Covered.FillAmount = runsLeft ? 1 - v : v;
    }

    /// <summary>Marks a point of the track, beneath the racers.</summary>
    public void AddCheckSlider(float value)
    {
        var mark = CheckSlider.Node.Instantiate(CheckSlider.Node.Parent);
        mark.Active = true;
        mark.Get<Slider>().Value = value;
        mark.MoveToFirst();
    }

    public void PackAndReplaceTextures() => RacerPortrait.Pack("ProgressBar", Sliders.Select(marker => marker.Portrait));
}
