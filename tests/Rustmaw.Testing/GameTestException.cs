namespace Rustmaw.Testing;

/// <summary>The game did not let the player do what the test wanted, or logged an error.</summary>
public sealed class GameTestException(string message) : Exception(message);
