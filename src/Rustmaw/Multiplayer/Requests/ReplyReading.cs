namespace Korvane.Multiplayer;

/// <summary>Reads what the server sent so that a missing or broken value never throws.</summary>
internal static class ReplyReading
{
    private const int BlankPictureSide = 2;

    extension(DataObject data)
    {
        public string Text(string key) => data.GetString(key) ?? "";

        /// <summary>The elements of an array, without those that <paramref name="read"/> makes nothing of.</summary>
        public List<T> ListOf<T>(string key, Func<DataObject, T?> read) where T : class =>
            [.. (data.GetArray(key) ?? []).Select(read).OfType<T>()];

        public bool HasPicture() => data.Contains(Chunks.BytesPrefix + 0);

        /// <summary>The picture in the byte chunks; a blank one if they hold none.</summary>
        public Texture Picture() =>
            Texture.Decode(MPRequests.MergeToByteArrayFromSFSObjectShortArray(data, Chunks.BytesPrefix))
            ?? new Texture(BlankPictureSide, BlankPictureSide);
    }
}
