namespace Chassis.Desktop;

/// <param name="Icon">The name of a picture.</param>
public sealed record WindowOptions(string Title, string Icon)
{
    public int MinimumWidth { get; init; } = 640;
    public int MinimumHeight { get; init; } = 360;
}
