namespace Rustmaw;

/// <summary>Removes a falling thing when it hits the ground.</summary>
public sealed class ResetCollider : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Layer != Layers.Ground)
            return;
        Node.Active = false;
        Log.Info("ground!");
    }
}
