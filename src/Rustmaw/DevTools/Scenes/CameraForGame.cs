namespace Rustmaw;

/// <summary>Shows one of the machine's cameras; "SWAP" moves to the next one and "START" starts or stops it.</summary>
public sealed class CameraForGame : GuiComponent
{
    public int cuurentCamIndex { get; private set; }
    public WebCamTexture? tex { get; private set; }

    /// <summary>What the preview shows: the camera's name, or nothing.</summary>
    public string display { get; private set; } = "";

    public void Swap()
    {
        if (Webcams.devices.Count > 0)
            cuurentCamIndex = (cuurentCamIndex + 1) % Webcams.devices.Count;
    }

    public void startStop()
    {
        if (tex is not null)
        {
            tex.Stop();
            (display, tex) = ("", null);
        }
        else if (cuurentCamIndex < Webcams.devices.Count)
        {
            tex = new WebCamTexture(Webcams.devices[cuurentCamIndex]);
            display = tex.deviceName;
            tex.Play();
        }
    }

    public static void SaveTextureToFile(WebCamTexture texture, string fileName) { }

    protected override void OnGui()
    {
        if (Gui.Button(new Rect(20, 20, 120, 44), "SWAP"))
            Swap();
        if (Gui.Button(new Rect(150, 20, 120, 44), tex is null ? "START" : "STOP"))
            startStop();
        var shown = Webcams.devices.Count == 0 ? "No camera on this machine" : $"Camera {cuurentCamIndex + 1} of {Webcams.devices.Count}: {display}";
        Gui.Label(new Rect(20, 70, 400, 30), shown);
    }
}
