/*
 * Ties two scene names and the urn template's path to the methods that build them, without calling
 * those methods here.
 */
namespace VarnockGames;

/// <summary>Registers the two maps and the mini-game.</summary>
internal static class MapsSetup
{
    public static void Install()
    {
        Scenes.Register(MapUpdateController.MAPUPDATE_SCENE_NAME, MapUpdateLayout.Build);
        Scenes.Register(MapLevelController.MAPLEVEL_SCENE_NAME, MapLevelLayout.Build);
        Resources.RegisterTemplate("MiniGames/Urn", UrnLayout.Build);
    }
}
