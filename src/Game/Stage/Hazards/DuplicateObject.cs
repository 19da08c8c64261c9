namespace VarnockGames;

/// <summary>Makes a copy of an object with a flash. All duplicators together keep one copy at most.</summary>
internal sealed class DuplicateObject : Component
{
    private const float FlashDuration = 0.25f;

    private static readonly Color _colorClear = Color.White.Faded(0);
    private static SceneObject? _duplicateObject;

    /// <summary>The object that is copied, afresh from the template that it came from.</summary>
    [Authored]
    internal SceneObject? spawnTemplate = null;

    /// <summary>Where the copy appears; where the original is, unless set.</summary>
    [Authored]
    internal Transform? targetGenPosition = null;

    [Authored(IsLength = true)]
    internal Vector2 additionPosition = Vector2.Zero;

    [Authored]
    internal bool disableController = false;

    /// <summary>The layer of the copy; left empty, that of the original.</summary>
    [Authored]
    internal LayerMask layerMask = default;

    [Authored]
    internal SpriteRenderer? effect = null;

    private static Transform? LiveCopy => _duplicateObject is { IsAlive: true } ? _duplicateObject.Transform : null;

    public void Active()
    {
        if (LiveCopy != null)
        {
            return;
        }

        if (spawnTemplate?.Source is not { } source)
        {
            Log.Error($"The duplicator '{Name}' has no object that was made from a template to copy.");
            return;
        }

        _duplicateObject = source.Instantiate(prepare: copy => Prepare(copy, spawnTemplate));
        effect?.FadeTo(1, FlashDuration).OnComplete(() => effect.FadeTo(0, FlashDuration));
    }

    public new void Remove() => _duplicateObject?.Destroy();

    protected override void OnFirstFrame() => effect?.Color = _colorClear;

    protected override void OnFrame()
    {
        if (!disableController && spawnTemplate?.Transform is { } original && LiveCopy is { } copy
            && MathF.Abs(copy.Position.X - original.Position.X) < MathF.Abs(additionPosition.X))
        {
            copy.Position = copy.Position with { X = original.Position.X + additionPosition.X };
        }
    }

    private void Prepare(SceneObject copy, SceneObject original)
    {
        copy.Get<Character>()?.TakeInputFrom(original.Get<Character>()?.LinkedInput);
        if (disableController)
        {
            copy.Get<CharacterMotor>()?.Enabled = false;
        }

        int layer = GameUtils.LayerMaskToLayer(layerMask);
        copy.Layer = layer >= 0 ? layer : original.Layer;
        copy.Transform.Position = (targetGenPosition ?? original.Transform).Position + additionPosition;
    }
}
