/*
 * Fills the book with the pairs that touch after a step. Solid pairs are read from the solver's
 * contact list. Trigger pairs come from a box query around each fixture of the moving bodies,
 * whose callback filters the hits and then tests the shapes themselves. The fixture searched
 * around is held in a field for that callback, so one finder can run only one query at a time.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Chassis;

/// <summary>
/// Lists what touches after a step. Solid contacts are the solver's. Triggers are looked for here, around each moving body:
/// the library's sensors report a step late, miss kinematic bodies and allocate for every test.
/// </summary>
internal sealed class ContactFinder(Simulation simulation, ContactBook book)
{
    private QueryReportFixtureDelegate? consider;
    private Fixture seeker = null!;

    public void Find(List<Carrier> movers)
    {
        FindSolids();
        foreach (var mover in movers)
            if (mover.Body is { } body)
                foreach (var collider in body.Colliders)
                    foreach (var fixture in collider.Fixtures)
                        FindTriggersAround(fixture);
    }

    private static bool AreJoined(SolverBody a, SolverBody b)
    {
        for (var edge = a.JointList; edge is not null; edge = edge.Next)
            if (edge.Other == b)
                return true;
        return false;
    }

    private void FindSolids()
    {
        var head = simulation.Solver.ContactList;
        // The list is a ring, so the walk ends when it is back at the head.
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            contact.GetWorldManifold(out var normal, out var points);
            var (a, b) = (contact.FixtureA.Collider(), contact.FixtureB.Collider());
            // The solver's normal runs from A to B, but a collision's points away from the other
            // collider, here B.
            book.Note(new Collision(a, b, points[0].ToVector(), -normal.ToVector(), b.Approach - a.Approach), isTrigger: false);
        }
    }

    private void FindTriggersAround(Fixture fixture)
    {
        seeker = fixture;
        var transform = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var bounds, ref transform, 0);
        simulation.Solver.QueryAABB(consider ??= Consider, ref bounds);
    }

    private bool Consider(Fixture found)
    {
        if ((seeker.IsSensor || found.IsSensor) && found.Body != seeker.Body)
        {
            var (own, other) = (seeker.Collider(), found.Collider());
            // Two moving bodies can find each other from both sides; the book keeps one.
            if (simulation.Collide(own.Layer, other.Layer) && !AreJoined(seeker.Body, found.Body) && Overlap.Test(seeker, found))
                book.Note(new Collision { Own = own, Other = other }, isTrigger: true);
        }
        return true;
    }
}
