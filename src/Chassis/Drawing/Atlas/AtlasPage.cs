namespace Chassis;

/// <summary>A sheet and its free room. Blocks are dropped onto a skyline, each where it ends nearest the top.</summary>
internal sealed class AtlasPage(Sheet sheet)
{
    /// <summary>Places and sizes are multiples of this, so that no pixel of the smallest mipmap mixes two pictures.</summary>
    public const int Grain = 1 << (Sheet.MipLevels - 1);

    // How far down each column of one grain's width is taken.
    private readonly int[] skyline = new int[sheet.Width / Grain];

    public Sheet Sheet => sheet;

    public static int RoundUp(int length) => (length + Grain - 1) / Grain * Grain;

    public (int X, int Y)? Reserve(int width, int height)
    {
        var columns = width / Grain;
        var (bestColumn, bestY) = (-1, sheet.Height - height + 1);
        for (var column = 0; column + columns <= skyline.Length; column++)
        {
            // Only where the skyline steps: further along a level stretch is never better.
            if (column > 0 && skyline[column] == skyline[column - 1])
                continue;
            var y = 0;
            foreach (var taken in skyline.AsSpan(column, columns))
                y = Math.Max(y, taken);
            if (y < bestY)
                (bestColumn, bestY) = (column, y);
        }

        if (bestColumn < 0)
            return null;
        skyline.AsSpan(bestColumn, columns).Fill(bestY + height);
        return (bestColumn * Grain, bestY);
    }
}
