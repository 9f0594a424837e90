namespace Rustmaw;

/// <summary>Lowers a text's box when its letters have shrunk to half of that height.</summary>
public sealed class BestFitWithoutCutting : Component
{
    private int framesSeen;

    public Text? text { get; init; }
    public int skipFrames { get; init; } = 1;

    /// <summary>Further corrections in a frame, after the first.</summary>
    public int maxSteps { get; init; } = 1;

    protected override void OnLateFrame()
    {
        if (framesSeen < skipFrames)
        {
            framesSeen++;
            return;
        }

        var label = text ?? Get<Text>();
        var box = label.RectNode;
        for (var step = 0; step <= maxSteps && label.FittedSize is > 0 and var size && box.Size.Y >= 2 * size; step++)
            box.SizeDelta = box.SizeDelta with { Y = size };
    }
}
