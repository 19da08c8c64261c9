namespace VarnockGames;

/// <summary>The kinds of goal, one for each kind of character.</summary>
internal enum GoalType
{
    Mummy_Goal,
    Spaceling_Goal,
    Bacon_Goal,
    Nightcloak_Goal,
    Bread_Goal,
    Devil_Goal,
    Dog_Goal,
    Ghost_Goal,
    Human_Goal,
    Rivetsuit_Goal,
    Knight_Goal,
    Ninja_Goal,
    Rabbit_Goal,
    Robot_Goal,
    Skeleton_Goal,
    Vamprie_Goal,
    Mossmonk_Goal,
    Zombie_Goal,
    GrimReaper_Goal,
}
