using Zorvane.Firebase;

namespace VarnockGames.Utils;

/// <summary>Knows where in the content folder each kind of designer data lives.</summary>
public static class AssetLoadWrapper
{
    public const string STAGE_PATH = "Stages";
    public const string STAGE_TEMPLATE_NAME_FORMAT = "Stage {0}";
    public const string SKIN_PATH = "SODataSkin";
    public const string SKIN_UNLOCK_CONDITION_PATH = "SODataSkin/SkinUnlockConditions";
    public const string SKIN_DIE_ICON_PATH = "SODataSkin/DieIcons";

    private const string AlternativeStagePath = "Stage2";

    /// <summary>The stage's template, whose root is its <see cref="StageObjectManager"/>; null when there is no such stage.</summary>
    public static Template? LoadStage(int id)
    {
        string name = string.Format(CultureInfo.InvariantCulture, STAGE_TEMPLATE_NAME_FORMAT, id);
        StageFile? alternative = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.is_using_new_levels, false)
            ? Resources.Load<StageFile>($"{AlternativeStagePath}/{name}")
            : null;
        return (alternative ?? Resources.Load<StageFile>($"{STAGE_PATH}/{name}"))?.Template;
    }

    public static SkinDefinitionAsset? LoadSkin(string id) => Resources.Load<SkinDefinitionAsset>($"{SKIN_PATH}/{id}");

    public static QuestUnlockBase? LoadUnlockCondition(string skinId)
    {
        QuestUnlockBase? quest = Resources.Load<QuestUnlockBase>($"{SKIN_UNLOCK_CONDITION_PATH}/{skinId}");
        if (quest == null)
        {
            Log.Warning($"Load unlock condition {skinId} failed");
        }

        return quest;
    }

    /// <summary>An icon from a sheet of loose death icons; a skin's own are found through its definition.</summary>
    public static Sprite? LoadDieIcon(string skinId, string iconId) => Sprite.Find($"{SKIN_DIE_ICON_PATH}/{skinId}#{iconId}");
}
