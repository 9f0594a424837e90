namespace Chassis;

/// <summary>The words that place a rectangle in its parent. They go with those of <see cref="NodeBuilding"/>.</summary>
public static class RectBuilding
{
    extension(RectNode node)
    {
        /// <summary>Along an axis on which the rectangle stretches, this is the size beyond its anchors.</summary>
        public RectNode Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        public RectNode Sized(float side) => node.Sized(side, side);

        /// <summary>Pins that point of the rectangle to the same point of its parent, moved by x and y.</summary>
        public RectNode Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor.Point;
            return node.Pivoted(anchor).At(x, y);
        }

        /// <summary>Counts its position from that point of the parent, and keeps its own pivot.</summary>
        public RectNode Pinned(Anchor anchor)
        {
            node.AnchorMin = node.AnchorMax = anchor.Point;
            return node;
        }

        public RectNode Pivoted(Anchor pivot)
        {
            node.Pivot = pivot.Point;
            return node;
        }

        /// <summary>Fills the parent.</summary>
        public RectNode Stretched(float inset = 0) => node.Stretched(Insets.All(inset));

        /// <inheritdoc cref="Stretched(RectNode, float)"/>
        public RectNode Stretched(Insets insets) => node.Spanning(Anchor.BottomLeft, Anchor.TopRight, insets);

        /// <summary>Fills the part of the parent between a bottom left and a top right point.</summary>
        public RectNode Spanning(Anchor min, Anchor max, Insets insets = default)
        {
            (node.AnchorMin, node.AnchorMax) = (min.Point, max.Point);
            node.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            node.OffsetMax = -new Vector2(insets.Right, insets.Top);
            return node;
        }

        /// <summary>A band along one edge of the parent. It grows away from that edge, as the content of a list should.</summary>
        public RectNode AlongEdge(Side side, float thickness = 0, Insets insets = default) => side switch
        {
            Side.Left => node.Pivoted(Anchor.Left)
                .Spanning(Anchor.BottomLeft, Anchor.TopLeft, insets with { Right = -insets.Left - thickness }),
            Side.Right => node.Pivoted(Anchor.Right)
                .Spanning(Anchor.BottomRight, Anchor.TopRight, insets with { Left = -insets.Right - thickness }),
            Side.Top => node.Pivoted(Anchor.Top)
                .Spanning(Anchor.TopLeft, Anchor.TopRight, insets with { Bottom = -insets.Top - thickness }),
            _ => node.Pivoted(Anchor.Bottom)
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, insets with { Top = -insets.Bottom - thickness }),
        };

        /// <summary>In a row or column, takes a share of the room that is left over.</summary>
        public RectNode Flexible(float width = 0, float height = 0)
        {
            var item = node.GetOrAdd<LayoutItem>();
            (item.FlexibleWidth, item.FlexibleHeight) = (width, height);
            return node;
        }

        /// <summary>Asks for a size, whatever the rectangle holds.</summary>
        public RectNode Preferring(float? width = null, float? height = null)
        {
            var item = node.GetOrAdd<LayoutItem>();
            (item.PreferredWidth, item.PreferredHeight) = (width, height);
            return node;
        }

        /// <summary>Keeps its own place inside a layout group, as a background or a badge does.</summary>
        public RectNode OutsideLayout()
        {
            node.GetOrAdd<LayoutItem>().IsIgnored = true;
            return node;
        }
    }
}
