/*
 * Picks an object by the current language each time the component is enabled, and hides the
 * others. A language changed while it stays enabled shows only after the next enabling. Languages
 * without an object of their own, English among them, get the default one.
 */
namespace Zorvane.LocalizationTool;

/// <summary>Shows the one of six objects that was made for the current language.</summary>
public sealed class LanguageSwapActive : Component
{
    public required SceneObject defaultObject;
    public required SceneObject vietnameseObject;
    public required SceneObject chineseSimplifiedObject;
    public required SceneObject chineseTraditionalObject;
    public required SceneObject koreanObject;
    public required SceneObject japaneseObject;

    protected override void OnEnabled()
    {
        SceneObject chosen = LocalizationController.CurrentLanguage() switch
        {
            SupportedLanguage.vietnamese => vietnameseObject,
            SupportedLanguage.chinese_simplified => chineseSimplifiedObject,
            SupportedLanguage.chinese_traditional => chineseTraditionalObject,
            SupportedLanguage.korean => koreanObject,
            SupportedLanguage.japanese => japaneseObject,
            _ => defaultObject,
        };

        SceneObject[] all =
            [defaultObject, vietnameseObject, chineseSimplifiedObject, chineseTraditionalObject, koreanObject, japaneseObject];
        foreach (SceneObject version in all)
        {
            version.SetActive(false);
        }

        // Comes after the loop, so that an object assigned to several languages still ends up
        // active.
        chosen.SetActive(true);
    }
}
