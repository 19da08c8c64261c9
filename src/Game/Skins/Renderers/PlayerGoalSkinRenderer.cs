namespace VarnockGames.Platformer;

/// <summary>Shows the goal that belongs to the skin, standing on the object.</summary>
internal sealed class PlayerGoalSkinRenderer : PlayerSkinRendererBase
{
    internal SpriteRenderer _spriteRenderer = null!;
    internal Animator _animator = null!;

    /// <summary>Gives an object, in the world or on a canvas, a sprite, an animator and this renderer.</summary>
    public static PlayerGoalSkinRenderer AddTo(SceneObject model) =>
        model.Add(new PlayerGoalSkinRenderer { _spriteRenderer = model.Add<SpriteRenderer>(), _animator = model.Add<Animator>() });

    public override void SetupSkin(SkinDefinitionAsset skinData) =>
        (_spriteRenderer.Sprite, _animator.Set) = (skinData.Goal, skinData.GoalAnimator);
}
