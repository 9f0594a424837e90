namespace Rustmaw;

/// <summary>The stretch of x that a race covers, whichever way it runs.</summary>
public readonly record struct Course(float Start, float Finish)
{
    /// <summary>1 to the right, -1 to the left.</summary>
    public int Direction => Math.Sign(Finish - Start);

    /// <summary>The place on the progress bar, which lies like the level: a race to the left runs from 1 down to 0.</summary>
    public float Progress(float x)
    {
        var covered = (x - Start) / (Finish - Start);
        return Direction > 0 ? covered : 1 - covered;
    }

    public bool IsAhead(float x, float ofX) => (x - ofX) * Direction > 0;

    public bool IsCrossedAt(float x) => Direction != 0 && !IsAhead(Finish, x);
}
