namespace Rustmaw;

/// <summary>A button of a test scene that cuts the game server's connection abruptly, as a lost network would.</summary>
public sealed class DisableInternet : GuiComponent
{
    public static void KillEverithinkasd() => MPConnection.Session.KillConnection();

    protected override void OnGui()
    {
        if (Gui.Button(new Rect(20, App.ScreenSize.Y - 64, 220, 44), "CUT THE CONNECTION"))
            KillEverithinkasd();
    }
}
