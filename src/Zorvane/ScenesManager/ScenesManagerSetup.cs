/*
 * Registers builders under the paths and scene names by which the scene stack asks for them, so
 * Install has to run before the first such request. BuildCompanion assembles the ManagerObject by
 * hand and fills the internal fields that its methods rely on.
 */
using Zorvane.Utils;

namespace Zorvane.ScenesManager;

/// <summary>Registers the scene stack's companion objects, the plain loading overlay and the template screens.</summary>
public static class ScenesManagerSetup
{
    public static void Install()
    {
        Resources.RegisterTemplate($"{Manager.resourcePath}/ManagerObject", BuildCompanion);
        Resources.RegisterTemplate($"{Manager.resourcePath}/PersistentEventSystem", root => root.Add<EventSystem>());
        Resources.RegisterTemplate(LoadingAnywhere.defaultTemplatePath, LoadingScreenLayout.Build);
        Scenes.Register(TemplateController.TEMPLATE_SCENE_NAME, root =>
            Canvas.Create(root.Add<TemplateController>().Owner).Owner.AddBackdrop(Palette.Night));
        Scenes.Register(PopupTemplateController.POPUPTEMPLATE_SCENE_NAME, root =>
            Canvas.Create(root.Add<PopupTemplateController>().Owner).Owner.AddPanel(0, 0, 440, 360));
    }

    private static void BuildCompanion(SceneObject root)
    {
        ManagerObject companion = root.Add<ManagerObject>();
        companion.m_BgCamera = root.AddChild("BgCamera").Add(new Camera { BackgroundColor = Palette.NearBlack, Priority = -1 }).Owner;
        companion.m_UiCamera = root.AddChild("UiCamera").Add(new Camera { DrawsWorld = false });

        companion.m_Shield = Canvas.Create(root, SortOrders.InputShield).Owner.AddBackdrop(Color.Clear);
        // The shield starts down, which matches State.SHIELD_OFF, the first value of the enum and
        // so the initial state.
        companion.m_Shield.Owner.SetActive(false);

        SceneObject fade = Canvas.Create(root, SortOrders.Fade).Owner.AddFill("Fade").Add<Image>().Owner;
        companion.sceneTransitionShield = fade.Add<SceneTransitionShield>();
        // Switched off only after its component is in place; SceneTransitionShield.Show switches
        // it on again.
        fade.SetActive(false);
    }
}
