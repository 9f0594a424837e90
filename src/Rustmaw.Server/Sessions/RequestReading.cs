namespace Rustmaw.Server;

/// <summary>Reads the values of a request that must be bounded before they are stored or passed on.</summary>
internal static class RequestReading
{
    /// <summary>The longest id, code, search text or chat line.</summary>
    private const int MaxShortText = 256;

    /// <summary>The car, three customisation items and the skin, which is -1 for none.</summary>
    private const int TuningLength = 5;
    private const int MaxTuningNumber = 9_999;

    /// <summary>The string under the key; "" when it is missing or too long for what it claims to be.</summary>
    public static string GetShortText(this DataObject request, string key) =>
        request.GetString(key) is { Length: <= MaxShortText } text ? text : "";

    /// <summary>The car's look, or null when it is none.</summary>
    public static int[]? GetTuning(this DataObject request) =>
        request.GetIntArray(Keys.Tuning) is { Length: TuningLength } tuning
        && tuning[0] >= 0 && !tuning.AsSpan().ContainsAnyExceptInRange(-1, MaxTuningNumber)
            ? tuning
            : null;

    /// <summary>What may be passed on of a chat message's data: the emoji, and nothing that could burden its readers.</summary>
    public static DataObject GetChatData(this DataObject body) =>
        body.GetObject(Fields.Data) is { } data && data.TypeOf(Keys.SmileId) == DataType.Int
            ? new DataObject().PutInt(Keys.SmileId, data.GetInt(Keys.SmileId))
            : new DataObject();
}
