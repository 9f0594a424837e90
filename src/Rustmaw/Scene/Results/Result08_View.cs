namespace Rustmaw;

/// <summary>The results of a race. It is loaded with the level, and collects the finishers while the race runs.</summary>
public sealed class Result08_View : Component
{
    private readonly List<Finisher> finishers = [];

    public static Result08_View? instance => Instances.Find<Result08_View>();

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<Finisher> Finishers => finishers;

    /// <param name="time">In seconds; 0 for one who did not finish.</param>
    public void AddFinisher(string name, MPUser? u, int id, float time, Sprite? avatar, int currency)
    {
        if (!finishers.Exists(finisher => finisher.Id == id))
            finishers.Add(new Finisher(name, u, id, time, avatar));
    }

    public sealed record Finisher(string Name, MPUser? User, int Id, float Time, Sprite? Avatar);
}
