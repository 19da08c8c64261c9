/*
 * Keeps one darkness value and passes it to the overlay's alpha and to the registered lights.
 * SetDarkAmount only records a transition; OnFrame then advances it, and UpdateDarkAmount applies
 * each step. Other components reach the zone through GetInstance, which answers the one created
 * last while it exists. Lights register themselves and get the current value at once.
 */
using Zorvane.Utils;

namespace VarnockGames.Platformer;

/// <summary>The darkness over a whole stage, from 0 (none) to 1, and the lights that follow it.</summary>
internal sealed class DarkZone : Component
{
    private static DarkZone? _instance;

    [Authored]
    internal Visual _darknessRenderer = null!;

    [Authored]
    internal float _currentDarkAmount = 1;

    private readonly HashSet<CharacterLight> _characterLights = [];
    private float _beginDarkAmount;
    private float _targetDarkAmount;
    private float _transitionDuration;
    private float _transitionTimer;
    private Phase _phase;

    public enum Phase
    {
        Idle,
        Transition,
    }

    public float CurrentDarkAmount => _currentDarkAmount;

    public static DarkZone AddTo(SceneObject holder)
    {
        holder.Layer = DarknessOverlay.Layer;
        // The renderer is set in the initialiser because OnCreated already colours it.
        return holder.Add(new DarkZone { _darknessRenderer = holder.Add<DarknessOverlay>() });
    }

    /// <summary>
    /// Pass false where a stage without darkness is normal, as a carried light does; true logs an
    /// error, but the answer is still null.
    /// </summary>
    public static DarkZone? GetInstance(bool nullError)
    {
        if (Exists(_instance))
        {
            return _instance;
        }

        if (nullError)
        {
            Log.Error("No DarkZone instance found. Add a 'darkzone' object in this stage");
        }

        return null;
    }

    public void AddLightInDark(CharacterLight characterLight)
    {
        _characterLights.Add(characterLight);
        characterLight.SetDarkAmount(_currentDarkAmount);
    }

    /// <summary>
    /// Starts from the amount reached so far, so a call in the middle of a transition turns towards
    /// the new target without a jump.
    /// </summary>
    public void SetDarkAmount(float value, float transitionDuration)
    {
        (_beginDarkAmount, _targetDarkAmount) = (_currentDarkAmount, value);
        (_transitionDuration, _transitionTimer, _phase) = (transitionDuration, 0, Phase.Transition);
    }

    public void UpdateDarkAmount(float value)
    {
        _currentDarkAmount = value;
        _darknessRenderer.Color = _darknessRenderer.Color.SetAlpha(value);
        foreach (CharacterLight light in _characterLights)
        {
            light.SetDarkAmount(value);
        }
    }

    protected override void OnCreated()
    {
        _instance = this;
        UpdateDarkAmount(_currentDarkAmount);
    }

    protected override void OnFrame()
    {
        if (_phase != Phase.Transition)
        {
            return;
        }

        _transitionTimer += Time.Delta;
        // From 1 to 0 over 0.5 seconds, 0.125 seconds in gives a share of 0.25 and an amount of
        // 0.75. A duration of 0 fails this test, so it goes straight to the target and is never
        // divided by.
        if (_transitionDuration > _transitionTimer)
        {
            UpdateDarkAmount(float.Lerp(_beginDarkAmount, _targetDarkAmount, _transitionTimer / _transitionDuration));
        }
        else
        {
            UpdateDarkAmount(_targetDarkAmount);
            _phase = Phase.Idle;
        }
    }
}
