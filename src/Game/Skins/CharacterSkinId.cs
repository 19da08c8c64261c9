/*
 * Holds the skin ids as constants, so code can name a skin without loading its definition.
 * Changing a value means that saved ids and the skin's file no longer match it, while renaming a
 * constant affects only code.
 */
namespace VarnockGames;

/// <summary>The ids of the skins, which are the names of their files and are stored in saves.</summary>
internal static class CharacterSkinId
{
    public const string Mummy = "Mummy";
    public const string Crew = "Crew";
    public const string Bacon = "Bacon";
    public const string Nightcloak = "Nightcloak";
    public const string Bread = "Bread";
    public const string Devil = "Devil";
    public const string Puppy = "Puppy";
    public const string Ghost = "Ghost";
    public const string Human = "Human";
    public const string Rivetsuit = "Rivetsuit";
    public const string Knight = "Knight";
    public const string Ninja = "Ninja";
    public const string Rabbit = "Rabbit";
    public const string Robot = "Robot";
    public const string Skeleton = "Skeleton";
    public const string Vamprie = "Vamprie";
    public const string Mossmonk = "Mossmonk";
    public const string Zombie = "Zombie";
    public const string Reaper = "Reaper";
}
