namespace Korvane.ParallaxSystem;

public sealed partial class ParallaxSystem
{
    /// <summary>One layer of a decor set. Its lengths are those of the set, whatever the camera's zoom.</summary>
    public sealed class DecorPart
    {
        /// <summary>The layer's node and, once a layer that scrolls is set up, its copy.</summary>
        public required List<Node> Decor { get; init; }

        /// <summary>The share of the camera's movement by which it slides over the screen.</summary>
        public Vector2 DecorSpeed { get; init; }

        public float CameraHeight { get; init; } = 18;
        public float DecorYOffestMax { get; init; } = 100;
        public float DecorYOffestMin { get; init; }

        /// <summary>Trimmed from each side, so that the copies overlap.</summary>
        public float SizeMinus { get; init; }

        public float distanceLeft { get; private set; }
        public float distanceRight { get; private set; }

        private float Width => distanceRight - distanceLeft;

        internal void SetUp()
        {
            var layer = Decor[0];
            foreach (var sprite in layer.FindAllInChildren<SpriteRenderer>())
            {
                var reach = (layer.Position.X - sprite.Bounds.Min.X) / layer.Scale.X - SizeMinus;
                distanceRight = Math.Max(distanceRight, reach);
                if (sprite.Node.Position.X <= layer.Position.X)
                    distanceLeft = Math.Min(distanceLeft, -reach);
            }
            if (DecorSpeed.X != 0)
                Decor.Add(layer.Instantiate(layer.Parent).At(layer.LocalPosition.X + Width, layer.LocalPosition.Y));
        }

        /// <summary>The copy that has left the view on the side they move to leaps over the other one.</summary>
        internal void Scroll(float speedX, float halfView)
        {
            if (Decor is not [var first, var second] || Width <= 0)
                return;

            // Both places come from one number, so no rounding ever opens a seam.
            var (decor, nextdecor) = first.LocalPosition.X < second.LocalPosition.X ? (first, second) : (second, first);
            var x = decor.LocalPosition.X - speedX * DecorSpeed.X;

            // A set narrower than a very wide window and the margin has to leap sooner.
            var edge = halfView + Math.Clamp(Width - 2 * halfView, 0, _decorGNROffset);
            while (speedX >= 0 ? x + distanceRight < -edge : x + Width + distanceLeft > edge)
                (decor, nextdecor, x) = (nextdecor, decor, speedX >= 0 ? x + Width : x - Width);

            decor.LocalPosition = decor.LocalPosition with { X = x };
            nextdecor.LocalPosition = nextdecor.LocalPosition with { X = x + Width };
        }

        internal void Lift(float speedY, float offset)
        {
            var y = Math.Clamp(Decor[0].LocalPosition.Y - DecorSpeed.Y * speedY, DecorYOffestMin, DecorYOffestMax + CameraHeight);
            foreach (var node in Decor)
                node.LocalPosition = node.LocalPosition with { Y = y + offset };
        }
    }
}
