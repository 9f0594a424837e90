/*
 * Records trigger events as words and collisions as objects, in the order they arrive, and passes
 * trigger entries and physics steps on to handlers that a test may set.
 */
namespace Chassis.Tests;

/// <summary>Notes the contacts that reach its node.</summary>
internal sealed class ContactListener : Component
{
    public List<string> Heard { get; } = [];
    public List<Collision> Collisions { get; } = [];
    public Action<Collider>? Entered { get; set; }
    public Action? Stepped { get; set; }

    protected override void OnStep() => Stepped?.Invoke();

    protected override void OnTriggerEnter(Collider other)
    {
        // Noted before the handler runs, since that may destroy this very node.
        Heard.Add("enter");
        Entered?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

    protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

    protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
}
