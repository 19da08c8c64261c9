/*
 * A press flips a toggle without a group, but only turns on one with a group, whose Select then
 * turns the previous toggle off through IsOn, so that one raises ValueChanged too.
 */
namespace Tombfoolery.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetQuietly(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
        {
            Group?.Select(this);
        }
    }

    internal override void OnPress() => IsOn = Group != null || !IsOn;
}
