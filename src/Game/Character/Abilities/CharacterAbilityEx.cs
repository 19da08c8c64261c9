namespace VarnockGames.Platformer;

/// <summary>An ability whose sprite renderer is the one on the character's model.</summary>
internal abstract class CharacterAbilityEx : CharacterAbility
{
    protected override void Initialization()
    {
        base.Initialization();
        SpriteRenderer = Character.Model?.Get<SpriteRenderer>();
    }
}
