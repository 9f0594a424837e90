/*
 * Builds a triangle of pictures under one square trigger, and a burst that replaces them. The
 * first car, player or not, switches the burst on, and the burst's own animator then hides the
 * pictures.
 */
using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A pyramid of things that burst when the first car drives through them.</summary>
public sealed class StackPlacement : Placement
{
    public override bool SwaysCars => false;

    private const float Side = 2.3f;

    public enum Stuff
    {
        Crates,
        Fence,
        Ice,
        Rocks,
        Tyres,
    }

    public Stuff Look { get; init; }
    public int Rows { get; init; } = 1;

    protected override (float, float)? Footprint => (X - Rows * Side / 2, X + Rows * Side / 2);

    public override Node Build(Track track)
    {
        var (debris, sound) = Look switch
        {
            Stuff.Crates => ("splinter", Audio.Action.OnCrashBox),
            Stuff.Fence => ("splinter", Audio.Action.OnWoodCrash1),
            Stuff.Ice => ("shard", Audio.Action.OnIceCrash),
            Stuff.Rocks => ("stone", Audio.Action.OnRockCrash),
            _ => ("nut", Audio.Action.OnBounds),
        };
        var size = Rows * Side;
        // Each row is one shorter than the row below and shifted by half a side. With three rows
        // the size is 6.9: the lowest stands at -2.3, 0 and 2.3, the next at -1.15 and 1.15, and
        // the top at 0.
        var stack = new Node("Intact").With([..
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Rows - row)
            select Picture(Part("breakables", Look)).At((column + (row + 1) / 2f) * Side - size / 2, row * Side)]);
        // The stack has to exist before this, because the clip holds the node that it hides.
        var burst = Effect(Debris(9 * Rows, size / 2, debris), Puffs(Palette.Bone, size / 2))
            .With(new Animator(new Clip().Hide(stack)));
        return Standing(track, "Stack", size).With(stack, burst.At(0, size / 2))
            .With(Area(size, size), new Explosion { ParticleObj = burst, CanAI = true }, FirstCarSound(sound));
    }
}
