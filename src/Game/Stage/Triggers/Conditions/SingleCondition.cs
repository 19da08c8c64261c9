/*
 * Binds a comparison to the value it requires, which is always the right-hand operand, so Smaller
 * means that the tested value is below it.
 */
namespace VarnockGames;

/// <summary>A comparison with a required value.</summary>
internal sealed class SingleCondition<T>(Logical logic, Condition condition) where T : IConvertible
{
    [Authored]
    internal ConditionStatement condition = new(logic, condition);

    [Authored]
    internal T require = default!;

    public SingleCondition()
        : this(Logical.AND, Condition.Equals)
    {
    }

    public void SetRequire(T value) => require = value;

    public Statement GetStatement(T value) => condition.GetStatement(value, require);

    /// <summary>
    /// NotYet passes too, so an OR that fails still gives true here.
    /// </summary>
    public bool GetResult(T value) => GetStatement(value) != Statement.False;
}
