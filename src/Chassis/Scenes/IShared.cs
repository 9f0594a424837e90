namespace Chassis;

/// <summary>Marks an asset, such as a picture or a sound: a copy of a node refers to the same one.</summary>
public interface IShared;
