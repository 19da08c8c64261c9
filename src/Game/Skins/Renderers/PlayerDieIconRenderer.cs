namespace VarnockGames.Platformer;

/// <summary>Shows how the character died. Its owner sets <see cref="DieReasonId"/> and then initialises it.</summary>
internal sealed class PlayerDieIconRenderer : PlayerSkinRendererBase
{
    /// <summary>How much larger the standing figure is drawn than its sprite, to fill the place of a death icon.</summary>
    private const float StandInScale = 2.4f;

    internal Image _icon = null!;

    public string? DieReasonId { get; set; }

    public override void SetupSkin(SkinDefinitionAsset skinData)
    {
        _icon.Sprite = DieReasonId switch
        {
            AchievementConst.SawDeath => skinData.GetDieIcon(SkinDieIcon.Saw),
            AchievementConst.SpikeDeath => skinData.GetDieIcon(SkinDieIcon.Thorn),
            AchievementConst.FallToDeath => skinData.GetDieIcon(SkinDieIcon.Falling),
            AchievementConst.CrushDeath => skinData.GetDieIcon(SkinDieIcon.Stone),
            _ => skinData.SpriteSkin,
        };
        _icon.SizeToSprite();

        // A death icon is drawn with room around it; the standing figure has none and would look lost.
        if (_icon.Sprite == skinData.SpriteSkin)
        {
            _icon.Owner.Box.Size *= StandInScale;
        }
    }

    protected override bool InitializeOnStart() => false;
}
