namespace Rustmaw;

/// <summary>
/// Keeps a name over a car wholly on the screen and clear of the race's buttons, however near an edge the car is. It
/// comes after <see cref="Upright"/> on the mark, whose rotation it relies on.
/// </summary>
public sealed class TagInView : Component
{
    /// <summary>In interface units of the race's buttons.</summary>
    private const float Margin = 6;

    private RectNode? label;
    private Vector2 home;
    private float width;
    private HUD_View? hud;
    private Rect[] keepouts = [];

    protected override void OnStart()
    {
        label = FindInChildren<Text>(includeInactive: true)!.RectNode;
        home = label.AnchoredPosition;
        // Only as wide as the name, so that a short one still comes up to the edge.
        width = Math.Min(label.Size.X, label.Get<Text>().PreferredSize(Axis.Horizontal) ?? label.Size.X);
    }

    protected override void OnLateFrame()
    {
        if (label is null || Camera.Main is not { } camera)
            return;
        label.AnchoredPosition = home;

        var whole = Pointer.ScreenRect(label);
        var scale = whole.Width / label.Size.X;
        if (!(scale > 0))
            return;
        // The name of a car out of sight stays out of sight with it.
        var box = whole with { X = whole.Center.X - width * scale / 2, Width = width * scale };
        if (!box.Overlaps(new Rect(Vector2.Zero, camera.PixelSize)))
            return;

        var margin = Margin * (FindHud()?.Node.Find<Canvas>()?.ScaleFactor ?? 1);
        var screen = Rect.FromCorners(new Vector2(margin), camera.PixelSize - new Vector2(margin));
        var shift = Shift(box, screen, Keepouts(margin));
        label.AnchoredPosition = home + shift / scale;
    }

    private HUD_View? FindHud()
    {
        var found = HUD_View.instance;
        if (found != hud)
            (hud, keepouts) = (found, found is null ? [] : new Rect[found.Keepouts.Count]);
        return hud;
    }

    /// <summary>Where the race's buttons are now, in pixels and grown by the margin.</summary>
    private ReadOnlySpan<Rect> Keepouts(float margin)
    {
        if (hud is null)
            return [];
        var count = 0;
        // By index: the list's enumerator would be made anew in every frame.
        for (var i = 0; i < hud.Keepouts.Count; i++)
        {
            var keepout = hud.Keepouts[i];
            if (!keepout.ActiveInScene)
                continue;
            var rect = Pointer.ScreenRect(keepout);
            keepouts[count++] = Rect.FromCorners(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));
        }
        return keepouts.AsSpan(0, count);
    }

    /// <summary>
    /// How far <paramref name="box"/> has to move to lie inside <paramref name="area"/> and over none of
    /// <paramref name="keepouts"/>; where both cannot be had, it stays inside the area.
    /// </summary>
    public static Vector2 Shift(Rect box, Rect area, ReadOnlySpan<Rect> keepouts)
    {
        var shift = Into(box, area);
        // Each move takes it off one of them; a few more passes settle those that it then lands on.
        for (var pass = 0; pass <= keepouts.Length; pass++)
        {
            var moved = box with { X = box.X + shift.X, Y = box.Y + shift.Y };
            var blocking = -1;
            for (var i = 0; i < keepouts.Length && blocking < 0; i++)
                if (moved.Overlaps(keepouts[i]))
                    blocking = i;
            if (blocking < 0)
                break;
            shift += Off(moved, keepouts[blocking], area);
        }
        return shift;
    }

    private static Vector2 Into(Rect box, Rect area) => new(Along(box.X, box.Width, area.X, area.Width), Along(box.Y, box.Height, area.Y, area.Height));

    /// <summary>A box wider than the area keeps its middle on the area's middle.</summary>
    private static float Along(float start, float length, float areaStart, float areaLength) =>
        length > areaLength ? areaStart + (areaLength - length) / 2 - start
        : start < areaStart ? areaStart - start
        : start + length > areaStart + areaLength ? areaStart + areaLength - start - length
        : 0;

    /// <summary>The shortest of the four moves off the keepout that stay inside the area.</summary>
    private static Vector2 Off(Rect box, Rect keepout, Rect area)
    {
        Span<Vector2> moves =
        [
            new(0, keepout.Y - box.Max.Y),
            new(0, keepout.Max.Y - box.Y),
            new(keepout.X - box.Max.X, 0),
            new(keepout.Max.X - box.X, 0),
        ];
        var best = Vector2.Zero;
        foreach (var move in moves)
        {
            var moved = box with { X = box.X + move.X, Y = box.Y + move.Y };
            if (Into(moved, area) == Vector2.Zero && (best == Vector2.Zero || move.Length() < best.Length()))
                best = move;
        }
        return best;
    }
}
