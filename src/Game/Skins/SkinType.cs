/*
 * Gives the values that a skin definition reads from the type entry of its file.
 */
namespace VarnockGames;

/// <summary>The kinds of character.</summary>
public enum SkinType
{
    Mummy,
    Spaceling,
    Bacon,
    Nightcloak,
    Bread,
    Devil,
    Dog,
    Ghost,
    Human,
    Rivetsuit,
    Knight,
    Ninja,
    Rabbit,
    Robot,
    Skeleton,
    Vamprie,
    Mossmonk,
    Zombie,
    GrimReaper,
}
