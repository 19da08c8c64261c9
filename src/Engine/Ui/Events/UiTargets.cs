namespace Tombfoolery.Engine;

/// <summary>Everything on the canvases that takes input, back to front. It is refilled without allocating.</summary>
internal sealed class UiTargets
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiTarget> _targets = [];
    private readonly List<int> _blockers = [];

    public int Count => _targets.Count;

    public UiTarget this[int index] => _targets[index];

    public void Refill()
    {
        _canvases.Clear();
        _targets.Clear();
        _blockers.Clear();
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Canvas canvas = Canvas.All[i];
            int index = _canvases.Count;
            while (index > 0 && Depth(_canvases[index - 1]).CompareTo(Depth(canvas)) > 0)
            {
                index--;
            }

            _canvases.Insert(index, canvas);
        }

        foreach (Canvas canvas in _canvases)
        {
            bool isOnDemand = canvas.Owner.GetInParents<FocusOnDemand>() != null;
            var screen = new UiTarget(null, default, new Rect(Vector2.Zero, Screen.Size), null, isOnDemand);
            Collect(canvas.Owner, canvas.ToScreen, screen, isCanvasOwner: true);
        }

        static (bool, int) Depth(Canvas canvas) => (!canvas.IsInWorld, canvas.SortOrder);
    }

    /// <summary>The nearest target under a pixel, or an empty one.</summary>
    public UiTarget At(Vector2 pixel)
    {
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            if (_targets[i].Contains(pixel))
            {
                return _targets[i];
            }
        }

        return default;
    }

    /// <summary>The target takes the focus, is in view or can be scrolled there, and lies behind no blocking image.</summary>
    public bool IsReachable(int index)
    {
        UiTarget target = _targets[index];
        if (target.Control is not { Interactable: true, Focusable: true } || target.Scroller == null && !target.Area.Overlaps(target.Clip))
        {
            return false;
        }

        Vector2 middle = Vector2.Clamp(target.Area.Center, target.Clip.Min, target.Clip.Max);
        foreach (int blocker in _blockers)
        {
            if (blocker > index && _targets[blocker].Contains(middle))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Adds the targets of the object and of those below it, but for one with a canvas of its own below the canvas's,
    /// which is collected in its own place among the canvases.</summary>
    private void Collect(SceneObject thing, in Matrix3x2 toScreen, UiTarget context, bool isCanvasOwner = false)
    {
        if (!thing.IsActive || !thing.IsAlive)
        {
            return;
        }

        Control? control = null;
        (bool blocks, bool masks) = (false, false);
        List<Component> components = thing.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component is Canvas && !isCanvasOwner)
            {
                return;
            }

            if (!component.IsRunning)
            {
                continue;
            }

            // The sealed kinds first, each told by one look at the type; a scroll view is a control too.
            switch (component)
            {
                case ScrollView scroller:
                    (control, context) = (control ?? scroller, context with { Scroller = scroller });
                    break;
                case Image image:
                    blocks |= image.BlocksInput;
                    break;
                case Mask:
                    masks = true;
                    break;
                case FocusOnDemand:
                    context = context with { IsOnDemand = true };
                    break;
                case Control other:
                    control ??= other;
                    break;
            }
        }

        if (blocks || masks || control != null)
        {
            Rect area = thing.Box.Rect.Transformed(thing.Transform.ToWorld * toScreen);
            if (blocks)
            {
                _blockers.Add(_targets.Count);
                _targets.Add(context with { Area = area });
            }

            if (control != null)
            {
                _targets.Add(context with { Control = control, Area = area });
            }

            context = masks ? context with { Clip = context.Clip.Intersect(area) } : context;
        }

        List<Transform> children = thing.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i].Owner, toScreen, context);
        }
    }
}
