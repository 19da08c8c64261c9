namespace Tombfoolery.PlatformerKit;

/// <summary>Who goes first in a frame. Characters come after all of these, and so see this frame's input and ground.</summary>
public static class KitOrder
{
    public const int Input = -300;
    public const int Movers = -200;
    public const int Brains = -100;
    public const int Motors = 500;
    public const int Characters = 600;
}
