namespace VarnockGames;

/// <summary>A marker for an object that has to do with quests; the quests themselves need no manager.</summary>
internal sealed class QuestManager : Component;
