namespace Rustmaw;

public static partial class AtlasCreator
{
    /// <summary>An area of an atlas, in pixels: free, or holding one picture, or split in two.</summary>
    public sealed class AtlasNode(Rect area)
    {
        private AtlasNode[] child = [];
        private string? name;

        public Rect rc => area;

        public bool hasImage => name is not null;

        public static bool ImageFits(Texture image, Rect rect) => rect.Width >= image.Width && rect.Height >= image.Height;

        public static bool PerfectFit(Texture image, Rect rect) => rect.Size == image.Size;

        public bool Contains(string search) => name == search || Array.Exists(child, half => half.Contains(search));

        /// <summary>The node that now holds the picture; nothing when there is no room.</summary>
        public AtlasNode? Insert(Texture image)
        {
            if (child is [var first, var second])
                return first.Insert(image) ?? second.Insert(image);
            if (hasImage || !ImageFits(image, area))
                return null;
            if (PerfectFit(image, area))
            {
                name = image.Name;
                return this;
            }

            // The cut goes so that the free half is as large as it can be.
            var spare = area.Size - image.Size;
            child = spare.X > spare.Y
                ? [new(area with { Width = image.Width }), new(area with { X = area.X + image.Width, Width = spare.X })]
                : [new(area with { Height = image.Height }), new(area with { Y = area.Y + image.Height, Height = spare.Y })];
            return child[0].Insert(image);
        }
    }
}
