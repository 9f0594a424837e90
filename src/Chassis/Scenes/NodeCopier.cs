/*
 * Copies a node tree in two passes over one map from originals to copies. CopyTree first makes
 * each node and component and records it there; only then does Copy carry the settings across,
 * sending each value through CopyValue, which swaps a recorded object for its twin. The passes
 * cannot be merged, since a setting may refer to a node further along in the tree.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chassis;

internal interface ICopiesItself
{
    object Copy(NodeCopier copier);
}

/// <summary>
/// Copies a tree of nodes with its components' settings. References to nodes and components of the tree point into the
/// copy, also from inside lists, records and handlers; those to other nodes, and to <see cref="IShared"/> assets, stay.
/// </summary>
internal sealed class NodeCopier
{
    public const string Suffix = "(Clone)";

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so two equal records remain two objects in the copy, while one object
    /// referred to twice remains one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var root = copier.CopyTree(original);
        root.Name += Suffix;
        foreach (var (from, to) in copier.components)
            foreach (var setting in from.Traits.Settings)
                setting.SetValue(to, copier.CopyValue(setting.GetValue(from)));
        return root;
    }

    /// <summary>
    /// The order of the cases matters. The map is asked before nodes and components are passed
    /// through, so only those outside the tree stay as they are. Tuples are exempt from the rule
    /// that leaves runtime library values alone, because their fields may hold references into the
    /// tree.
    /// </summary>
    public object? CopyValue(object? value) => value switch
    {
        null or string or Enum or IShared => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Node or Component => value,
        ICopiesItself special => special.Copy(this),
        Delegate handler => Delegate.Combine([.. handler.GetInvocationList().Select(Retarget)]),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IList { IsFixedSize: false } list => CopyList(list),
        not ITuple when value.GetType().Assembly == typeof(object).Assembly => value,
        _ => CopyFields(value),
    };

    private Node CopyTree(Node original)
    {
        var copy = Remember(original, original.CopyBare());
        foreach (var component in original.Components)
        {
            // Needs a parameterless constructor, which may be private.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            components.Add((component, copy.Add(Remember(component, twin))));
        }
        foreach (var child in original.Children)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// A static handler has no target and is kept; any other is bound to the same method on the
    /// copied target.
    /// </summary>
    private Delegate Retarget(Delegate handler) =>
        handler.Target is null ? handler : handler.Method.CreateDelegate(handler.GetType(), CopyValue(handler.Target));

    private Array CopyArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Remember(list, (IList)Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = Remember(map, (IDictionary)Activator.CreateInstance(map.GetType())!);
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyFields(object value)
    {
        // No constructor runs. The copy is remembered before its fields are filled, so an object
        // that leads back to itself finds its copy instead of recursing forever.
        var copy = Remember(value, RuntimeHelpers.GetUninitializedObject(value.GetType()));
        // Reflection leaves a base class's private fields out of a derived type's list, hence the
        // walk level by level.
        for (var level = value.GetType(); level is not null; level = level.BaseType)
            foreach (var field in level.GetFields(Declared))
                field.SetValue(copy, CopyValue(field.GetValue(value)));
        return copy;
    }

    private T Remember<T>(T original, T copy) where T : class
    {
        copies[original] = copy;
        return copy;
    }
}
