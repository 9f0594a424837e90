namespace Rustmaw.Dev;

/// <summary>A scene or a template as its layout made it: not alive, so no callback has run.</summary>
internal sealed record BuiltLayout(string Name, Node[] Roots)
{
    public IEnumerable<T> All<T>() where T : Component =>
        Roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true));

    public string PlaceOf(Component component) => $"{Name}, {component}";
}
