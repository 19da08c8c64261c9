namespace Tombfoolery.ContentBuild;

/// <summary>A slow sine that shakes a layer's pitch or level.</summary>
internal sealed record Wobble(double Rate, Curve Depth)
{
    public double At(double time) => Depth.Linear(time) * Math.Sin(Math.Tau * Rate * time);
}
