using System.Runtime.InteropServices;

namespace Rustmaw;

/// <summary>
/// Keeps a name over a car wholly on the screen and clear of the race's buttons, however near an edge the car is, and off
/// the names placed before it in the frame, so that the names of cars side by side stand one over another. It comes after
/// <see cref="Upright"/> on the mark, whose rotation it relies on.
/// </summary>
public sealed class TagInView : Component
{
    /// <summary>In interface units of the race's buttons.</summary>
    private const float Margin = 6;

    /// <summary>The share of the margin that one name keeps from another.</summary>
    private const float NameGap = 0.25f;

    private RectNode? label;
    private Vector2 home;
    private float width;
    private HUD_View? hud;
    private readonly List<Rect> keepouts = [], names = [];

    /// <summary>The names placed so far in this frame. Where they stand is read anew, since the camera may have moved since.</summary>
    private static readonly List<TagInView> placed = [];
    private static long placedFrame = -1;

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

        var (box, scale) = Shown(label);
        if (!(scale > 0))
            return;
        // The name of a car out of sight stays out of sight with it.
        if (!box.Overlaps(new Rect(Vector2.Zero, camera.PixelSize)))
            return;

        hud = HUD_View.instance;
        var margin = Margin * (hud?.Node.Find<Canvas>()?.ScaleFactor ?? 1);
        var screen = Rect.FromCorners(new Vector2(margin), camera.PixelSize - new Vector2(margin));
        var shift = Place(box, screen, Keepouts(margin), Names(margin));
        label.AnchoredPosition = home + shift / scale;
        placed.Add(this);
    }

    /// <summary>Where the name itself is on the screen, only as wide as its words, and how many pixels a unit of the label takes.</summary>
    private (Rect Box, float Scale) Shown(RectNode name)
    {
        var whole = Pointer.ScreenRect(name);
        var scale = whole.Width / name.Size.X;
        return (whole with { X = whole.Center.X - width * scale / 2, Width = width * scale }, scale);
    }

    /// <summary>Where the race's buttons are now, in pixels and grown by the margin.</summary>
    private ReadOnlySpan<Rect> Keepouts(float margin)
    {
        keepouts.Clear();
        // By index: the list's enumerator would be made anew in every frame.
        for (var i = 0; hud is not null && i < hud.Keepouts.Count; i++)
        {
            var keepout = hud.Keepouts[i];
            if (!keepout.ActiveInScene)
                continue;
            var rect = Pointer.ScreenRect(keepout);
            keepouts.Add(Rect.FromCorners(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin)));
        }
        return CollectionsMarshal.AsSpan(keepouts);
    }

    /// <summary>Where the names placed before this one in the frame stand now, in pixels and grown by a little gap.</summary>
    private ReadOnlySpan<Rect> Names(float margin)
    {
        if (placedFrame != Time.FrameCount)
        {
            placedFrame = Time.FrameCount;
            placed.Clear();
        }
        names.Clear();
        var gap = new Vector2(margin * NameGap);
        foreach (var other in placed)
        {
            if (other.label is { } name)
            {
                var box = other.Shown(name).Box;
                names.Add(Rect.FromCorners(box.Min - gap, box.Max + gap));
            }
        }
        return CollectionsMarshal.AsSpan(names);
    }

    /// <summary>
    /// How far a name has to move to stand clear above the <paramref name="names"/> placed before it, and then to lie inside
    /// <paramref name="area"/> and off the <paramref name="buttons"/>.
    /// </summary>
    public static Vector2 Place(Rect box, Rect area, ReadOnlySpan<Rect> buttons, ReadOnlySpan<Rect> names)
    {
        var lift = 0f;
        // Each step takes it above one more of them, so it ends.
        for (var below = Blocking(box, names); below >= 0; below = Blocking(box with { Y = box.Y + lift }, names))
            lift = names[below].Max.Y - box.Y;
        return new Vector2(0, lift) + Shift(box with { Y = box.Y + lift }, area, buttons);
    }

    /// <summary>The first of the rectangles that the box lies on, or -1.</summary>
    private static int Blocking(Rect box, ReadOnlySpan<Rect> rects)
    {
        for (var i = 0; i < rects.Length; i++)
            if (box.Overlaps(rects[i]))
                return i;
        return -1;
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
