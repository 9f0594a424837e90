namespace Rustmaw;

/// <summary>
/// A comic page under construction: its panels, and the one clip in which they fly in and their scenes move, so that the
/// speed button speeds up everything at once.
/// </summary>
public sealed class ComicPage(ComicsMixer mixer)
{
    /// <summary>Seconds from one panel's arrival to the next one's.</summary>
    public const float Beat = 3.4f;
    private const float Arrival = 0.5f;

    public Clip Story { get; } = new();
    public List<RectNode> Panels { get; } = [];

    /// <summary>How long the full page stays after its last panel's beat.</summary>
    private const float Hold = 1.6f;

    /// <summary>When the last panel has had its time.</summary>
    public float End => LengthOf(Panels.Count);

    /// <summary>The seconds that a page of so many panels plays at normal speed.</summary>
    public static float LengthOf(int panels) => panels * Beat + Hold;

    /// <summary>Adds a panel, which arrives from the side it lies on, and returns the moment it lands.</summary>
    public float Add(RectNode panel)
    {
        var at = Panels.Count * Beat + 0.3f;
        Panels.Add(panel);
        var (x, y) = (panel.AnchoredPosition.X, panel.AnchoredPosition.Y);
        var from = Math.Sign(x) == 0 ? new Vector2(0, -140) : new Vector2(Math.Sign(x) * 160, 0);
        var group = panel.Get<CanvasGroup>();
        Story.Show(panel, at)
            .Keys<CanvasGroup>(group, Property.Opacity, (at, 0), (at + Arrival * 0.5f, 1))
            .Keys<Node>(panel, Property.X, (at, x + from.X), (at + Arrival, x, Ease.OutBack))
            .Keys<Node>(panel, Property.Y, (at, y + from.Y), (at + Arrival, y, Ease.OutBack))
            .Keys<Node>(panel, Property.Scale, (at, 1.25f), (at + Arrival, 1, Ease.Out))
            .Cue(at, () => mixer.Play("panel-drop"));
        return at + Arrival;
    }

    /// <summary>Pans a scene sideways over the rest of the page.</summary>
    public void Pan(Node scene, float at, float from, float to) =>
        Story.Keys(scene, Property.X, (at - Arrival, from), (End, to, Ease.Linear));

    /// <summary>Sweeps a scene past again and again, as seen from something fast.</summary>
    public void Stream(Node scene, float at, float from, float to, float seconds)
    {
        var keys = new List<Curve.Key> { (at - Arrival, from) };
        const float wrap = 0.01f;
        for (var t = at - Arrival; t < End; t += seconds + wrap)
            keys.AddRange([(t + seconds, to, Ease.Linear), (t + seconds + wrap, from, Ease.Jump)]);
        Story.Keys(scene, Property.X, [.. keys]);
    }

    /// <summary>Zooms a scene slowly in (or out) over the rest of the page.</summary>
    public void Zoom(Node scene, float at, float from, float to) =>
        Story.Keys(scene, Property.Scale, (at - Arrival, from), (End, to, Ease.Out));

    /// <summary>Shakes a scene hard, then less and less.</summary>
    public void Shake(RectNode scene, float at, float reach = 14, float seconds = 0.6f)
    {
        var (x, y) = (scene.AnchoredPosition.X, scene.AnchoredPosition.Y);
        const int jolts = 8;
        var (xs, ys) = (new List<Curve.Key> { (at, x) }, new List<Curve.Key> { (at, y) });
        for (var i = 1; i <= jolts; i++)
        {
            var fade = reach * (1 - (float)i / jolts);
            var side = i % 2 == 0 ? 1 : -1;
            xs.Add((at + seconds * i / jolts, x + side * fade));
            ys.Add((at + seconds * i / jolts, y + (i % 3 - 1) * fade * 0.6f));
        }
        Story.Keys<Node>(scene, Property.X, [.. xs]).Keys<Node>(scene, Property.Y, [.. ys]);
    }

    /// <summary>Turns wheels for the rest of the page.</summary>
    public void Roll(RectNode[] wheels, float at, float turnsPerSecond)
    {
        foreach (var wheel in wheels)
            Story.Keys<Node>(wheel, Property.Rotation, (at - Arrival, 0), (End, -360 * turnsPerSecond * (End - at + Arrival), Ease.Linear));
    }

    /// <summary>A jaw that snaps open and shut, that many times a second.</summary>
    public void Chomp(RectNode jaw, float at, float rate, float wide = 16)
    {
        var keys = new List<Curve.Key> { (at, 0) };
        for (var t = at; t < End; t += 1 / rate)
            keys.AddRange([(t + 0.4f / rate, -wide, Ease.Out), (t + 1 / rate, 0, Ease.In)]);
        Story.Keys<Node>(jaw, Property.Rotation, [.. keys]);
    }

    /// <summary>Bobs a thing up and down, as on a running engine.</summary>
    public void Bob(RectNode thing, float at, float reach, float period)
    {
        var y = thing.AnchoredPosition.Y;
        var keys = new List<Curve.Key> { (at, y) };
        for (var t = at; t < End; t += period)
            keys.AddRange([(t + period / 2, y + reach, Ease.InOut), (t + period, y, Ease.InOut)]);
        Story.Keys<Node>(thing, Property.Y, [.. keys]);
    }

    /// <summary>Pops a thing up from nothing.</summary>
    public void Pop(Node thing, float at, float size = 1) =>
        Story.Keys(thing, Property.Scale, (at, 0), (at + 0.35f, size, Ease.OutBack));

    /// <summary>Moves a thing from one place to where it stands.</summary>
    public void Slide(RectNode thing, float at, float seconds, float fromX, float fromY, Ease ease = Ease.Out)
    {
        var (x, y) = (thing.AnchoredPosition.X, thing.AnchoredPosition.Y);
        Story.Keys<Node>(thing, Property.X, (at, fromX), (at + seconds, x, ease)).Keys<Node>(thing, Property.Y, (at, fromY), (at + seconds, y, ease));
    }

    public void Spin(Node thing, float at, float degreesPerSecond) =>
        Story.Keys(thing, Property.Rotation, (at - Arrival, 0), (End, -degreesPerSecond * (End - at + Arrival), Ease.Linear));

    public void Sound(float at, string effect) => Story.Cue(at, () => mixer.Play(effect));
}
