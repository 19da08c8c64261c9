/*
 * Compares two values, then weighs the outcome by its logical role to say whether it settles a
 * list of conditions. A comparison that has no answer settles nothing.
 */
namespace VarnockGames;

/// <summary>A comparison together with its logical role.</summary>
internal struct ConditionStatement(Logical logical, Condition condition)
{
    [Authored]
    internal Logical logical = logical;

    [Authored]
    internal Condition condition = condition;

    /// <summary>
    /// A failed AND or a fulfilled NOT rules the list out, and a fulfilled OR confirms it; a
    /// fulfilled AND only leaves the matter open.
    /// </summary>
    public readonly Statement GetResult(bool result) => (logical, result) switch
    {
        (Logical.AND, false) or (Logical.NOT, true) => Statement.False,
        (Logical.OR, true) => Statement.True,
        _ => Statement.NotYet,
    };

    /// <summary>Compares two numbers or two texts.</summary>
    public readonly Statement GetStatement<T>(T value1, T value2) where T : IConvertible
    {
        bool? holds = (value1, value2) is (string text1, string text2)
            ? Compare(text1, text2)
            : Compare(value1.ToDouble(CultureInfo.InvariantCulture), value2.ToDouble(CultureInfo.InvariantCulture));
        return holds is { } result ? GetResult(result) : Statement.NotYet;
    }

    /// <summary>
    /// Mod asks for a multiple: 6 against 3 holds, 7 does not. Against zero, where the remainder
    /// would be NaN, only zero holds.
    /// </summary>
    private readonly bool? Compare(double value1, double value2) => condition switch
    {
        Condition.Equals => value1 == value2,
        Condition.Smaller => value1 < value2,
        Condition.Larger => value1 > value2,
        Condition.Mod => value2 == 0 ? value1 == 0 : value1 % value2 == 0,
        Condition.SmallerOrEquals => value1 <= value2,
        Condition.LargerOrEquals => value1 >= value2,
        _ => null,
    };

    /// <summary>
    /// Order goes by length, not alphabet: "zebra" is Smaller than "aardvark", 5 against 8. Mod
    /// asks whether the first text contains the second.
    /// </summary>
    private readonly bool? Compare(string value1, string value2) => condition switch
    {
        Condition.Equals => value1 == value2,
        Condition.Smaller => value1.Length < value2.Length,
        Condition.Larger => value1.Length >= value2.Length,
        Condition.Mod => value1.Contains(value2, StringComparison.Ordinal),
        _ => null,
    };
}
