/*
 * Runs jobs one at a time on its own thread: Run queues a task and blocks until Serve has executed
 * it. The host is created and disposed through the same queue. CompleteAdding then ends Serve's
 * loop and the thread.
 */
using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace Chassis.Desktop.Tests;

/// <summary>The one thread that may touch the graphics device, since tests run on whichever is free.</summary>
public sealed class GraphicsThread : IDisposable
{
    private readonly BlockingCollection<Task> work = [];
    private readonly OffscreenHost host;

    public GraphicsThread()
    {
        new Thread(Serve) { IsBackground = true }.Start();
        host = Run(() => new OffscreenHost());
    }

    public GraphicsDevice Device => host.Device;

    public T Run<T>(Func<T> job)
    {
        var task = new Task<T>(job);
        work.Add(task);
        // Rethrows the job's own exception in the calling test, while Serve carries on.
        return task.GetAwaiter().GetResult();
    }

    public void Dispose(IDisposable resource) => Run(() =>
    {
        resource.Dispose();
        return resource;
    });

    public void Dispose()
    {
        Dispose(host);
        work.CompleteAdding();
    }

    private void Serve()
    {
        foreach (var task in work.GetConsumingEnumerable())
            task.RunSynchronously();
    }
}
