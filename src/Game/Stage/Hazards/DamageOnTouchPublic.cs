namespace VarnockGames;

/// <summary>Damage on touch that can also be dealt without one.</summary>
internal sealed class DamageOnTouchPublic : DamageOnTouch
{
    public void Collide(Collider col) => HandleContact(col);
}
