using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>Shows one object while the toggle on its object is on and another while it is off, and sounds each change.</summary>
internal sealed class ToggleActiveObject : Component
{
    internal SceneObject onObject = null!;
    internal SceneObject offObject = null!;

    private Toggle? m_Toggle;
    private bool isInit;

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        m_Toggle = Get<Toggle>();
        if (m_Toggle != null)
        {
            OnToggle(m_Toggle.IsOn);
            m_Toggle.ValueChanged += OnToggle;
        }
    }

    public void OnToggle(bool value)
    {
        onObject.SetActive(value);
        offObject.SetActive(!value);
    }

    public void SetInteractable(bool active)
    {
        Init();
        m_Toggle?.Interactable = active;
    }

    public void PlayAudio(bool toggle) => AudioManager.Instance.PlayButtonTapSfx();

    protected override void OnCreated() => Init();

    protected override void OnFirstFrame() => m_Toggle?.ValueChanged += PlayAudio;
}
