namespace Tombfoolery.PlatformerKit;

/// <summary>A function drawn as straight lines between keys, level before the first and after the last.</summary>
public sealed class Curve
{
    /// <summary>In order of x.</summary>
    [Authored]
    public List<Vector2> Keys = [];

    public float Evaluate(float x)
    {
        for (int i = 0; i < Keys.Count; i++)
        {
            if (x < Keys[i].X)
            {
                return i == 0 ? Keys[0].Y : float.Lerp(Keys[i - 1].Y, Keys[i].Y, (x - Keys[i - 1].X) / (Keys[i].X - Keys[i - 1].X));
            }
        }

        return Keys.Count > 0 ? Keys[^1].Y : 0;
    }
}
