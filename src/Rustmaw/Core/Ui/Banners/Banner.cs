namespace Rustmaw;

/// <summary>Marks the panel of one kind of notification, of which one at most is up.</summary>
public sealed class Banner : Component;
