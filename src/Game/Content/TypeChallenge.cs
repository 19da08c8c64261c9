namespace VarnockGames;

/// <summary>The kinds of mini-game on the node map.</summary>
public enum TypeChallenge
{
    None,
    Challage1,
    Challage2,
    Challage3,
    Challage4,
}
