namespace VarnockGames;

/// <summary>Teases a locked skin: its shadow, its goal's, and how far its quest has come.</summary>
internal sealed class LockedSkinPreview : Component
{
    /// <summary>The tint that leaves just enough of a skin to make the player curious.</summary>
    public static readonly Color Shadow = new(0.3f, 0.24f, 0.4f);

    internal SpriteRenderer _character = null!;
    internal SpriteRenderer _goal = null!;
    internal Slider _progress = null!;

    private Tween? _filling;

    public void Setup(SkinDefinitionAsset skin)
    {
        (_character.Sprite, _goal.Sprite) = (skin.SpriteSkin, skin.Goal);
        _filling?.Kill();
        _filling = Tweens.Between(Owner, 0, skin.QuestUnlock?.Fraction ?? 0, 0.5f, _progress.SetQuietly).InRealTime();
    }
}
