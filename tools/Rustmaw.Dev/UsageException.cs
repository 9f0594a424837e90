namespace Rustmaw.Dev;

/// <summary>The command line names something that is not there.</summary>
internal sealed class UsageException(string message) : Exception(message);
