namespace Chassis;

// Contacts come once per pair of colliders, to the running components on each collider's node and on its body's. They come
// after the solver, so they may change anything.
public abstract partial class Component
{
    /// <summary>Two colliders began to overlap, and at least one is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each later step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    internal void Hear(ContactEvent what, in Collision contact)
    {
        switch (what)
        {
            case ContactEvent.TriggerEnter:
                OnTriggerEnter(contact.Other);
                break;
            case ContactEvent.TriggerStay:
                OnTriggerStay(contact.Other);
                break;
            case ContactEvent.TriggerExit:
                OnTriggerExit(contact.Other);
                break;
            default:
                OnCollisionEnter(contact);
                break;
        }
    }
}
