namespace VarnockGames.Platformer;

/// <summary>Shows how the character died. Its owner sets <see cref="DieReasonId"/> and then initialises it.</summary>
internal sealed class PlayerDieIconRenderer : PlayerSkinRendererBase
{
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
    }

    protected override bool InitializeOnStart() => false;
}
