namespace VarnockGames.Platformer;

/// <summary>Shows the character, with its feet on the object.</summary>
internal sealed class PlayerCharacterSkinRenderer : PlayerSkinRendererBase
{
    internal Animator _animator = null!;
    internal SpriteRenderer _spriteRenderer = null!;

    /// <summary>Gives an object, in the world or on a canvas, a sprite, an animator and this renderer.</summary>
    public static PlayerCharacterSkinRenderer AddTo(SceneObject model) =>
        model.Add(new PlayerCharacterSkinRenderer { _spriteRenderer = model.Add<SpriteRenderer>(), _animator = model.Add<Animator>() });

    public Animator GetAnimator() => _animator;

    public override void SetupSkin(SkinDefinitionAsset skinData) =>
        (_spriteRenderer.Sprite, _animator.Set) = (skinData.SpriteSkin, skinData.CharacterAnimator);
}
