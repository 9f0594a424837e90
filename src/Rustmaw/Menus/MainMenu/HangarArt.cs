namespace Rustmaw;

/// <summary>The hangar's drawings come in layers, each of which knows its place in its drawing and the point it turns on.</summary>
public static class HangarArt
{
    /// <param name="layer">Such as "jaw-gate#cog".</param>
    public static RectNode Part(string layer) => Part(layer, out _);

    /// <inheritdoc cref="Part(string)"/>
    public static RectNode Part(string layer, out Image image)
    {
        var part = Kit.Picture($"hangar/{layer}", out image);
        (part.Pivot, part.AnchoredPosition) = (image.Sprite!.Pivot, image.Sprite.Place);
        return part;
    }

    /// <summary>A point that holds layers, to move them together.</summary>
    public static RectNode Group(string name, params ReadOnlySpan<Node> parts) => Kit.Box(name, 0, 0, parts);

    /// <summary>Shows the layers only inside a doorway whose threshold is the drawing's origin.</summary>
    public static RectNode Doorway(float width, float height, params ReadOnlySpan<Node> parts) =>
        Kit.Box("Doorway", width, height, Group("Threshold", parts).Pinned(Anchor.Bottom)).Pivoted(Anchor.Bottom).With(new Mask());

    /// <summary>A layer of light that swells and fades.</summary>
    public static RectNode Glimmering(string layer, float period)
    {
        var light = Part(layer, out var image);
        image.Alpha = 0.75f;
        return light.Swinging<RectNode, Graphic>(image, Property.Alpha, 0.25f, period);
    }

    /// <param name="period">Unlike that of any flame nearby, so that they do not flicker in step.</param>
    public static RectNode Flame(float period)
    {
        var fire = Part("flame#fire");
        return Group("Flame", fire.Looping(new Clip { Loops = true }
            .Keys<Node>(fire, Property.ScaleY, (0, 1), (period * 0.3f, 1.18f), (period * 0.55f, 0.9f), (period * 0.8f, 1.1f), (period, 1))
            .Keys<Node>(fire, Property.ScaleX, (0, 1), (period * 0.3f, 0.9f), (period * 0.55f, 1.08f), (period, 1))
            .Keys<Node>(fire, Property.Rotation, (0, -4), (period / 2, 4, Ease.InOut), (period, -4, Ease.InOut))));
    }

    /// <summary>A gate's sign, with its word.</summary>
    public static RectNode Sign(string layer, string key, float fontSize, float width, float lean)
    {
        var board = Part(layer);
        var word = Kit.Label(key, TextStyle.Title with { Size = fontSize }).Sized(width, fontSize * 1.3f).Turned(lean);
        return board.With(word.Pinned(new Anchor(board.Pivot.X, board.Pivot.Y)).At(0, 2));
    }

    /// <summary>The animator of a gate. It never closes again, since the scene ends behind it.</summary>
    public static Animator Gate(Clip opening) => new(new StateMachine()
        .State("shut")
        .State("open", opening)
        .Go("shut", "open", When.On(MainMenu_Controller.IsOpen)));
}
