/*
 * Passes reads and writes straight to SDL, keeping no copy.
 */
namespace Chassis.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Sdl.ClipboardText;
        set => Sdl.ClipboardText = value;
    }
}
