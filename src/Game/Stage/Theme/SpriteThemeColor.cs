namespace VarnockGames.Platformer;

/// <summary>Gives the sprite and the image on its object a colour of the stage's theme.</summary>
internal sealed class SpriteThemeColor : Component
{
    [Authored]
    internal ThemeColorType _colorType = ThemeColorType.Ground;

    private ThemeData _theme = null!;
    private SpriteRenderer? _spriteRenderer;
    private Image? _image;

    public void Apply()
    {
        _theme = StageTheme.Current;
        (_spriteRenderer, _image) = (Get<SpriteRenderer>(), Get<Image>());
        Color color = _colorType == ThemeColorType.Saw ? _theme.SawColor : _theme.TileMapColor;
        _spriteRenderer?.Color = color;
        _image?.Color = color;
    }

    protected override void OnFirstFrame() => Apply();
}
