namespace Tombfoolery.ContentBuild;

/// <summary>A value that moves through points in time and holds still before the first and after the last.</summary>
internal sealed class Curve(params (double Time, double Value)[] points)
{
    public static Curve Constant(double value) => new((0, value));

    public double Linear(double time)
    {
        (double from, double to, double progress) = Segment(time);
        return double.Lerp(from, to, progress);
    }

    /// <summary>Moves by equal ratios, which is how the ear judges pitch.</summary>
    public double Geometric(double time)
    {
        (double from, double to, double progress) = Segment(time);
        return from == to ? from : from * Math.Pow(to / from, progress);
    }

    private (double From, double To, double Progress) Segment(double time)
    {
        for (int i = 1; i < points.Length; i++)
        {
            (double start, double from) = points[i - 1];
            (double end, double to) = points[i];
            if (time < end)
            {
                return (from, to, Math.Max(0, (time - start) / (end - start)));
            }
        }

        return (points[^1].Value, points[^1].Value, 0);
    }
}
