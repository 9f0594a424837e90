/*
 * Puts up a single picture behind the main objects. It has no collider, so cars drive past it
 * untouched.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

public sealed class SignPlacement : Placement
{
    public override bool SwaysCars => false;

    public enum Symbol
    {
        Arrow,
        Jump,
        Danger,
        Flip,
        Nitro,
    }

    public Symbol Look { get; init; }

    public override Node Build(Track track) => Root(track, "Sign").With(Picture(Part("signs", Look), Behind).Scaled(1.15f));
}
