namespace Chassis;

/// <summary>A number of a <typeparamref name="T"/> that a <see cref="Clip"/> can move.</summary>
public sealed class Property<T>(Func<T, float> get, Action<T, float> set) : IShared
{
    public float Get(T target) => get(target);

    public void Set(T target, float value) => set(target, value);
}

/// <summary>The properties that clips commonly move.</summary>
public static class Property
{
    /// <summary>Of the local position, or of a rectangle's anchored one.</summary>
    public static readonly Property<Node> X = new(node => node.Offset.X, (node, x) => node.Offset = node.Offset with { X = x });

    /// <inheritdoc cref="X"/>
    public static readonly Property<Node> Y = new(node => node.Offset.Y, (node, y) => node.Offset = node.Offset with { Y = y });

    /// <summary>Read as a signed angle, so that a tween back to 0 takes the short way.</summary>
    public static readonly Property<Node> Rotation =
        new(node => Maths.DeltaAngle(0, node.LocalRotation), (node, degrees) => node.LocalRotation = degrees);

    public static readonly Property<Node> Scale = new(node => node.LocalScale.Y, (node, scale) => node.LocalScale = new Vector2(scale));

    public static readonly Property<Node> ScaleX =
        new(node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale with { X = x });

    public static readonly Property<Node> ScaleY =
        new(node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale with { Y = y });

    public static readonly Property<CanvasGroup> Opacity = new(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>1 for on, 0 for off.</summary>
    public static readonly Property<CanvasGroup> BlocksPointer =
        new(group => group.BlocksPointer ? 1 : 0, (group, value) => group.BlocksPointer = value > 0);

    public static readonly Property<Graphic> Alpha = new(graphic => graphic.Alpha, (graphic, alpha) => graphic.Alpha = alpha);

    public static readonly Property<Image> FillAmount = new(image => image.FillAmount, (image, amount) => image.FillAmount = amount);

    public static readonly Property<SpriteRenderer> SpriteAlpha =
        new(renderer => renderer.Color.A, (renderer, alpha) => renderer.Color = renderer.Color with { A = alpha });
}
