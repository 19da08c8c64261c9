namespace VarnockGames.Platformer;

/// <summary>Sinks the face of an on-screen control for as long as it is worked, by whichever device.</summary>
internal sealed class ControlEcho(ChunkyFace face, ControlUIRemoteConfigController newLook, Func<bool> isHeld) : Component
{
    protected override void OnFrame()
    {
        if (face.IsDown == isHeld())
        {
            return;
        }

        face.IsDown = !face.IsDown;
        if (face.IsDown)
        {
            newLook.ChangeUIOnPressedFirstTime();
        }
        else
        {
            newLook.ChangeUIOnOReleased();
        }
    }
}
