namespace Tombfoolery.Services;

/// <summary>An advert's slogan. A click leads nowhere outside the game: it turns the slogan over to its small print, and back.</summary>
internal sealed class AdPitch(Label slogan, Label smallPrint) : Component
{
    public event Action? Clicked;

    public void TurnOver()
    {
        bool wasSlogan = slogan.Enabled;
        (slogan.Enabled, smallPrint.Enabled) = (!wasSlogan, wasSlogan);
        Transform shown = (wasSlogan ? smallPrint : slogan).Transform;
        shown.LocalScale = new Vector2(1, 0.2f);
        shown.ScaleTo(Vector2.One, 0.2f).WithEase(Ease.OutBack).InRealTime();
        HouseAds.PlaySound("Pop");
        Clicked?.Invoke();
    }

    protected override void OnCreated() => smallPrint.Enabled = false;
}
