namespace VarnockGames;

/// <summary>The part that one comparison plays in a list of them.</summary>
internal enum Logical
{
    AND,
    OR,
    NOT,
}
