namespace Rustmaw;

/// <summary>Resizes a picture in place, its rows shared out over as many threads as there are cores.</summary>
public static class AvatarScaler
{
    // One run at a time, on the main thread: the workers read these, and write rows of their own into newColors.
    private static Color[] texColors = [];
    private static Color[] newColors = [];
    private static int w;
    private static int h;
    private static float ratioX;
    private static float ratioY;
    private static int w2;
    private static int finishCount;
    private static Lock? mutex;

    public static void Point(Texture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, useBilinear: false);

    /// <summary>Needs a picture at least two pixels wide and two high.</summary>
    public static void Bilinear(Texture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, useBilinear: true);

    public static void ThreadedScale(Texture tex, int newWidth, int newHeight, bool useBilinear)
    {
        texColors = tex.GetPixels();
        newColors = new Color[newWidth * newHeight];
        (ratioX, ratioY) = useBilinear
            ? (1 / (newWidth / (float)(tex.Width - 1)), 1 / (newHeight / (float)(tex.Height - 1)))
            : (tex.Width / (float)newWidth, tex.Height / (float)newHeight);
        (w, h, w2) = (tex.Width, tex.Height, newWidth);
        Volatile.Write(ref finishCount, 0);
        mutex ??= new Lock();

        Action<ThreadData> rows = useBilinear ? BilinearScale : PointScale;
        var cores = Math.Min(Environment.ProcessorCount, newHeight);
        if (cores >= 2)
        {
            var slice = newHeight / cores;
            for (var k = 0; k < cores - 1; k++)
            {
                var data = new ThreadData(k * slice, (k + 1) * slice);
                new Thread(() => rows(data)) { IsBackground = true }.Start();
            }
            rows(new ThreadData((cores - 1) * slice, newHeight));
            while (Volatile.Read(ref finishCount) < cores)
                Thread.Sleep(1);
        }
        else
        {
            rows(new ThreadData(0, newHeight));
        }

        tex.Resize(newWidth, newHeight);
        tex.SetPixels(newColors);
    }

    public static Color ColorLerpUnclamped(Color c1, Color c2, float value) => new(
        c1.R + (c2.R - c1.R) * value, c1.G + (c2.G - c1.G) * value, c1.B + (c2.B - c1.B) * value, c1.A + (c2.A - c1.A) * value);

    private static void PointScale(ThreadData data)
    {
        for (var y = data.start; y < data.end; y++)
        {
            var row = w * (int)(ratioY * y);
            for (var x = 0; x < w2; x++)
                newColors[y * w2 + x] = texColors[(int)(ratioX * x + row)];
        }
        Finish();
    }

    private static void BilinearScale(ThreadData data)
    {
        for (var y = data.start; y < data.end; y++)
        {
            // Rounding must not carry the last row or column past the picture.
            var yf = Math.Min((int)MathF.Floor(y * ratioY), h - 2);
            var ty = y * ratioY - yf;
            for (var x = 0; x < w2; x++)
            {
                var xf = Math.Min((int)MathF.Floor(x * ratioX), w - 2);
                var tx = x * ratioX - xf;
                var top = ColorLerpUnclamped(texColors[yf * w + xf], texColors[yf * w + xf + 1], tx);
                var bottom = ColorLerpUnclamped(texColors[(yf + 1) * w + xf], texColors[(yf + 1) * w + xf + 1], tx);
                newColors[y * w2 + x] = ColorLerpUnclamped(top, bottom, ty);
            }
        }
        Finish();
    }

    private static void Finish()
    {
        lock (mutex!)
            finishCount++;
    }

    /// <summary>The result rows from <see cref="start"/> up to but not including <see cref="end"/>.</summary>
    public sealed class ThreadData(int s, int e)
    {
        public readonly int start = s;
        public readonly int end = e;
    }
}
