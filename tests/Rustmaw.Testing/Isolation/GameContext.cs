using System.Reflection;
using System.Runtime.Loader;

namespace Rustmaw.Testing;

/// <summary>
/// The game, this harness and the assembly that uses them, loaded anew so that all their statics are fresh. Everything
/// else is shared: only types of .NET, the engine, the protocol and the server can pass from one context to another.
/// </summary>
internal sealed class GameContext(Assembly user) : AssemblyLoadContext("Game", isCollectible: true)
{
    private readonly Assembly[] renewed = [typeof(Entry).Assembly, typeof(GameContext).Assembly, user];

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

    private Assembly Twin(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

    private Type Twin(Type type) => Twin(type.Assembly).GetType(type.FullName!, throwOnError: true)!;
}
