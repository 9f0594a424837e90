/*
 * Walks by reflection through the objects that each component of a layout holds. ProblemsInside
 * lists the public fields and settings of one object, and Problems judges each value by its type:
 * it either ends there or goes deeper, through ProblemsAmong for collections and back to
 * ProblemsInside for other objects. One Walk for each layout carries what belongs to the tree and
 * what has been visited.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rustmaw.Dev;

/// <summary>
/// A layout wires every setting that may not be null, and only to things of its own. Also inside lists and the game's records.
/// </summary>
internal sealed class ReferencesRule : ILintRule
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly NullabilityInfoContext nullability = new();

    public void Check(Linter lint)
    {
        foreach (var layout in lint.Layouts)
        {
            // All components are gathered before the walk, so a reference to one further on in the
            // tree is known to be inside.
            var walk = new Walk(layout.Roots, [.. layout.All<Component>()]);
            foreach (var component in layout.All<Component>())
                foreach (var problem in ProblemsInside(component, prefix: "", walk))
                    lint.Report(layout.PlaceOf(component), problem);
        }
    }

    /// <summary>A property that only stores, and that a layout can fill. Other getters might need a living tree.</summary>
    private static bool IsSetting(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Hidden) is { } backing
        && (property.SetMethod?.IsPublic ?? backing.IsInitOnly);

    /// <summary>
    /// Nullability is taken from the member's declaration, as the value itself does not carry it.
    /// The prefix grows on the way down, so a fault may read as Slots[2].Icon is not wired.
    /// </summary>
    private IEnumerable<string> ProblemsInside(object owner, string prefix, Walk walk) => owner.GetType().GetFields(Public)
        .Select(field => (field.Name, Value: field.GetValue(owner), Info: nullability.Create(field)))
        .Concat(owner.GetType().GetProperties(Public).Where(IsSetting)
            .Select(property => (property.Name, Value: property.GetValue(owner), Info: nullability.Create(property))))
        .SelectMany(setting => Problems(prefix + setting.Name, setting.Value, setting.Info, walk));

    /// <summary>
    /// The order of the cases matters. Nodes and components end the walk, since Check visits each
    /// component itself. A string is also a sequence, and a map would yield pairs, so both come
    /// before IEnumerable. Seen stops cycles. Library objects are not opened, except tuples, whose
    /// fields may hold references.
    /// </summary>
    private IEnumerable<string> Problems(string name, object? value, NullabilityInfo? info, Walk walk) => value switch
    {
        null => info?.ReadState == NullabilityState.NotNull ? [$"{name} is not wired"] : [],
        Template template => template.Exists ? [] : [$"{name} names the template \"{template.Name}\", which does not exist"],
        Node node => walk.Roots.Contains(node.Root) ? [] : [$"{name} points at {node.Path}, which is outside the tree"],
        Component component => walk.Components.Contains(component) ? [] : [$"{name} points at a {component}, outside the tree"],
        string or Enum or IShared or Delegate => [],
        _ when !walk.Seen.Add(value) => [],
        IDictionary map => ProblemsAmong(name, map.Values, info, walk),
        IEnumerable items => ProblemsAmong(name, items, info, walk),
        not ITuple when value.GetType().Namespace?.Split('.')[0] is nameof(System) or nameof(Chassis) => [],
        _ => ProblemsInside(value, name + ".", walk),
    };

    /// <summary>
    /// An array gives its element type, a generic collection its last type argument: the item of a
    /// list, the value of a dictionary. Where neither is known, a null item passes.
    /// </summary>
    private IEnumerable<string> ProblemsAmong(string name, IEnumerable items, NullabilityInfo? info, Walk walk) =>
        items.Cast<object?>().SelectMany((item, index) =>
            Problems($"{name}[{index}]", item, info?.ElementType ?? info?.GenericTypeArguments.LastOrDefault(), walk));

    private sealed record Walk(Node[] Roots, HashSet<Component> Components)
    {
        /// <summary>
        /// Compared by reference, so that two equal records are both examined. An object that
        /// several components share is reported only under the first that reaches it.
        /// </summary>
        public HashSet<object> Seen { get; } = new(ReferenceEqualityComparer.Instance);
    }
}
