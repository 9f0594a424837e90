using System.ComponentModel;
using System.Diagnostics;

namespace Rustmaw.Desktop;

/// <summary>What the game asks of the desktop around it. A system that lacks the program does without.</summary>
internal sealed class SystemShell : IUrlOpener
{
    public void Open(Uri address) => Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }, Log.Warning);

    public static void Notify(string title, string message) =>
        Start(new ProcessStartInfo("notify-send", ["--app-name", Entry.Title, "--", title, message]), Log.Info);

    private static void Start(ProcessStartInfo program, Action<string> complain)
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            complain(exception.Message);
        }
    }
}
