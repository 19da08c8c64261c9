namespace VarnockGames;

/// <summary>Shows what a press would give: the stars up to the one under the pointer or the focus swell and glow.</summary>
internal sealed class StarPreview : Component
{
    private const float EaseRate = 0.3f;

    internal List<(Button Button, Image Glow)> _stars = [];

    protected override void OnFrame()
    {
        bool isLit = false;
        for (int i = _stars.Count - 1; i >= 0; i--)
        {
            (Button button, Image glow) = _stars[i];
            isLit |= EventSystem.IsFocusVisible ? button.HasFocus : button.IsHovered;
            float light = float.Lerp(glow.Color.A, isLit ? 1 : 0, EaseRate);
            glow.Color = Color.White.Faded(light);
            glow.Transform.LocalScale = new Vector2(0.85f + 0.2f * light);
        }
    }
}
