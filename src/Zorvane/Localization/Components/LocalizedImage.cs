namespace Zorvane.LocalizationTool;

/// <summary>Shows a picture's Vietnamese or English version at its own size; other languages keep the authored one.</summary>
public sealed class LocalizedImage : Component
{
    public Sprite? m_VietnameseSprite;
    public Sprite? m_EnglishSprite;
    public Image? m_Image;

    protected override void OnEnabled()
    {
        m_Image ??= Require<Image>();
        m_Image.Sprite = LocalizationController.CurrentLanguage() switch
        {
            SupportedLanguage.vietnamese => m_VietnameseSprite,
            SupportedLanguage.english => m_EnglishSprite,
            _ => m_Image.Sprite,
        };
        m_Image.SizeToSprite();
    }
}
