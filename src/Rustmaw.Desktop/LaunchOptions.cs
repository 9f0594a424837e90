using Rustmaw.Protocol;

namespace Rustmaw.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Server">The server to join instead of the built-in one.</param>
internal sealed record LaunchOptions(string DataFolder, ServerAddress? Server, bool Verbose);
