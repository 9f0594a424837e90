using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;
using System.Text.Json;
using System.Xml.Serialization;

namespace Rustmaw.Testing;

/// <summary>
/// The game, this harness and the assembly that uses them, loaded anew so that all their statics are fresh. Everything
/// else is shared: only types of .NET, the engine, the protocol and the server can pass from one context to another.
/// </summary>
/// <param name="unloadable">
/// Whether the copy can be let go after its run. With many unloadable copies at work side by side, as in the test
/// runner, the runtime has been seen to damage its own heap, so the runner keeps its copies for the life of the process.
/// </param>
internal sealed class GameContext(Assembly user, bool unloadable) : AssemblyLoadContext("Game", isCollectible: unloadable)
{
    private readonly Assembly[] renewed = [typeof(Entry).Assembly, typeof(GameContext).Assembly, user];

    /// <summary>
    /// The tables in which the XML serializer keeps what it made for each type. A generic type over the game's types,
    /// such as a list of them, counts as .NET's own there, so it is kept for good, and holds the whole copy of the game
    /// with its statics: a run of many tests would pile them up, and every further load would get slower.
    /// </summary>
    private static readonly Lazy<Hashtable[]> SerializerTables = new(FindSerializerTables);

    /// <summary>The same for the assertions' comparer of objects, which notes for each type how it compares.</summary>
    private static readonly Lazy<IDictionary[]> ComparerTables = new(FindComparerTables);

    /// <summary>
    /// The JSON serializer's way of forgetting what it knows of types, as when code is changed while it runs. Its shared
    /// options, such as the default ones, would hold the game's types as the XML tables do.
    /// </summary>
    private static readonly Lazy<Action<Type[]?>?> ClearJsonCaches = new(FindJsonCacheClearing);

    /// <summary>Lets the copy go once nothing uses it any longer.</summary>
    public void Release()
    {
        if (!IsCollectible)
            return;
        Unload();
        ClearJsonCaches.Value?.Invoke(null);
        // The serializer writes to a table only while it holds the table's lock.
        foreach (var table in SerializerTables.Value)
            lock (table)
                foreach (var type in table.Keys.OfType<Type>().Where(IsMadeOfOwnTypes).ToArray())
                    table.Remove(type);
        foreach (var table in ComparerTables.Value)
            foreach (var type in table.Keys.OfType<Type>().Where(IsMadeOfOwnTypes).ToArray())
                table.Remove(type);
    }

    /// <summary>The same method in this context's copy of its assembly.</summary>
    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.Module.Assembly).ManifestModule.ResolveMethod(method.MetadataToken)!;

    /// <summary>Calls the twin of a method; for one that is not static, on a new object of its class.</summary>
    public object? Call(MethodInfo method, params object?[] arguments) => Invoke(Twin(method), [.. arguments.Select(Carry)]);

    /// <summary>A value as this context knows it.</summary>
    public object? Carry(object? value) => value switch
    {
        Type type => Twin(type),
        MethodInfo method => Twin(method),
        Enum => Enum.ToObject(Twin(value.GetType()), value),
        not null when IsRenewed(value.GetType().Assembly.GetName()) => throw new GameTestException(
            $"A {value.GetType().Name} cannot pass into another copy of the game. Pass what it is made from."),
        _ => value,
    };

    /// <summary>Exceptions come out as they were thrown.</summary>
    public static object? Invoke(MethodInfo method, object?[] arguments)
    {
        const BindingFlags anyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var target = method.IsStatic
            ? null
            : Activator.CreateInstance(method.DeclaringType!, anyConstructor | BindingFlags.DoNotWrapExceptions, null, [], null);
        using (target as IDisposable)
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsRenewed(name) ? LoadFromAssemblyPath(renewed.First(assembly => assembly.GetName().Name == name.Name).Location) : null;

    private bool IsRenewed(AssemblyName name) => renewed.Any(assembly => assembly.GetName().Name == name.Name);

    // Should the serializer ever keep its tables otherwise, nothing is found, and only memory is lost.
    private static Hashtable[] FindSerializerTables()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;
        const BindingFlags fields = BindingFlags.Instance | BindingFlags.NonPublic;
        return
        [
            .. typeof(XmlSerializer).Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(statics))
                .Where(field => field.FieldType is { IsGenericType: true, Name: "ContextAwareTables`1" })
                .Select(field => field.GetValue(null)!)
                .SelectMany(tables => tables.GetType().GetFields(fields).Select(field => field.GetValue(tables)))
                .OfType<Hashtable>(),
        ];
    }

    // Concurrent dictionaries, safe to change from any thread.
    private static IDictionary[] FindComparerTables() =>
    [
        .. (Type.GetType("Xunit.Sdk.AssertEqualityComparer`1, xunit.v3.assert")?.MakeGenericType(typeof(object))
                .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic) ?? [])
            .Where(field => field.FieldType.IsAssignableTo(typeof(IDictionary)))
            .Select(field => field.GetValue(null))
            .OfType<IDictionary>(),
    ];

    private static Action<Type[]?>? FindJsonCacheClearing() =>
        typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>()
            .Select(handler => handler.HandlerType.GetMethod("ClearCache", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .FirstOrDefault(method => method is not null)
            ?.CreateDelegate<Action<Type[]?>>();

    private bool IsMadeOfOwnTypes(Type type) =>
        type.HasElementType ? IsMadeOfOwnTypes(type.GetElementType()!)
        : GetLoadContext(type.Assembly) == this || (type.IsGenericType && type.GetGenericArguments().Any(IsMadeOfOwnTypes));

    private Assembly Twin(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

    private Type Twin(Type type) => Twin(type.Assembly).GetType(type.FullName!, throwOnError: true)!;
}
