namespace VarnockGames;

/// <summary>What one comparison settles about the list it is in.</summary>
internal enum Statement
{
    NotYet,
    True,
    False,
}
