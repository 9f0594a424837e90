namespace Rustmaw;

/// <summary>Moves two objects to the given places among their siblings, logging the places before and after.</summary>
public sealed class TestChangeArhitecturPosition : Component
{
    public required Node obj1 { get; init; }
    public required Node obj2 { get; init; }
    public int ind1 { get; init; }
    public int ind2 { get; init; }

    protected override void OnEnable()
    {
        LogPlaces();
        obj1.SiblingIndex = ind1;
        obj2.SiblingIndex = ind2;
        LogPlaces();
    }

    private void LogPlaces() => Log.Info($"obj1.GetSiblingIndex: {obj1.SiblingIndex}  obj2.GetSiblingIndex: {obj2.SiblingIndex}");
}

/// <summary>Does nothing; kept for the scenes that hold it.</summary>
public sealed class TestCompression : Component;

/// <summary>A plain record that nothing uses.</summary>
public sealed record Work(int id, string text);
