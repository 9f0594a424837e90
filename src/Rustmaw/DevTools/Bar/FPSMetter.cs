/*
 * Measures the frame rate in a sequence that runs until it is stopped, and shows the latest rate
 * and the mean on a button. Show and a press of the button both call FPS, which zeroes the figures
 * and starts a new measurement.
 */
using System.Globalization;

namespace Korvane.DebugModule;

/// <summary>A button with the frame rate and its mean since the last press, which starts the count again.</summary>
public sealed class FPSMetter : GuiComponent
{
    private const float Frequency = 0.5f;
    private const string Format = "{0} / {1}";

    private Sequence? fpsEnumerator;

    public static FPSMetter instance =>
        Instances.GetKept<FPSMetter>(static () => new Node("_fps metter instance").With(new FPSMetter()));

    public int FramesPerSec { get; private set; }

    /// <summary>The integer mean of the rates measured since the last restart.</summary>
    public int FramesPerLev { get; private set; }

    public void Show(bool active)
    {
        Node.Active = active;
        if (active)
            FPS();
    }

    public void FPS()
    {
        // Without this the old sequence would go on writing its own figures over those of the new
        // one.
        fpsEnumerator?.Stop();
        (FramesPerSec, FramesPerLev) = (0, 0);
        fpsEnumerator = Run(Measure());
    }

    /// <summary>
    /// Takes the whole node away, not just this component.
    /// </summary>
    public new void Destroy() => Node.Destroy();

    protected override void OnGui()
    {
        if (Gui.Button(new Rect(0, 30, 100, 100), string.Format(CultureInfo.InvariantCulture, Format, FramesPerSec, FramesPerLev)))
            FPS();
    }

    private IEnumerator<Wait> Measure()
    {
        var (count, sum, elapsed) = (0, 0, 0f);
        var (frame, time) = (Time.FrameCount, Time.UnscaledElapsed);
        while (true)
        {
            if (elapsed >= Frequency)
            {
                // Thirty frames in half a second of unscaled time give 60.
                FramesPerSec = (int)MathF.Round((Time.FrameCount - frame) / (Time.UnscaledElapsed - time));
                sum += FramesPerSec;
                // Whole-number division drops the fraction: rates of 60 and 61 give a mean of 60.
                FramesPerLev = sum / ++count;
                elapsed = 0;
                (frame, time) = (Time.FrameCount, Time.UnscaledElapsed);
            }
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
    }
}
