using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chassis;

/// <summary>What reflection says about a type of component, looked up once.</summary>
internal sealed class ComponentTraits
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Weak, so that a game loaded for one test can be unloaded again.
    private static readonly ConditionalWeakTable<Type, ComponentTraits> Known = [];

    private ComponentTraits(Type type)
    {
        var lineage = new List<Type>();
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            lineage.Add(level);
        Lineage = [.. lineage];
        Phases = [.. Enum.GetValues<FramePhase>().Where(phase => Overrides(Component.CallbackName(phase)))];
    }

    /// <summary>The type and its bases, short of <see cref="Component"/>.</summary>
    public Type[] Lineage { get; }

    /// <summary>The phases of a frame that the type has a callback for.</summary>
    public FramePhase[] Phases { get; }

    /// <summary>The fields that a layout can set: public ones, and those behind public properties with no hidden setter.</summary>
    public FieldInfo[] Settings => field ??= [.. Lineage.SelectMany(SettingsDeclaredBy)];

    public static ComponentTraits Of(Type type) => Known.GetValue(type, static type => new ComponentTraits(type));

    public bool Overrides(string callback) => Lineage.Any(level => level.GetMember(callback, Declared).Length > 0);

    private static IEnumerable<FieldInfo> SettingsDeclaredBy(Type level) => level.GetProperties(Declared)
        .Where(property => property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } })
        .Select(property => (property, backing: level.GetField($"<{property.Name}>k__BackingField", Declared)))
        .Where(pair => pair.property.CanWrite || pair.backing is { IsInitOnly: true })
        .Select(pair => pair.backing)
        .OfType<FieldInfo>()
        .Concat(level.GetFields(Declared).Where(field => field.IsPublic));
}
