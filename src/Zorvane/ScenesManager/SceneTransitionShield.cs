/*
 * Tints one image between startColor and endColor, with Show switching the object on first and
 * Hide switching it off once its tween completes.
 */
namespace Zorvane.ScenesManager;

/// <summary>The full-screen image that fades in before a main screen is replaced, and out again afterwards.</summary>
public sealed class SceneTransitionShield : Component
{
    internal Color startColor = Color.Clear;
    internal Color endColor = Color.Black;

    private Image m_Image = null!;
    private bool initialized;
    private Tween? _fade;

    public void Init()
    {
        if (!initialized)
        {
            m_Image = Require<Image>();
            initialized = true;
        }
    }

    public void Show()
    {
        Owner.SetActive(true);
        Fade(startColor, endColor);
    }

    public void Hide() => Fade(endColor, startColor).OnComplete(OnFadeComplete);

    public void OnFadeComplete() => Owner.SetActive(false);

    protected override void OnCreated() => Init();

    private Tween Fade(Color from, Color to)
    {
        // Init does its work once, so a fade that comes before OnCreated still finds its image.
        Init();
        // Two live tweens would both write the image's colour.
        _fade?.Kill();
        m_Image.Color = from;
        return _fade = m_Image.TintTo(to, Manager.SceneFadeDuration).InRealTime();
    }
}
