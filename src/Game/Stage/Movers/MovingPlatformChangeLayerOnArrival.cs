namespace VarnockGames.Platformer;

/// <summary>A moving platform that raises an event at the end of its path, and a frame later changes its layer.</summary>
internal sealed class MovingPlatformChangeLayerOnArrival : MovingPlatform
{
    [Authored]
    internal Action? _onEndReached = null;

    [Authored]
    internal LayerMask _setLayerOnEndReached = LayerMask.Of(KitLayers.Platforms);

    protected override void EndReached()
    {
        base.EndReached();
        After(Wait.Frame, ChangeLayer);
        _onEndReached?.Invoke();
    }

    private void ChangeLayer()
    {
        int layer = GameUtils.LayerMaskToLayer(_setLayerOnEndReached);
        if (layer < 0)
        {
            Log.Error($"The platform '{Name}' names no layer to change to.");
            return;
        }

        Owner.Layer = layer;
    }
}
