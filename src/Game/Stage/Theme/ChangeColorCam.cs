namespace VarnockGames.Platformer;

/// <summary>Gives the camera on its object the theme's background colour.</summary>
internal sealed class ChangeColorCam : Component
{
    private Camera _cam = null!;
    private ThemeData _themeData = null!;

    protected override void OnFirstFrame()
    {
        (_cam, _themeData) = (Require<Camera>(), StageTheme.Current);
        _cam.BackgroundColor = _themeData.BackGroundColor;
    }
}
