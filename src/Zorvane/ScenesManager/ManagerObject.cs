/*
 * Runs the input shield and the scene fades as one state machine. ShieldOn and ShieldOff switch
 * between SHIELD_OFF and SHIELD_ON; FadeOutScene leads through SHIELD_FADE_OUT to SCENE_LOADING,
 * and FadeInScene through SHIELD_FADE_IN back to SHIELD_OFF. Both fades then hand over to Manager,
 * which the back key also asks for the top screen.
 */
namespace Zorvane.ScenesManager;

/// <summary>The scene stack's persistent companion: its input shield, its fade, its cameras and the back key.</summary>
public sealed class ManagerObject : Component
{
    internal Image m_Shield = null!;
    internal SceneTransitionShield sceneTransitionShield = null!;
    internal Color m_ShieldColor = Color.Black;
    internal SceneObject? m_BgCamera;
    internal Camera m_UiCamera = null!;
    internal int _layerSortOrderAddedEachCanvas = 10;
    internal bool createPersistentEventSystem = true;

    private bool m_ShieldActive;
    private State m_State;

    public enum State
    {
        SHIELD_OFF,
        SHIELD_ON,
        SHIELD_FADE_IN,
        SHIELD_FADE_OUT,
        SCENE_LOADING,
    }

    /// <summary>While the input shield is up, no control can be reached and the back key is ignored.</summary>
    public bool ShieldActive
    {
        get => m_ShieldActive;
        set
        {
            m_ShieldActive = value;
            m_Shield.Owner.SetActive(value);
        }
    }

    public SceneObject? BgCamera { get => m_BgCamera; set => m_BgCamera = value; }

    public Camera UICamera => m_UiCamera;

    public int LayerSortOrderAddedEachCanvas => _layerSortOrderAddedEachCanvas;

    public State GetState() => m_State;

    public void ShieldOn()
    {
        // Acts only from SHIELD_OFF, so a call during a fade or a load cannot overwrite the state
        // that sequence is in.
        if (m_State == State.SHIELD_OFF)
        {
            (m_State, ShieldActive) = (State.SHIELD_ON, true);
        }
    }

    public void ShieldOff()
    {
        // During a fade or a load this does nothing, so a caller cannot lower the shield in the
        // middle of one.
        if (m_State == State.SHIELD_ON)
        {
            (m_State, ShieldActive) = (State.SHIELD_OFF, false);
        }
    }

    public void FadeOutScene() => Fade(State.SHIELD_FADE_OUT, sceneTransitionShield.Show, OnFadedOut);

    public void FadeInScene() => Fade(State.SHIELD_FADE_IN, sceneTransitionShield.Hide, OnFadedIn);

    public void OnFadedOut()
    {
        // Set before Manager is called, so GetState already gives SCENE_LOADING to whatever runs
        // from there.
        m_State = State.SCENE_LOADING;
        Manager.OnFadedOut();
    }

    public void OnFadedIn()
    {
        if (IsAlive)
        {
            (m_State, ShieldActive) = (State.SHIELD_OFF, false);
            Manager.OnFadedIn();
        }
    }

    public void ToggleBackgroundCamera(bool active) => m_BgCamera?.SetActive(active);

    protected override void OnCreated()
    {
        Owner.MakePersistent();
        if (createPersistentEventSystem)
        {
            Resources.Require<Template>(Path.Combine(Manager.resourcePath, "PersistentEventSystem")).Instantiate().MakePersistent();
        }
    }

    protected override void OnFrame()
    {
        // A scene loaded behind the stack's back leaves a destroyed screen on top.
        if (Input.Game.WasPressed(Key.Back) && !ShieldActive && Manager.TopController() is { IsAlive: true } top)
        {
            top.OnKeyBack();
        }
    }

    private void Fade(State state, Action startFade, Action onFaded)
    {
        if (!IsAlive)
        {
            return;
        }

        // With no duration the callback runs before Fade returns: no timer, no tween, and the
        // shield is not raised here.
        if (Manager.SceneFadeDuration == 0)
        {
            onFaded();
            return;
        }

        ShieldActive = true;
        startFade();
        m_State = state;
        // The timer, not the tween's end, moves the state on; both last SceneFadeDuration in real
        // time.
        After(Wait.RealSeconds(Manager.SceneFadeDuration), onFaded);
    }
}
