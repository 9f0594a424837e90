using System.Globalization;

namespace Rustmaw;

/// <summary>Shows a number in the text on the same node, and counts up or down to a new one.</summary>
public sealed class Counter : Component
{
    private static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = "\u00A0" };

    private Sequence? counting;

    /// <summary>The number that it shows, or is counting to. Setting it shows that number at once.</summary>
    public int Value
    {
        get;
        set
        {
            counting?.Stop();
            field = value;
            Get<Text>().Value = Format(value);
        }
    }

    /// <summary>12480 as "12 480".</summary>
    public static string Format(int number) => number.ToString("N0", SpacedThousands);

    public void CountTo(int target, float seconds = 0.8f)
    {
        var from = Value;
        Value = target;
        if (Node.ActiveInScene)
            counting = Run(Count(from, seconds));
    }

    protected override void OnEnable() => Value = Value;

    private IEnumerator<Wait> Count(int from, float seconds)
    {
        var text = Get<Text>();
        for (var t = 0f; t < 1; t += Time.UnscaledDelta / seconds)
        {
            text.Value = Format(Maths.RoundToInt(Maths.Lerp(from, Value, Ease.Out.Apply(t))));
            yield return Wait.Frame;
        }
        text.Value = Format(Value);
    }
}
