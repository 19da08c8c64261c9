namespace VarnockGames;

/// <summary>Lights as many stars as the slider's whole value.</summary>
internal sealed class RateSlider : Component
{
    internal List<SceneObject> stars = [];
    internal Slider m_Slider = null!;

    public void OnSliderChange(float value)
    {
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < (int)value);
        }
    }

    protected override void OnFirstFrame() => OnSliderChange(m_Slider.Value);
}
