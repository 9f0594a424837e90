namespace Rustmaw;

/// <summary>While the button is held, logs every control under the pointer, the frontmost first.</summary>
public sealed class dravik_test_multiUIraycasts : Component
{
    protected override void OnFrame()
    {
        if (!Input.PointerHeld)
            return;
        Log.Info(" pressed ");
        foreach (var hit in Pointer.HitAll(Input.PointerPosition))
            Log.Info($"Hit {hit.Node.Name}");
    }
}
