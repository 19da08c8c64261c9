namespace VarnockGames;

/// <summary>A smooth line through some points, of which only the first part may be kept.</summary>
internal sealed class CurvedLineRendererFill : Component
{
    internal float fillAmount = 1;

    /// <summary>Samples from one control point to the next.</summary>
    internal int resolution = 50;
    internal List<Transform> controlPoints = [];
    internal List<Vector2> curvePoints = [];

    private LineRenderer lineRenderer => field ??= Require<LineRenderer>();

    /// <summary>The point at <paramref name="t"/> on the stretch from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector2 CalculateCatmullRomPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) + (3 * p1 - p0 - 3 * p2 + p3) * (t * t * t));

    public void SetTargetFill(float fill)
    {
        fillAmount = fill;
        UpdateCurveFill();
    }

    /// <summary>Cuts the line as it now is, so it can only get shorter.</summary>
    public void UpdateCurveFill()
    {
        List<Vector2> points = lineRenderer.Points;
        int kept = (int)MathF.Ceiling(Maths.Clamp01(fillAmount) * points.Count);
        points.RemoveRange(kept, points.Count - kept);
    }

    /// <summary>Bakes the whole line; a layout calls it once the control points are placed.</summary>
    public void GenerateCurve()
    {
        if (controlPoints.Count < 2)
        {
            Log.Warning("Not enough control points to generate curve.");
            return;
        }

        int last = controlPoints.Count - 1;
        curvePoints.Clear();
        for (int i = 0; i < last; i++)
        {
            (Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            for (int k = 0; k < resolution; k++)
            {
                curvePoints.Add(CalculateCatmullRomPoint((float)k / resolution, p0, p1, p2, p3));
            }
        }

        curvePoints.Add(At(last));
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(curvePoints);

        Vector2 At(int index) => Transform.PointToLocal(controlPoints[Math.Clamp(index, 0, last)].Position);
    }
}
