namespace VarnockGames;

/// <summary>What the player must do to earn a skin. It reads the saved data afresh each time it is asked.</summary>
public abstract class QuestUnlockBase
{
    /// <summary>How far along the player is, from 0 to 1, for a progress bar.</summary>
    public float Fraction => IsComplete() ? 1 : Maths.Clamp01(Estimate());

    public abstract bool IsComplete();

    public abstract int GetProgress();

    /// <summary>The number that the quest's label names.</summary>
    public abstract int GetRequiredValue();

    protected static float Between(float start, float now, float end) => start == end ? 0 : (now - start) / (end - start);

    protected virtual float Estimate() => 0;
}
