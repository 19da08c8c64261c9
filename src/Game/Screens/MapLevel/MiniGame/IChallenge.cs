namespace VarnockGames;

/// <summary>A mini-game of the node map.</summary>
internal interface IChallenge
{
    void CalculateChallage();

    void Win();
}
