namespace Rustmaw.Dev;

/// <summary>
/// Names a picture. The method starts a <see cref="TestGame"/>, plays it as a test would up to the moment worth seeing,
/// and returns it still running.
/// </summary>
internal sealed class ShotAttribute(string name) : NamedAttribute(name);
