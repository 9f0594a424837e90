namespace Rustmaw;

/// <summary>Packs small pictures edge to edge into square textures, where they are found again by name.</summary>
public static partial class AtlasCreator
{
    public const int AtlasSize = 1024;

    /// <summary>The request whose atlases have twice the usual side.</summary>
    private const string AvatarPicker = "AvatarChuse";

    /// <summary>Skips an empty entry, an oversize picture, and one whose name the open atlas has already.</summary>
    /// <param name="startWith">An earlier atlas, to be filled further first.</param>
    public static Atlas[] CreateAtlas(string name, IEnumerable<Texture?> textures, Atlas? startWith = null)
    {
        var side = name == AvatarPicker ? 2 * AtlasSize : AtlasSize;
        List<Atlas> atlases = [];
        var open = startWith ?? new Atlas(side);
        var index = open.root.sortIndex;
        foreach (var picture in textures.OfType<Texture>().Where(picture => Math.Max(picture.Width, picture.Height) <= side))
        {
            if (open.root.Contains(picture.Name))
                continue;
            if (open.root.Insert(picture, index++) is not null)
                continue;

            Close(open, index);
            (open, index) = (new Atlas(side), 0);
            open.root.Insert(picture, index++);
        }

        if (index > 0 || startWith is not null)
            Close(open, index);
        foreach (var atlas in atlases)
            atlas.Finish();
        return [.. atlases];

        void Close(Atlas atlas, int count)
        {
            atlas.root.sortIndex = count;
            atlases.Add(atlas);
        }
    }

    /// <summary>Writes the texture into the data folder, for a developer to look at.</summary>
    public static void SaveAtlas(Atlas? atlas, string name)
    {
        if (atlas is null)
            return;

        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Debug"));
        File.WriteAllBytes(Path.Combine(folder.FullName, Path.GetFileName(name) + ".png"), atlas.texture.EncodePng());
    }

    /// <param name="uvRect">In texture coordinates, half a pixel inside the picture's cell.</param>
    public sealed record AtlasDescriptor(string name, Rect uvRect, int width, int height);

    public sealed class Atlas(int side)
    {
        private AtlasDescriptor[] descriptors = [];

        public Texture texture { get; } = new(side, side);

        public AtlasNode root { get; } = new(new Rect(0, 0, side, side));

        /// <summary>In the order of packing.</summary>
        public IReadOnlyList<AtlasDescriptor> uvRects => descriptors;

        /// <summary>The packed picture of that name, for an <see cref="Image"/> to show.</summary>
        public Sprite? FindSprite(string name) => Array.Find(descriptors, each => each.name == name) is { uvRect: var uv }
            ? Sprite.From(texture, new Rect(uv.Min * side, uv.Size * side))
            : null;

        /// <summary>Copies the new pictures in, and describes all, in the order in which they came.</summary>
        internal void Finish()
        {
            root.Build(texture);
            List<AtlasNode> placed = [];
            root.GetBounds(placed);
            descriptors =
            [
                .. placed.OrderBy(node => node.sortIndex).Select(node => new AtlasDescriptor(
                    node.Name!,
                    new Rect((node.rc.Min + new Vector2(0.5f)) / side, (node.rc.Size - Vector2.One) / side),
                    (int)node.rc.Width,
                    (int)node.rc.Height)),
            ];
            root.Clear();
        }
    }
}
