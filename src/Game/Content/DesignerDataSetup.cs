/*
 * Connects the content files and skin screens to the engine, then sets up the objects that track
 * logins and play time. Install has to run before PlaceInFirstScene, which requires the Ninja skin
 * and so depends on the skin reader registered here.
 */
namespace VarnockGames;

/// <summary>Registers the designer data and the skin screens, and places what counts achievements for a whole run.</summary>
internal static class DesignerDataSetup
{
    public static void Install()
    {
        RegisterYaml(ThemeData.Read);
        RegisterYaml(ChallengeDataAsset.Read);
        RegisterYaml(SkinDefinitionAsset.Read);
        RegisterYaml(QuestFile.Read);
        RegisterYaml(RankDataAsset.Read);
        Scenes.Register(ShopController.SHOP_SCENE_NAME, ShopLayout.Build);
        Scenes.Register(SkinUnlockNotificationController.SKINUNLOCKNOTIFICATION_SCENE_NAME, SkinUnlockNotificationLayout.Build);
        App.Quitting += AchievementSaveManager.SaveIfLoaded;
    }

    public static void PlaceInFirstScene()
    {
        new SceneObject(nameof(DailyLogin)).Add<DailyLogin>();
        new SceneObject(nameof(PlayTimeTracker))
            .Add(new PlayTimeTracker { _ninjaSkinData = SkinDefinitionAsset.Require(CharacterSkinId.Ninja) });
    }

    /// <summary>
    /// T comes from the reader's return type, which lets each file kind be registered by its Read
    /// method alone.
    /// </summary>
    private static void RegisterYaml<T>(Func<YamlNode, T> read) where T : class =>
        Resources.RegisterFileKind(".yaml", file => read(YamlNode.Load(file)));
}
