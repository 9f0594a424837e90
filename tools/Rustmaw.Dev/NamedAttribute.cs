/*
 * Lets static methods be found by a name that is given in an attribute derived from this one. All
 * scans the assembly that holds the attribute type, and Find looks up a single name in that result
 * or fails with a list of the names there are.
 */
using System.Reflection;

namespace Rustmaw.Dev;

/// <summary>Marks a static method of this tool that the command line can ask for by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal abstract class NamedAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>
    /// Nothing is cached: each call goes through all the types again.
    /// </summary>
    public static SortedDictionary<string, MethodInfo> All<T>() where T : NamedAttribute
    {
        // Private methods are included. Statics inherited from a base class are not, so a marked
        // method turns up once, under the type that declares it.
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Ordinal order makes names case-sensitive and the list stable. Add throws if two methods
        // bear the same name for one attribute type.
        var found = new SortedDictionary<string, MethodInfo>(StringComparer.Ordinal);
        foreach (var method in typeof(T).Assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
            if (method.GetCustomAttribute<T>() is { } mark)
                found.Add(mark.Name, method);
        return found;
    }

    public static MethodInfo Find<T>(string name) where T : NamedAttribute => All<T>().GetValueOrDefault(name)
        ?? throw new UsageException($"Nothing is named \"{name}\". There are: {string.Join(' ', All<T>().Keys)}");
}
