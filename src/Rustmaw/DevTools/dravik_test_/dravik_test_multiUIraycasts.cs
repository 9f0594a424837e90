namespace Rustmaw;

/// <summary>While the button is held, logs every control under the pointer, the frontmost first.</summary>
public sealed class dravik_test_multiUIraycasts : Component
{
    /// <summary>The canvas whose controls are cast for; every canvas when none.</summary>
    public Canvas? m_Raycaster { get; init; }

    /// <summary>The part of the interface whose controls are reported; all of it when none.</summary>
    public Node? m_EventSystem { get; init; }

    /// <summary>The held press, as the cast sees it.</summary>
    public PointerEvent m_PointerEventData { get; private set; }

    protected override void OnFrame()
    {
        if (!Input.PointerHeld)
            return;
        Log.Info(" pressed ");
        m_PointerEventData = new PointerEvent { Position = Input.PointerPosition };
        foreach (var hit in Pointer.HitAll(m_PointerEventData.Position))
        {
            if ((m_Raycaster is null || hit.Node.FindInParents<Canvas>() == m_Raycaster) && (m_EventSystem is null || hit.Node.IsInside(m_EventSystem)))
                Log.Info($"Hit {hit.Node.Name}");
        }
    }
}
