namespace VarnockGames;

/// <summary>Shows one of two sprites, each at its own size.</summary>
internal sealed class ToggleSpriteSwap : Component
{
    internal Image _image = null!;
    internal Sprite _onSprite = null!;
    internal Sprite _offSprite = null!;

    public void ChangeSprite(bool value)
    {
        _image.Sprite = value ? _onSprite : _offSprite;
        _image.SizeToSprite();
    }
}
