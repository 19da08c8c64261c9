namespace VarnockGames;

/// <summary>Makes its object spring up each time it is shown.</summary>
internal sealed class PopInWhenShown : Component
{
    private Tween? _growing;

    protected override void OnEnabled()
    {
        _growing?.Kill();
        Transform.LocalScale = new Vector2(0.75f);
        _growing = Transform.ScaleTo(Vector2.One, 0.26f).WithEase(Ease.OutBack).InRealTime();
    }
}
