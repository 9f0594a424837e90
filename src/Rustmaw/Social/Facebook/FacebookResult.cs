using System.Text.Json.Nodes;

namespace Rustmaw;

/// <summary>An answer of the <see cref="IFacebookClient"/>.</summary>
public sealed record FacebookResult
{
    /// <summary>Empty unless the request failed.</summary>
    public string Error { get; init; } = "";
    public bool Cancelled { get; init; }
    public JsonObject Data { get; init; } = [];
    public Texture? Picture { get; init; }

    public bool Succeeded => Error == "" && !Cancelled;

    /// <summary>The value under these nested keys of a successful answer.</summary>
    public JsonNode? Find(params string[] path) =>
        Succeeded ? path.Aggregate((JsonNode?)Data, (node, key) => (node as JsonObject)?[key]) : null;
}
