namespace VarnockGames;

/// <summary>Teases a locked skin: its shadow, its goal's, and how far its quest has come.</summary>
internal sealed class LockedSkinPreview : Component
{
    /// <summary>The tint that leaves only a shape.</summary>
    public static readonly Color Shadow = new(0.13f, 0.09f, 0.14f);

    internal SpriteRenderer _character = null!;
    internal SpriteRenderer _goal = null!;
    internal Slider _progress = null!;

    private Tween? _filling;

    public void Setup(SkinDefinitionAsset skin)
    {
        (_character.Sprite, _goal.Sprite) = (skin.SpriteSkin, skin.Goal);
        _filling?.Kill();
        _filling = Tweens.Between(Owner, 0, skin.QuestUnlock?.Fraction ?? 0, 0.5f, _progress.SetWithoutNotify).InRealTime();
    }
}
