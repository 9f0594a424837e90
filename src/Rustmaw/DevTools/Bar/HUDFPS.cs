/*
 * Shows the frame rate in a tinted window together with the graphics mode in use. OnFrame adds up
 * a rate for each frame, and the sequence begun in OnStart turns the sum into text and a colour at
 * each interval, then empties it. OnGui only draws the latest results, so the figures hold still
 * between samples.
 */
namespace Rustmaw;

/// <summary>A small window with the frame rate, up for as long as this component lives. It can be dragged.</summary>
public sealed class HUDFPS : GuiComponent
{
    private const float SmoothRate = 50;
    private const float PoorRate = 30;

    public Rect startRect { get; private set; } = new(10, 40, 75, 50);
    public bool updateColor { get; set; } = true;
    public bool allowDrag { get; set; } = true;
    public float frequency { get; set; } = 0.5f;
    public int nbDecimal { get; set; } = 1;

    private float accum;
    private int iFPStotal;
    private int frames;

    public Color color { get; private set; } = Color.White;
    public string sFPS { get; private set; } = "";
    public string sFPSavr { get; private set; } = "";

    protected override void OnStart() => Run(FPS());

    protected override void OnFrame()
    {
        // Adds the rate of this one frame, scaled by the game's speed. The sample is the mean of
        // these: at normal speed, frames of 0.01 and 0.03 seconds give 100 and 33.3, so about
        // 66.7.
        accum += Time.Scale / Time.UnscaledDelta;
        frames++;
    }

    protected override void OnGui()
    {
        var side = App.ScreenSize.Y / 5;
        Gui.Color = updateColor ? color : Color.White;
        // Keeps the position that dragging returns, but sets the size anew from the screen: 144
        // each way at a height of 720.
        startRect = Gui.Window(0, startRect with { Width = side, Height = side }, DoMyWindow, "");
        // Puts the colour back, so that what is drawn afterwards is not tinted.
        Gui.Color = Color.White;
    }

    private void DoMyWindow(int windowID)
    {
        var side = App.ScreenSize.Y / 5;
        var label = Gui.Skin.Label;
        (label.FixedHeight, label.FontSize, label.Alignment) = (side, (int)(App.ScreenSize.Y / 40), Anchor.Center);

        var (graphyc, settings) = (GraphycManager.instance, ProgressManager.settings);
        // The mean in the window comes from GraphycManager, which keeps one for the game and one
        // for the interface; sFPSavr is not used here.
        var (isGame, average) = (graphyc.isGame, graphyc.isGame ? graphyc.FPSavrgame : graphyc.FPSavrint);
        var level = isGame ? settings.inGameGraphyc : settings.inInterfaceGraphyc;
        Gui.Label(new Rect(0, 0, side, side), FormattableString.Invariant($"{sFPS} FPS\n{average} AVR\n is Game {isGame}\n Graphyc mode {level}"), label);
        if (allowDrag)
            Gui.DragWindow();
    }

    private IEnumerator<Wait> FPS()
    {
        for (var count = 0; ;)
        {
            // The first sample comes before any frame has been counted: it shows 0, and does not count into the mean.
            var rate = frames == 0 ? 0 : accum / frames;
            if (frames > 0)
            {
                iFPStotal += (int)rate;
                count++;
            }
            // The clamp keeps the format valid when nbDecimal is negative.
            sFPS = rate.ToString("F" + Math.Clamp(nbDecimal, 0, 10), System.Globalization.CultureInfo.InvariantCulture);
            sFPSavr = (count == 0 ? 0 : iFPStotal / count).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A rate of 50 or more is Acid, 30 or less is Ruby, and anything between is Brass.
            color = rate >= SmoothRate ? Palette.Acid : rate <= PoorRate ? Palette.Ruby : Palette.Brass;
            (accum, frames) = (0, 0);
            yield return Wait.Seconds(frequency);
        }
    }
}
