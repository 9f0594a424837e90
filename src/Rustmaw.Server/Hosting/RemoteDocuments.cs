using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Rustmaw.Server;

/// <summary>
/// Serves the remote configuration from a folder: <c>ID.json</c> at its document's path, and the clips and pictures that
/// documents link to from <c>media/</c>. Files are read on each request, so an operator's edit holds at once.
/// </summary>
internal sealed partial class RemoteDocuments(string folder)
{
    private readonly FileExtensionContentTypeProvider _types = new();

    public async Task ServeAsync(HttpContext context)
    {
        if (!HttpMethods.IsGet(context.Request.Method) || FileAt(context.Request.Path.Value ?? "") is not { Exists: true } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        context.Response.ContentType = _types.TryGetContentType(file.Name, out var type) ? type : "application/octet-stream";
        context.Response.ContentLength = file.Length;
        await context.Response.SendFileAsync(file.FullName, context.RequestAborted);
    }

    // Neither pattern lets a separator or a leading dot through, so no request leaves the folder.
    private FileInfo? FileAt(string path)
    {
        if (DocumentPath().Match(path) is { Success: true } document)
            return new FileInfo(Path.Combine(folder, document.Groups[1].Value + ".json"));
        if (MediaPath().Match(path) is { Success: true } media)
            return new FileInfo(Path.Combine(folder, "media", media.Groups[1].Value));
        return null;
    }

    [GeneratedRegex(@"^/admin/project/getconfig/[0-9]{1,9}/([0-9]{1,9})/settings\.json\z")]
    private static partial Regex DocumentPath();

    [GeneratedRegex(@"^/media/([A-Za-z0-9_-]{1,64}\.[a-z0-9]{1,8})\z")]
    private static partial Regex MediaPath();
}
