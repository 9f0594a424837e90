namespace Rustmaw.Dev;

/// <summary>
/// Names a picture. The method starts a <see cref="TestGame"/>, plays it as a test would up to the moment worth seeing,
/// and returns it still running. One that takes a <c>string[]</c> stands for a picture of each track: it is asked for as
/// "name.track", and gets the words after the name.
/// </summary>
internal sealed class ShotAttribute(string name) : NamedAttribute(name);
