/*
 * Counts hits from colliders whose origin lies below the block's own, through collision or trigger
 * alike, and tweens the picture for each until the hits run out.
 */
namespace VarnockGames;

/// <summary>A block whose picture hops when it is hit from below.</summary>
internal sealed class Block : Component
{
    /// <summary>Negative for no limit.</summary>
    [Authored]
    internal int _numberOfAllowedHits = 1;

    /// <summary>On a child, at rest on this object's origin.</summary>
    [Authored]
    internal SpriteRenderer? _renderer = null;

    [Authored(IsLength = true)]
    internal float _bouncePower = 0.2f;

    [Authored]
    internal float _bounceDuration = 0.3f;

    private int _numberOfAllowedHitsLeft;

    protected override void OnFirstFrame() => _numberOfAllowedHitsLeft = _numberOfAllowedHits;

    protected override void OnCollisionEntered(Collider other) => Hit(other);

    protected override void OnTriggerEntered(Collider other) => Hit(other);

    private void Hit(Collider other)
    {
        bool hasHitsLeft = _numberOfAllowedHitsLeft > 0 || _numberOfAllowedHits < 0;
        if (!hasHitsLeft || other.Transform.Position.Y >= Transform.Position.Y)
        {
            return;
        }

        _numberOfAllowedHitsLeft--;
        if (_renderer?.Transform is { } picture)
        {
            // A hit during a hop starts from where the picture is, and that offset fades out by
            // the end.
            Vector2 from = picture.LocalPosition;
            Tween.Run(picture.Owner, _bounceDuration, t => picture.LocalPosition = from * (1 - t) + HopAt(t)).WithEase(Ease.Linear);
        }
    }

    /// <summary>
    /// A parabola that is 0 at both ends and peaks at _bouncePower halfway; at 0.25 it has reached
    /// 0.75 of that.
    /// </summary>
    private Vector2 HopAt(float progress) => new(0, _bouncePower * 4 * progress * (1 - progress));
}
