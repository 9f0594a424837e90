namespace Rustmaw;

/// <summary>A canister of nitro for the player's car.</summary>
public class NitroCollectible : Component
{
    public int amount { get; private set; }
    private Collider? _coll;

    public Collider _Collider => _coll ??= Get<Collider>();
    public Animator? Anim => FindInChildren<Animator>();

    protected virtual int Canisters => 1;

    public virtual void onActivate()
    {
        Empty();
        Node.Active = false;
    }

    protected override void OnEnable() => amount = Canisters * ExtensionMethods.GameConstants.BonusNitro;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayers())
            onActivate();
    }

    protected void Empty()
    {
        // Several colliders of one car can arrive in the same step.
        if (!_Collider.Enabled)
            return;
        RaceEntity.instance.Collect(RaceEntity.Collectible.nitro, amount);
        _Collider.Enabled = false;
        Anim?.Node.Active = false;
    }
}
