namespace Rustmaw;

/// <summary>Green is go or buy, rust is leave, iron is neutral, ember is selected, cyan is nitro.</summary>
public enum Hue
{
    Green,
    Rust,
    Iron,
    Ember,
    Cyan,
}

public static partial class Kit
{
    private const string Content = "Anim";

    /// <summary>Inside a button's rim and rivets, and above its lip.</summary>
    private static readonly Insets ButtonFace = new(27, 8, 27, 14);

    public static RectNode Button(string name, string key, Hue hue, out Button button) =>
        Button(name, hue, out button, Label(key, TextStyle.Heading).Stretched(ButtonFace));

    /// <summary>A button with content of its own, such as a price. The content sits in the child "Anim".</summary>
    public static RectNode Button(string name, Hue hue, out Button button, params ReadOnlySpan<Node> content) =>
        Faced(name, ButtonArt(hue), "kit/button-disabled", out button, content);

    /// <param name="hue">Iron, green or rust.</param>
    public static RectNode IconButton(string name, string icon, out Button button, Hue hue = Hue.Iron) => Faced(
        name,
        hue == Hue.Iron ? "kit/square" : $"kit/square-{hue.ToString().ToLowerInvariant()}",
        "kit/square-disabled",
        out button,
        Icon(icon, 0).Spanning(new Anchor(0.19f, 0.23f), new Anchor(0.81f, 0.85f)));

    /// <summary>An iron square, as an icon button's, around content of its own that sits in the child "Anim".</summary>
    public static RectNode SquareButton(string name, out Button button, params ReadOnlySpan<Node> content) =>
        Faced(name, "kit/square", "kit/square-disabled", out button, content);

    public static RectNode CloseButton(out Button button, string name = "CloseBtn") =>
        Faced(name, "kit/close", "kit/close", out button);

    /// <summary>Makes a button of any art: a gate, a card, a gift box. It swells under the pointer and sinks when pressed.</summary>
    public static RectNode Pressable(string name, RectNode art, out Button button)
    {
        var area = Solid(Color.Clear).Named(name).Anchored(Anchor.Center).Sized(art.Size.X, art.Size.Y);
        return area.With(new Button(), out button)
            .With(Layer(Content, art).As(out var content))
            .With(new PressScale { Content = content });
    }

    internal static string ButtonArt(Hue hue) => $"kit/button-{hue.ToString().ToLowerInvariant()}";

    private static RectNode Faced(string name, string art, string disabledArt, out Button button, params ReadOnlySpan<Node> content) =>
        Plate(art, out var face).Named(name)
            .With(Layer(Content, content).With(new CanvasGroup(), out var group))
            .With(new Button(), out button)
            .With(new ButtonFaces
            {
                Face = face,
                Content = group,
                Normal = Art.Sprite(art),
                Hover = Art.Sprite($"{art}-hover"),
                Pressed = Art.Sprite($"{art}-pressed"),
                Disabled = Art.Sprite(disabledArt),
            });
}
