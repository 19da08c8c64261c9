namespace VarnockGames;

/// <summary>Passes the drags on the <see cref="PointerHandler"/> of its object on as events.</summary>
internal sealed class EventOnEndDragControl : Component
{
    /// <summary>Told how far the pointer has moved.</summary>
    internal Action<Vector2>? EventOnDrag = null;

    [Authored]
    internal Action? EventOnEndDrag = null;

    private bool _isDragging;

    protected override void OnCreated()
    {
        PointerHandler pointer = Require<PointerHandler>();
        pointer.Dragged += OnDrag;
        pointer.Released += OnEndDrag;
    }

    private void OnDrag(Vector2 travel)
    {
        _isDragging |= travel != Vector2.Zero;
        if (_isDragging)
        {
            EventOnDrag?.Invoke(travel);
        }
    }

    private void OnEndDrag()
    {
        if (_isDragging)
        {
            _isDragging = false;
            EventOnEndDrag?.Invoke();
        }
    }
}
