namespace VarnockGames.Platformer;

/// <summary>Shows the character as a still picture in the interface.</summary>
internal sealed class PlayerIconRenderer : PlayerSkinRendererBase
{
    internal Image _icon = null!;

    public override void SetupSkin(SkinDefinitionAsset skinData)
    {
        _icon.Sprite = skinData.SpriteSkin;
        _icon.SizeToSprite();
    }
}
