/*
 * The pieces are made once, on the first frame, and reused for each teleport. Explode shows them
 * at the owner's position and scatters them, and Merge draws them to the destination and hides
 * them. effectPlayed makes the two alternate: a second Explode before a Merge is ignored, and so
 * is a Merge without an Explode. CharacterTeleport relies on this when it calls Merge repeatedly.
 */
namespace VarnockGames;

/// <summary>The pieces that a teleporting character bursts into and is gathered from.</summary>
internal sealed class TeleportEffectController : Component
{
    private const float ShortestMerge = 0.1f;

    [Authored]
    internal Template pieceTemplate = null!;

    [Authored]
    internal int numberOfPiece = 10;

    [Authored]
    internal float minScale = 0.1f;

    [Authored]
    internal float maxScale = 0.13f;

    [Authored(IsLength = true)]
    internal float minExplodeRadius = 0.7f;

    [Authored(IsLength = true)]
    internal float maxExplideRadius = 1.7f;

    [Authored]
    internal float explodeTime = 0.3f;

    /// <summary>The wait before the first gathering; afterwards, the length of the latest one.</summary>
    [Authored]
    internal float mergeTime = 0.3f;

    internal readonly List<SceneObject> teleportPieces = [];

    private readonly List<Tween> _flights = [];
    private bool effectPlayed;

    public float MerEffectTime => mergeTime;

    public void Explode()
    {
        if (effectPlayed)
        {
            return;
        }

        effectPlayed = true;
        // A gathering still under way would go on pulling the pieces to its old target and switch
        // them off in mid-burst.
        StopFlights();
        foreach (SceneObject piece in teleportPieces)
        {
            piece.SetActive(true);
            piece.Transform.Position = Transform.Position;
            // Normalizing leaves only a direction, so the distance comes from the second draw
            // alone and no piece lands nearer than the minimum radius.
            Vector2 offset = Rng.InUnitDisc.Normalized() * Rng.Range(minExplodeRadius, maxExplideRadius);
            Fly(piece, Transform.Position + offset, explodeTime, Ease.OutQuart);
        }

        Log.Info("Play Teleport Explode Effect");
    }

    public void Merge(Vector2 targetPosition, float time)
    {
        if (effectPlayed)
        {
            effectPlayed = false;
            // A time of 0, as passed on arrival, becomes 0.1. The result is also what
            // MerEffectTime returns from now on.
            mergeTime = MathF.Max(time, ShortestMerge);
            Gather(targetPosition);
            Log.Info("Play Teleport Merge Effect");
        }
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < numberOfPiece; i++)
        {
            SceneObject piece = pieceTemplate.Instantiate();
            piece.Transform.LocalScale = new Vector2(Rng.Range(minScale, maxScale));
            piece.SetActive(false);
            teleportPieces.Add(piece);
        }
    }

    private void Gather(Vector2 target)
    {
        StopFlights();
        teleportPieces.ForEach(piece => Fly(piece, target, mergeTime, Ease.InQuad).OnComplete(() => piece.SetActive(false)));
    }

    private Tween Fly(SceneObject piece, Vector2 target, float duration, Ease ease)
    {
        // Runs in real time, as the teleport itself does, so that pieces and character keep
        // together when game time is slowed.
        _flights.Add(piece.Transform.MoveTo(target, duration).WithEase(ease).InRealTime());
        return _flights[^1];
    }

    private void StopFlights()
    {
        _flights.ForEach(static flight => flight.Kill());
        _flights.Clear();
    }
}
