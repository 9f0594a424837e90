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
        List<Atlas> atlases = startWith is null ? [] : [startWith];
        foreach (var picture in textures.OfType<Texture>().Where(picture => Math.Max(picture.Width, picture.Height) <= side))
        {
            if (atlases is [.., var open] && (open.root.Contains(picture.Name) || open.TryAdd(picture)))
                continue;

            atlases.Add(new Atlas(side));
            atlases[^1].TryAdd(picture);
        }

        return [.. atlases];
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
        private readonly List<AtlasDescriptor> descriptors = [];

        public Texture texture { get; } = new(side, side);

        public AtlasNode root { get; } = new(new Rect(0, 0, side, side));

        /// <summary>In the order of packing.</summary>
        public IReadOnlyList<AtlasDescriptor> uvRects => descriptors;

        /// <summary>The packed picture of that name, for an <see cref="Image"/> to show.</summary>
        public Sprite? FindSprite(string name) => descriptors.Find(each => each.name == name) is { uvRect: var uv }
            ? Sprite.From(texture, new Rect(uv.Min * side, uv.Size * side))
            : null;

        internal bool TryAdd(Texture picture)
        {
            if (root.Insert(picture) is not { rc: var cell })
                return false;

            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                    texture.SetPixel((int)cell.X + x, (int)cell.Y + y, picture.GetPixel(x, y));

            var uv = new Rect((cell.Min + new Vector2(0.5f)) / side, (cell.Size - Vector2.One) / side);
            descriptors.Add(new AtlasDescriptor(picture.Name, uv, picture.Width, picture.Height));
            return true;
        }
    }
}
