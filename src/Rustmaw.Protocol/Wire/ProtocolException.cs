namespace Rustmaw.Protocol;

/// <summary>The peer broke the protocol or one of its limits. The message names what it sent, without quoting it.</summary>
public sealed class ProtocolException(string message, Exception? cause = null) : Exception(message, cause);
