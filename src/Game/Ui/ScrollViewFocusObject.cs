/*
 * Selects a panel and slides the whole content so that the panel's position meets the pivot's. A
 * finished drag picks the panel by position, while the arrows and MoveToTarget pick it by index;
 * both end in Snap, which starts the slide, switches the indicators and reports the selection. The
 * panels must be listed from left to right and move with the content.
 */
namespace VarnockGames;

/// <summary>A row of panels that snaps one of them onto a focus point, after a drag or by its arrows.</summary>
internal sealed class ScrollViewFocusObject : Component
{
    private const float SnapSeconds = 0.25f;

    internal Button btnNext = null!;
    internal Button btnPrev = null!;
    internal Transform content = null!;
    internal Transform pivotCenter = null!;
    internal float childWidth = 0;

    /// <summary>One indicator for each panel.</summary>
    internal List<SceneObject> buttons = [];
    internal List<Transform> childs = [];
    internal Action<Transform>? EventOnChangeSelected = null;
    internal Canvas? canvas = null;
    internal Transform selected = null!;
    internal int selectingIndex;

    private Tween? _snap;

    /// <summary>
    /// Scaled by the canvas so that it can be compared with the panels' positions.
    /// </summary>
    public float ChildWidth => childWidth * (canvas?.Transform.LocalScale.X ?? 1);

    public void OnEndDrag()
    {
        float focus = pivotCenter.Position.X;
        float offset = 0;
        selected = childs[0];
        // Goes on while the focus is past a panel's left edge, and stops once it is short of the
        // right edge. With panels 100 wide at 0, 100 and 200 and the focus at 130, the second is
        // chosen with an offset of 30. Past the last panel, the last one is kept and pulled back.
        for (int i = 0; i < childs.Count && focus > childs[i].Position.X - ChildWidth / 2; i++)
        {
            (selectingIndex, selected, offset) = (i, childs[i], focus - childs[i].Position.X);
            if (offset < ChildWidth / 2)
            {
                break;
            }
        }

        Snap(offset);
    }

    /// <summary>
    /// Needs a valid index and leaves the arrows as they are; Step refreshes them afterwards.
    /// </summary>
    public void MoveToTarget(int i)
    {
        (selectingIndex, selected) = (i, childs[i]);
        Snap(pivotCenter.Position.X - selected.Position.X);
    }

    public void SwitchButton()
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].SetActive(i == selectingIndex);
        }
    }

    public void OnChangeSelected() => EventOnChangeSelected?.Invoke(selected);

    public void CheckSwitchButton()
    {
        btnNext.Owner.SetActive(selectingIndex < childs.Count - 1);
        btnPrev.Owner.SetActive(selectingIndex > 0);
    }

    protected override void OnCreated()
    {
        CheckSwitchButton();
        btnNext.Clicked += () => Step(1);
        btnPrev.Clicked += () => Step(-1);
    }

    private void Step(int direction)
    {
        // A drag does not refresh the arrows, so one may still be showing at the end of the row.
        MoveToTarget(Math.Clamp(selectingIndex + direction, 0, childs.Count - 1));
        CheckSwitchButton();
    }

    private void Snap(float offset)
    {
        // The offset was measured from where the content is now, so an older slide must not go on
        // moving it.
        _snap?.Kill();
        _snap = content.MoveTo(content.Position + new Vector2(offset, 0), SnapSeconds);
        SwitchButton();
        // Raised as the slide starts, and also when the same panel is selected again.
        OnChangeSelected();
    }
}
