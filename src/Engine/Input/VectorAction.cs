namespace Tombfoolery.Engine;

/// <summary>An action whose value is a direction, made of two axes.</summary>
public sealed class VectorAction(InputAxis horizontal, InputAxis vertical) : InputAction
{
    private Vector2 _reported;

    /// <summary>Told of every change of the value, the return to rest included.</summary>
    public event Action<Vector2>? Performed;

    /// <summary>Reports the present value, changed or not, to listeners that have missed some.</summary>
    public void Report()
    {
        _reported = Read();
        Performed?.Invoke(_reported);
    }

    internal override void Poll()
    {
        if (Read() != _reported)
        {
            Report();
        }
    }

    private Vector2 Read() => new(horizontal.Read(), vertical.Read());
}
