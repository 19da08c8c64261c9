/*
 * Ties each scene name to the method that builds its objects, so that controllers can open a
 * screen by name alone. The names are the controllers' own constants, which keeps registration and
 * lookup on one spelling.
 */
namespace VarnockGames;

/// <summary>Registers the boot screen and the menus.</summary>
internal static class MenusSetup
{
    public static void Install()
    {
        Scenes.Register(MainController.MAIN_SCENE_NAME, MainLayout.Build);
        Scenes.Register(PolicyAgreementController.POLICYAGREEMENT_SCENE_NAME, PolicyAgreementLayout.Build);
        Scenes.Register(NoInternetPopupController.NOINTERNETPOPUP_SCENE_NAME, NoInternetPopupLayout.Build);
        Scenes.Register(HomeController.HOME_SCENE_NAME, HomeLayout.Build);
        Scenes.Register(SettingController.SETTING_SCENE_NAME, SettingLayout.Build);
        Scenes.Register(ComingSoonStageController.COMINGSOONSTAGE_SCENE_NAME, ComingSoonStageLayout.Build);
        Scenes.Register(RatePopupController.RATEPOPUP_SCENE_NAME, RatePopupLayout.Build);
    }
}
