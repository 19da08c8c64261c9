namespace VarnockGames;

/// <summary>Holds unless one of its conditions rules it out, which an <see cref="Logical.OR"/> never does.</summary>
internal sealed class ConditionArray<T> where T : IConvertible
{
    [Authored]
    internal SingleCondition<T>[] conditions = [];

    public bool GetResult(T value) => Array.TrueForAll(conditions, condition => condition.GetResult(value));
}
