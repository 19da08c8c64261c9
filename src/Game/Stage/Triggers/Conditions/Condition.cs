namespace VarnockGames;

/// <summary>How a value is compared with the required one.</summary>
internal enum Condition
{
    Equals,
    Smaller,
    Larger,
    Mod,
    SmallerOrEquals,
    LargerOrEquals,
}
