namespace VarnockGames.Platformer;

/// <summary>A level manager that leaves deaths and wins to the stage screen.</summary>
internal sealed class LevelManagerEx : LevelManager
{
    public override void OnPlatformerEvent(LevelEvent raised) { }
}
