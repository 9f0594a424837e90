namespace Chassis;

/// <summary>Something that the game ships with is missing or malformed. The message is one line that names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
