namespace Rustmaw;

public static partial class AtlasCreator
{
    /// <summary>An area of an atlas, in pixels: free, or holding one picture, or split in two.</summary>
    public sealed class AtlasNode(Rect area)
    {
        private AtlasNode[] child = [];
        private string? name;

        /// <summary>The gap, in pixels, that is left to the right of and above every picture.</summary>
        public static int TEXTURE_PADDING { get; set; }

        /// <summary>Fills each gap with the edge pixels of its picture, so that filtering draws no seam.</summary>
        public static bool BLEED { get; set; }

        public Rect rc => area;

        /// <summary>The picture placed here, until its atlas has been built.</summary>
        public Texture? imageRef { get; private set; }

        public bool hasImage => name is not null;

        /// <summary>The order in which the picture came; on the root of a finished atlas, how many came.</summary>
        public int sortIndex { get; set; }

        public static bool ImageFits(Texture image, Rect rect) => rect.Width >= image.Width && rect.Height >= image.Height;

        public static bool PerfectFit(Texture image, Rect rect) => rect.Size == image.Size;

        public bool Contains(string search) => name == search || Array.Exists(child, half => half.Contains(search));

        /// <summary>The node that now holds the picture; nothing when there is no room.</summary>
        public AtlasNode? Insert(Texture? image, int index)
        {
            if (image is null)
                return null;
            if (child is [var first, var second])
                return first.Insert(image, index) ?? second.Insert(image, index);
            if (hasImage || !ImageFits(image, area))
                return null;
            if (PerfectFit(image, area))
            {
                (imageRef, name, sortIndex) = (image, image.Name, index);
                return this;
            }

            // The cut goes so that the free half is as large as it can be.
            var spare = area.Size - image.Size;
            var padding = TEXTURE_PADDING;
            child = spare.X > spare.Y
                ?
                [
                    new(area with { Width = image.Width }),
                    new(area with { X = area.X + image.Width + padding, Width = spare.X - padding }),
                ]
                :
                [
                    new(area with { Height = image.Height }),
                    new(area with { Y = area.Y + image.Height + padding, Height = spare.Y - padding }),
                ];
            return child[0].Insert(image, index);
        }

        /// <summary>Copies every picture that has been placed and not yet built into <paramref name="target"/>.</summary>
        public void Build(Texture target)
        {
            foreach (var half in child)
                half.Build(target);
            if (imageRef is not { } picture)
                return;

            var (left, bottom) = ((int)area.X, (int)area.Y);
            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                    target.SetPixel(left + x, bottom + y, picture.GetPixel(x, y));
            if (TEXTURE_PADDING < 1 || !BLEED)
                return;

            // A picture at the atlas's edge has no gap there.
            var (column, row) = (left + picture.Width - 1 + TEXTURE_PADDING, bottom + picture.Height - 1 + TEXTURE_PADDING);
            if (column < target.Width)
                for (var y = 0; y < picture.Height; y++)
                    target.SetPixel(column, bottom + y, picture.GetPixel(picture.Width - 1, y));
            if (row < target.Height)
                for (var x = 0; x < picture.Width; x++)
                    target.SetPixel(left + x, row, picture.GetPixel(x, picture.Height - 1));
        }

        /// <summary>Adds the nodes that hold pictures, this one before those below it.</summary>
        public void GetBounds(List<AtlasNode> list)
        {
            if (hasImage)
                list.Add(this);
            foreach (var half in child)
                half.GetBounds(list);
        }

        /// <summary>Adds the names of the pictures, in the order of <see cref="GetBounds"/>.</summary>
        public void GetNames(List<string> list)
        {
            if (name is not null)
                list.Add(name);
            foreach (var half in child)
                half.GetNames(list);
        }

        /// <summary>Lets go of the pictures; their names stay, for <see cref="Contains"/>.</summary>
        public void Clear()
        {
            imageRef = null;
            foreach (var half in child)
                half.Clear();
        }

        internal string? Name => name;
    }
}
