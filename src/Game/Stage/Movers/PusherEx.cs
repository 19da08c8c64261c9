/*
 * Parks its object on the ignore-raycast layer while its mover has almost no horizontal speed, and
 * restores the former layer when it has. Purely vertical motion therefore counts as standing
 * still.
 */
namespace VarnockGames.Platformer;

/// <summary>A pusher that characters pass through whenever it is not moving sideways.</summary>
internal sealed class PusherEx : Pusher
{
    private const float StandstillSpeed = 0.001f;

    private static int? ignoreRaycastLayer;

    private int _savedLayerValue;

    public static int IgnoreRaycastLayer => ignoreRaycastLayer ??= Layers.Named(GameConst.IGNORE_RAYCAST_LAYER_NAME);

    protected override void OnFrame()
    {
        bool isStill = MathF.Abs(Mover.CurrentSpeed.X) < StandstillSpeed;
        // The layer check keeps a second still frame from saving the ignore-raycast layer over the
        // real one.
        if (isStill && Owner.Layer != IgnoreRaycastLayer)
        {
            (_savedLayerValue, Owner.Layer) = (Owner.Layer, IgnoreRaycastLayer);
        }
        else if (!isStill && Owner.Layer == IgnoreRaycastLayer)
        {
            Owner.Layer = _savedLayerValue;
        }
    }

    protected override void OnPostFrame() => DetachCharacters();
}
