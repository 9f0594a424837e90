namespace Chassis;

internal enum ContactEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
}

/// <summary>Compares the pairs of colliders that touch in this step with those of the last, and tells the components.</summary>
internal sealed class ContactBook
{
    private Page now = new();
    private Page before = new();

    /// <summary>A pair counts once, however many of its pieces touch and whichever way round it comes.</summary>
    public void Note(Collision contact, bool isTrigger)
    {
        var touch = new Touch(contact, isTrigger);
        if (!now.Holds(touch) && now.Pairs.Add(touch.Pair))
            now.Touches.Add(touch);
    }

    public void Announce()
    {
        foreach (var touch in before.Touches)
            if (touch.IsTrigger && before.Holds(touch) && !now.Holds(touch))
                TellBoth(ContactEvent.TriggerExit, touch.Contact);

        foreach (var touch in now.Touches)
        {
            var isNew = !before.Holds(touch);
            if (!touch.Contact.Own.IsRunning || !touch.Contact.Other.IsRunning)
            {
                // An earlier callback took one of them away. What never entered must not exit either.
                if (isNew)
                    now.Pairs.Remove(touch.Pair);
            }
            else if (touch.IsTrigger)
                TellBoth(isNew ? ContactEvent.TriggerEnter : ContactEvent.TriggerStay, touch.Contact);
            else if (isNew)
                TellBoth(ContactEvent.CollisionEnter, touch.Contact);
        }

        (before, now) = (now, before);
        now.Touches.Clear();
        now.Pairs.Clear();
    }

    private static void TellBoth(ContactEvent what, Collision contact)
    {
        Tell(what, contact);
        Tell(what, contact.Reversed);
    }

    private static void Tell(ContactEvent what, Collision contact)
    {
        var (node, bodyNode) = (contact.Own.Node, contact.Own.Body?.Node);
        Tell(node, what, contact);
        if (bodyNode is not null && bodyNode != node)
            Tell(bodyNode, what, contact);
    }

    private static void Tell(Node node, ContactEvent what, Collision contact)
    {
        // By index: a callback may add components.
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } component and not PhysicsComponent)
                Log.Guard((component, what, contact), static call => call.component.Hear(call.what, call.contact));
    }

    private readonly record struct Pair(Collider A, Collider B, bool IsTrigger);

    private readonly record struct Touch(Collision Contact, bool IsTrigger)
    {
        public Pair Pair => new(Contact.Own, Contact.Other, IsTrigger);
    }

    /// <summary>One step's contacts. The list gives them an order that is the same in every run.</summary>
    private sealed class Page
    {
        public List<Touch> Touches { get; } = [];
        public HashSet<Pair> Pairs { get; } = [];

        public bool Holds(Touch touch) =>
            Pairs.Contains(touch.Pair) || Pairs.Contains(new Pair(touch.Contact.Other, touch.Contact.Own, touch.IsTrigger));
    }
}
