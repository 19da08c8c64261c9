namespace VarnockGames;

/// <summary>Keeps its active children evenly spaced around its middle, so that a hidden button leaves no gap.</summary>
internal sealed class CenteredRow(float spacing) : Component
{
    private int _shown;

    protected override void OnPostFrame()
    {
        IReadOnlyList<Transform> children = Transform.Children;
        int shown = 0;
        for (int i = 0; i < children.Count; i++)
        {
            shown += children[i].Owner.IsSwitchedOn ? 1 : 0;
        }

        if (shown == _shown)
        {
            return;
        }

        _shown = shown;
        float x = -spacing * (shown - 1) / 2;
        // In the layout's own left and right, so that a mirrored screen shows the row from the other end.
        foreach (UiBox child in children.OfType<UiBox>().Where(static child => child.Owner.IsSwitchedOn))
        {
            child.AnchoredPosition = child.AnchoredPosition with { X = x };
            x += spacing;
        }
    }
}
