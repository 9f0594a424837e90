namespace Chassis;

/// <summary>The system's clipboard, which a host hands in through <see cref="World.Provide"/>.</summary>
public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}

/// <summary>The clipboard of a world without a desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
