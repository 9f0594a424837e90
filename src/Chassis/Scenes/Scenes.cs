namespace Chassis;

/// <summary>Loads scenes and searches them. Searches go in hierarchy order, and skip inactive nodes unless asked.</summary>
public static class Scenes
{
    /// <summary>The scene of the last full load.</summary>
    public static string ActiveName => Set.Active.Name;

    private static SceneSet Set => World.Current.Scenes;

    public static bool Exists(string name) => World.Current.Options.Catalog.HasScene(name);

    public static bool IsLoaded(string name) => Set.Loaded.Any(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes at the end of the frame. Kept objects stay.</summary>
    public static void Load(string name) => Set.LoadLater(name, additive: false);

    /// <summary>Adds a scene beside the loaded ones at the end of the frame.</summary>
    public static void LoadAdditive(string name) => Set.LoadLater(name, additive: true);

    public static T? Find<T>(bool includeInactive = false) where T : Component => Set.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Set.FindAll<T>(includeInactive);

    public static Node? FindNamed(string name, bool includeInactive = false) =>
        Set.FindNode(node => node.Name == name, includeInactive);

    public static Node? FindTagged(string tag) => Set.FindNode(node => node.Tag == tag, includeInactive: false);

    public static List<Node> FindAllTagged(string tag) => [.. AllNodes().Where(node => node.Tag == tag)];

    public static IEnumerable<Node> AllNodes(bool includeInactive = false) =>
        Set.Roots(includeInactive).SelectMany(root => root.Tree(includeInactive));
}
