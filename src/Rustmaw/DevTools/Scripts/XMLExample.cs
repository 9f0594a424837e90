namespace Rustmaw;

/// <summary>
/// Writes where every object of the scene is to "MyExample.xml" in the data folder, reads it back, and makes a copy of
/// each template whose name an entry bears, where that entry says.
/// </summary>
public sealed class XMLExample : Component
{
    public const string FileName = "MyExample.xml";

    public static string Serialize(object details) => Serialize(details, details.GetType());

    public static string Serialize<T>(object details) => Serialize(details, typeof(T));

    /// <remarks>The game's own XML form, which the saves use too.</remarks>
    public static string Serialize(object details, Type type) => ProgressXml.Serialize(details, type);

    public static object? Deserialize(string details, Type type) => details == "" ? null : ProgressXml.Deserialize(details, type);

    public static T? Deserialize<T>(string details) where T : class =>
        Deserialize(details, typeof(T)) switch
        {
            null => null,
            T read => read,
            var other => throw new InvalidCastException($"{FileName} holds a {other.GetType().Name}, not a {typeof(T).Name}."),
        };

    protected override void OnStart()
    {
        var infos = Scenes.AllNodes(includeInactive: false)
            .Select(node => new ObjectInfo { name = node.Name, position = new(node.Position.X, node.Position.Y, 0), rotation = new(0, 0, node.Rotation) })
            .ToArray();
        var path = Path.Combine(App.DataFolder, FileName);
        File.WriteAllText(path, Serialize(infos));

        foreach (var info in Deserialize<ObjectInfo[]>(File.ReadAllText(path)) ?? [])
        {
            if (!new Template(info.name).Exists)
                continue;
            var copy = new Template(info.name).Instantiate();
            (copy.Position, copy.Rotation) = (new Vector2(info.position.x, info.position.y), info.rotation.z);
        }
    }

    public sealed class ObjectInfo
    {
        public string name = "";
        public XmlVector position = new();
        public XmlVector rotation = new();
    }

    /// <summary>A point or Euler angles in degrees, as the file holds them.</summary>
    public sealed class XmlVector
    {
        public XmlVector() { }

        public XmlVector(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

        public float x;
        public float y;
        public float z;
    }
}
