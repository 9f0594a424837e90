namespace Chassis;

/// <summary>The downloads that a world has begun. A host on a fast clock waits for them, so as not to outrun them.</summary>
public sealed class Downloads : Subsystem
{
    /// <summary>Ends when all of them so far have.</summary>
    public Task Finished { get; private set; } = Task.CompletedTask;

    internal void Add(Task download) => Finished = Task.WhenAll(Finished, download);
}
