namespace VarnockGames;

/// <summary>Fades a list of elements in, one for each call.</summary>
internal sealed class UIGameCreditController : Component
{
    private const float FadeSeconds = 1;

    internal List<ElementData> elementsData = [];
    internal bool playOnCreate = true;

    private int currentElement;
    private bool isPlaying;

    public void TriggerPlay()
    {
        if (currentElement >= elementsData.Count || isPlaying)
        {
            return;
        }

        isPlaying = true;
        ElementData data = elementsData[currentElement];
        data.Element.TweenAlpha(data.TargetAlpha, FadeSeconds);
        if (data.TimeBeforeReset > 0)
        {
            float seconds = MathF.Round(data.TimeBeforeReset * 1000) / 1000;
            After(Wait.RealSeconds(seconds), () => data.Element.TweenAlpha(0, FadeSeconds).OnComplete(Advance));
        }
        else
        {
            Advance();
        }
    }

    private void Advance()
    {
        isPlaying = false;
        currentElement++;
    }

    /// <summary>An element fades out again after <paramref name="TimeBeforeReset"/> seconds; with 0 or less it stays.</summary>
    internal sealed record ElementData(CanvasGroup Element, float TargetAlpha = 1, float TimeBeforeReset = 0);
}
