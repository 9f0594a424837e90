namespace Rustmaw;

/// <summary>Endless motions that keep a screen alive. Each gives a node an animator of its own, and returns the node.</summary>
public static class Motions
{
    public static Animator Together(params StateMachine[] machines) => new(machines) { UnscaledTime = true };

    extension<TNode>(TNode node) where TNode : Node
    {
        /// <summary>Breathes, to draw the eye.</summary>
        public TNode Pulsing(float amount = 0.06f, float period = 1.1f) =>
            node.Swinging<TNode, Node>(node, Property.Scale, amount * node.LocalScale.Y / 2, period);

        /// <summary>Floats up and down around where it is now.</summary>
        public TNode Bobbing(float reach = 6, float period = 2) => node.Swinging<TNode, Node>(node, Property.Y, reach, period);

        public TNode Rocking(float degrees = 4, float period = 2.4f) => node.Swinging<TNode, Node>(node, Property.Rotation, degrees, period);

        /// <param name="period">Seconds for one turn clockwise; negative for the other way.</param>
        public TNode Spinning(float period) => node.Looping(
            new Clip { Loops = true }.Keys(node, Property.Rotation, (0, 0), (Math.Abs(period), -360 * Math.Sign(period))));

        /// <summary>Moves any property to and fro around the value that it has now.</summary>
        public TNode Swinging<T>(T target, Property<T> property, float reach, float period)
        {
            var (low, high) = (property.Get(target) - reach, property.Get(target) + reach);
            return node.Looping(new Clip { Loops = true }
                .Keys(target, property, (0, low), (period / 2, high, Ease.InOut), (period, low, Ease.InOut)));
        }

        public TNode Looping(Clip clip) => node.With(new Animator(clip) { UnscaledTime = true });
    }
}
