namespace Rustmaw;

/// <summary>The hints of the tutorial race. The game all but stands still while one is up, until its control is used.</summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager? instance => Instances.Find<TutorialManager>();

    public required Node TutorialControl { get; init; }

    public required Node TutorialNitro { get; init; }

    public required Node TutorialFlip { get; init; }

    /// <summary>The flip hint has been shown in this race.</summary>
    public bool flips { get; set; }

    public void HideControll() => Dismiss(TutorialControl);

    public void HideNitro()
    {
        if (!flips)
            Dismiss(TutorialNitro);
    }

    public void HideFlip() => Dismiss(TutorialFlip);

    private static void Dismiss(Node hint) => (Time.Scale, hint.Active) = (1, false);
}
