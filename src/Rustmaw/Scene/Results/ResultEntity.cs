namespace Rustmaw;

/// <summary>Whatever collects a race's finishers. The results view is the one that shows them.</summary>
public abstract class ResultEntity : Component
{
    public static ResultEntity? instance => Instances.Find<ResultEntity>();

    /// <param name="avatar">The index of a built-in avatar.</param>
    public virtual void AddFinisher(string name, int id, float time, string avatar, int currency)
    {
    }

    /// <param name="time">In seconds; 0 for one who did not finish.</param>
    public virtual void AddFinisher(string name, MPUser? u, int id, float time, Sprite? avatar, int currency)
    {
    }
}
