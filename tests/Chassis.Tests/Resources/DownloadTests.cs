/*
 * Runs a Download against an in-process handler, so no network is involved, and checks that
 * success, excess length, an HTTP error and a timeout all end it. The work finishes in the
 * background, but its result is published only by the next World.Frame.
 */
using System.Net;

namespace Chassis.Tests;

public class DownloadTests : WorldTest
{
    [Theory]
    [InlineData("short", "short")]
    [InlineData("far-too-long-for-the-limit", null)]
    [InlineData("absent", null)]
    [InlineData("silent", null)]
    public void It_always_ends_with_a_body_or_an_error(string path, string? body)
    {
        using var client = new HttpClient(new Echo());
        var download = new Download(client, new Uri($"http://example.com/{path}"), maxBytes: 10, timeLimit: path == "silent" ? 0.01f : 60);

        Assert.True(SpinWait.SpinUntil(() => World.Get<Downloads>().Finished.IsCompleted, TimeSpan.FromMinutes(1)));
        // Although the transfer is over, IsDone must not change between frames.
        Assert.False(download.IsDone);
        World.Frame();
        Assert.True(download.IsDone);
        Assert.Equal((body ?? "", body is null), (download.Text, download.Error is not null));
    }

    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.AbsolutePath[1..];
            // Never answers by itself; only cancellation, here after the 0.01 s limit, ends the
            // wait.
            if (path == "silent")
                await Task.Delay(Timeout.Infinite, cancellation);
            return new HttpResponseMessage(path == "absent" ? HttpStatusCode.NotFound : HttpStatusCode.OK) { Content = new StringContent(path) };
        }
    }
}
