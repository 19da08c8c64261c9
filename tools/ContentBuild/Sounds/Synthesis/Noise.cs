namespace Tombfoolery.ContentBuild;

/// <summary>A xorshift generator, written out so that the sounds stay the same whatever the runtime's own does.</summary>
internal sealed class Noise(int seed)
{
    private uint _state = ((uint)seed * 2654435761u) | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (double)int.MaxValue;
    }
}
