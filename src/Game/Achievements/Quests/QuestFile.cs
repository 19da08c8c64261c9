/*
 * Turns a skin's quest node into the object that decides its unlocking. Read chooses the quest by
 * the node's kind, names to AllowOnly the keys which that kind uses, and passes the node's values
 * to the constructor; CounterId and Comparison handle the two values that need more than a plain
 * conversion.
 */
using static VarnockGames.Platformer.UnlockConditionInventory;

namespace VarnockGames;

/// <summary>Reads a skin's quest from its file.</summary>
internal static class QuestFile
{
    private enum Kind
    {
        Free,
        Stage,
        Counter,
        Item,
    }

    public static QuestUnlockBase Read(YamlNode file)
    {
        switch (file["kind"].AsEnum<Kind>())
        {
            case Kind.Stage:
                file.AllowOnly("kind", "stage");
                return new ReachLevelQuest(file["stage"].AsInt());
            case Kind.Counter:
                file.AllowOnly("kind", "counter", "value");
                return new UnlockConditionAchievement(CounterId(file["counter"]), file["value"].AsInt());
            case Kind.Item:
                file.AllowOnly("kind", "item", "is", "amount");
                return new UnlockConditionInventory(file["item"].Text, file["amount"].AsInt(), Comparison(file["is"]));
            default:
                file.AllowOnly("kind");
                return new DefaultSkinUnlock();
        }
    }

    private static string CounterId(YamlNode id) =>
        AchievementConst.All.Contains(id.Text) ? id.Text : throw id.Unknown("counter", id.Text, AchievementConst.All);

    /// <summary>
    /// Starts from no flags and ORs in each listed name, so Less with Equal gives 1 | 2 = 3.
    /// </summary>
    private static ComparisonType Comparison(YamlNode names) =>
        names.OneOrMany().Aggregate(default(ComparisonType), (all, name) => all | name.AsEnum<ComparisonType>());
}
