/*
 * Builds a draggable window on a screen of its own, then runs an endless routine that measures the
 * frame rate, averages it and writes both into the window's text. The screen is spawned apart from
 * this component's node, so OnDestroy has to remove it.
 */
namespace Rustmaw;

/// <summary>A small window with the frame rate, up for as long as this component lives. It can be dragged.</summary>
public sealed class HUDFPS : Component
{
    private const float SampleSeconds = 0.5f;
    private const float SmoothRate = 50;
    private const float PoorRate = 30;

    private Node? screen;

    protected override void OnStart()
    {
        var window = Kit.Plate("kit/inset", out _).Sized(144).Anchored(Anchor.TopLeft, 10, -40)
            .With(Kit.Label(TextStyle.Note with { Size = 18 }, out var text).Stretched(8))
            .With(new PointerEvents(), out var pointer);
        pointer.Dragged.Add(drag => window.Position += drag.Delta);
        screen = Kit.Screen("FPS", Overlays.Dialog, window);
        screen.Spawn();
        Run(Sample(text));
    }

    protected override void OnDestroy() => screen?.Destroy();

    private static IEnumerator<Wait> Sample(Text text)
    {
        var total = 0f;
        for (var count = 1; ; count++)
        {
            // Both readings are taken before the wait and compared after it. Dividing by the time
            // that really passed allows for a late wake: 31 frames in 0.52 s give 59.6.
            var (frame, time) = (Time.FrameCount, Time.UnscaledElapsed);
            yield return Wait.UnscaledSeconds(SampleSeconds);
            var rate = (Time.FrameCount - frame) / (Time.UnscaledElapsed - time);
            total += rate;

            var (isGame, settings) = (GraphycManager.instance.isGame, ProgressManager.settings);
            var level = isGame ? settings.inGameGraphyc : settings.inInterfaceGraphyc;
            // The average is the mean of all samples, cut to a whole number: 60 and then 30 give
            // 45.
            text.Value = $"{rate:F1} FPS\n{(int)(total / count)} AVR\n is Game {isGame}\n Graphyc mode {level}";
            text.Color = rate >= SmoothRate ? Palette.Acid : rate <= PoorRate ? Palette.Ruby : Palette.Brass;
        }
    }
}
