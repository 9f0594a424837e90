namespace Rustmaw;

/// <summary>Two canisters in one. Its node stays when it has been taken.</summary>
public sealed class NitroCollectibleX2 : NitroCollectible
{
    protected override int Canisters => 2;

    public override void onActivate() => Empty();
}
