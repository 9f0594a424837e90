using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chassis;

/// <summary>
/// Finds the sprites that the loaded scenes may show: those in the settings of their components, active or not, also
/// inside a list, a material or a set of button faces. Rasterised together, they cost one pause instead of one each.
/// </summary>
internal static class SpriteSurvey
{
    // Deeper than this lie the game's tables, which name the pictures of every scene.
    private const int MaxDepth = 2;

    private static readonly ConditionalWeakTable<Type, FieldInfo[]> Fields = [];

    public static HashSet<Sprite> OfLoadedScenes()
    {
        var found = new HashSet<Sprite>();
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
            Collect(component, found);
        return found;
    }

    /// <summary>Those that a tree that is not yet alive shows as it comes up: in the settings of its active parts.</summary>
    public static HashSet<Sprite> OfShown(IEnumerable<Node> roots)
    {
        var found = new HashSet<Sprite>();
        foreach (var root in roots.Where(root => root.Active))
            foreach (var component in root.FindAllInChildren<Component>())
                Collect(component, found);
        return found;
    }

    private static void Collect(Component component, HashSet<Sprite> found)
    {
        foreach (var setting in component.Traits.Settings)
            if (!setting.FieldType.IsValueType)
                Collect(setting.GetValue(component), 1, found);
    }

    private static void Collect(object? value, int depth, HashSet<Sprite> found)
    {
        if (value is Sprite sprite)
            found.Add(sprite);
        else if (depth > MaxDepth || value is null or string or Node or Component or Delegate)
            return;
        else if (value is IEnumerable<object> items and IList)
            foreach (var item in items)
                Collect(item, depth + 1, found);
        else
            foreach (var field in Fields.GetValue(value.GetType(), SpriteFields))
                Collect(field.GetValue(value), depth + 1, found);
    }

    private static FieldInfo[] SpriteFields(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(Sprite) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Sprite>))),
    ];
}
