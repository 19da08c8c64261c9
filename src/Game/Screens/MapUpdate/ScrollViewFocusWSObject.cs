namespace VarnockGames;

/// <summary>The strip of the world that holds the level map's groups. It is dragged sideways and snaps to the nearest one.</summary>
internal sealed class ScrollViewFocusWSObject : SceneSingleton<ScrollViewFocusWSObject>
{
    public const float DragPixelsPerUnit = 100;

    private const float SnapSeconds = 0.25f;
    private const float MoveSeconds = 1;
    private const float PeekSeconds = 2;

    /// <summary>In world units: from here on a group is as good as in place.</summary>
    private const float ArrivalDistance = 3;

    internal Button? btnNext;
    internal Button? btnPrev;
    internal bool allowMoveDrag;
    internal List<StagesGroupController> childObjects = [];
    internal int selectingIndex;
    internal Action<int>? onEndDrag;
    internal float maxXPos = 0;
    internal float minXPos;

    /// <summary>Up while the strip travels, so that a press cannot land on a gate that is only passing by.</summary>
    internal SceneObject _travelShield = null!;

    private Tween? _slide;

    public StagesGroupController? ObjectSelecting { get; private set; }

    private float X
    {
        get => Transform.Position.X;
        set => Transform.Position = Transform.Position with { X = value };
    }

    public void OnDrag(Vector2 pointerDelta)
    {
        if (allowMoveDrag)
        {
            _slide?.Kill();
            X = Math.Clamp(X + pointerDelta.X / DragPixelsPerUnit, minXPos, maxXPos);
        }
    }

    public void OnEndDrag()
    {
        if (childObjects.Count < 2)
        {
            return;
        }

        // The group nearest the middle of the view, whichever way the groups run.
        int nearest = 0;
        for (int i = 1; i < childObjects.Count; i++)
        {
            if (MathF.Abs(childObjects[i].Transform.Position.X) < MathF.Abs(childObjects[nearest].Transform.Position.X))
            {
                nearest = i;
            }
        }

        Select(nearest, SnapSeconds);
    }

    public void MoveToTarget(int targetId) => Select(Math.Clamp(targetId, 0, childObjects.Count - 1), MoveSeconds);

    public void MoveForward() => MoveToTarget(selectingIndex + 1);

    public void MoveBack() => MoveToTarget(selectingIndex - 1);

    public void PeekNextAndBack()
    {
        if (selectingIndex < childObjects.Count - 1)
        {
            MoveForward();
            After(Wait.RealSeconds(PeekSeconds), MoveBack);
        }
    }

    public void CheckSwitchButton()
    {
        btnNext?.Owner.SetActive(allowMoveDrag && selectingIndex < childObjects.Count - 1);
        btnPrev?.Owner.SetActive(allowMoveDrag && selectingIndex > 0);
    }

    private void Select(int index, float seconds)
    {
        selectingIndex = index;
        ObjectSelecting = childObjects[index];
        float goal = X - ObjectSelecting.Transform.Position.X;
        _slide?.Kill();
        _slide = Tweens.Between(Owner, X, goal, seconds, SlideTo);
        SlideTo(X);
        onEndDrag?.Invoke(ObjectSelecting.Index);
        CheckSwitchButton();

        void SlideTo(float x)
        {
            X = x;
            _travelShield.SetActive(MathF.Abs(goal - x) > ArrivalDistance);
        }
    }
}
