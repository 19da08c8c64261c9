namespace Tombfoolery.PlatformerKit;

/// <summary>One box for both arrows, so that a held pointer can slide from one half to the other.</summary>
public sealed class TouchArrows(InputManager manager) : TouchControl(manager, ControlsMode.Arrows)
{
    /// <summary>-1 while the left half is held, 1 for the right half, else 0.</summary>
    public int Side { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Pointer.Dragged += _ => Steer();
    }

    protected override void OnPressed()
    {
        Manager.SetTouchMode(true);
        Steer();
    }

    protected override void OnReleased()
    {
        SetSide(0);
        Manager.SetTouchMode(false);
    }

    private void Steer() => SetSide(Pointer.LocalPosition.X < 0 ? -1 : 1);

    private void SetSide(int side)
    {
        Side = side;
        Manager.SetTouchMovement(side);
    }
}
