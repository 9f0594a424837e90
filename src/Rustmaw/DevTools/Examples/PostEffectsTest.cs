namespace Rustmaw;

/// <summary>A camera that glides along a level and shows one of its effects at a time; "NEXT" and "PREVIOUS" go through them.</summary>
public sealed class PostEffectsTest : Component
{
    private const float Glide = 15;

    private readonly FrameCounter counter = new();

    public required List<Component?> AddedEffects { get; init; }
    public required Button Next { get; init; }
    public required Button Previous { get; init; }
    public required Text FPSCounter { get; init; }
    public required Text EffectName { get; init; }
    public int currentEffect { get; private set; }

    public float fps => counter.fps;

    /// <summary>Shows the effect at the index, wrapping at both ends; one that is gone leaves the list.</summary>
    public void Select(int index)
    {
        currentEffect = index < 0 ? AddedEffects.Count - 1 : index >= AddedEffects.Count ? 0 : index;
        foreach (var effect in AddedEffects)
            if (effect.Exists())
                effect.Enabled = false;
        if (AddedEffects.Count == 0)
            return;
        if (AddedEffects[currentEffect] is { IsDestroyed: false } shown)
        {
            EffectName.Value = shown.GetType().FullName!;
            shown.Enabled = true;
        }
        else
            AddedEffects.RemoveAt(currentEffect);
    }

    protected override void OnStart()
    {
        ParallaxSystem.Create(Get<Camera>(), 2);
        counter.nextUpdate = Time.Elapsed;
        Select(currentEffect);
        Next.Clicked.Add(() => Select(currentEffect + 1));
        Previous.Clicked.Add(() => Select(currentEffect - 1));
    }

    protected override void OnFrame()
    {
        if (counter.Count(Time.Elapsed))
            FPSCounter.Value = counter.Shown;
        Node.Position += new Vector2(Glide * Time.Delta, 0);
    }
}
