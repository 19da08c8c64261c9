namespace Tombfoolery.Engine;

/// <summary>Toggles of which only one is on; pressing that one leaves it on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _selected;

    internal void Select(Toggle toggle)
    {
        Toggle? previous = _selected;
        _selected = toggle;
        if (previous != null && previous != toggle)
        {
            previous.IsOn = false;
        }
    }
}
