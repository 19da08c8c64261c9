using Zorvane.SimpleAnimation;

namespace Zorvane.ScenesManager;

/// <summary>How an added screen, or its shield, comes and goes.</summary>
public class SceneAnimation : Component
{
    public SimpleAnimObject animObject = null!;
    public bool showInstantly;
    public bool hideInstantly;

    public virtual void Show(Action? onEndShow) => animObject.Show(onEndShow, showInstantly);

    public virtual void Hide(Action? onEndHide) => animObject.Hide(onEndHide, hideInstantly);
}
