namespace Rustmaw;

/// <summary>A nitro item on a car: a flame that flares while the car is on the ground, and a trail that grows behind it.</summary>
public sealed class TurboEffect : Component
{
    public const string Online = "online";

    private const float FullTrail = 15, Rate = 5, GarageProportion = 0.062f;

    private CarEntity? car;
    private bool burning;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public Effect? eff { get; private set; }

    public required Animator anim { get; init; }

    public void Init()
    {
        if (eff is not null)
            return;

        eff = new Effect(FindInChildren<SpriteRenderer>()!, FindInChildren<CustomTrail>()!);
        car = FindInParents<CarEntity>();
        Property.SpriteAlpha.Set(eff.sprite, 0);
        eff.trail.Width = 1;
        if (Scenes.ActiveName == nameof(GameManager.ScenesNames.scene04_garage))
            eff.trail.Proportion = eff.trail.Proportion with { X = GarageProportion };
    }

    /// <summary>Keeps the flame and the trail up whatever the car does, for a car on show.</summary>
    public void ShowBurning()
    {
        burning = true;
        if (eff is not null)
            Property.SpriteAlpha.Set(eff.sprite, 1);
        anim.SetBool(Online, true);
    }

    protected override void OnStart()
    {
        if (GameManager.instance.CurrentStage == GameManager.GameStage.FriendsRace)
            Node.Parent?.Destroy();
        else
            Init();
    }

    protected override void OnFrame()
    {
        if (eff is not var (flame, trail) || car is null || burning)
            return;

        var (isOn, step) = (car.UseNitro > 0, Time.Delta * Rate);
        Property.SpriteAlpha.Set(flame, Maths.Lerp(flame.Color.A, isOn && car.SuspensionModule.isOnGround ? 1 : 0, step));
        trail.Width = Maths.Lerp(trail.Width, isOn ? FullTrail : 0, step);
        anim.SetBool(Online, isOn);
    }

    public sealed record Effect(SpriteRenderer sprite, CustomTrail trail);
}
