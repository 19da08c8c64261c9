namespace Tombfoolery.Services;

/// <summary>One of the tomb businesses that advertise in the game. Its name is a pun, so each language has its own.</summary>
internal sealed record Advert(string TextKey, string Picture, Color Color)
{
    public static readonly Advert[] All =
    [
        new("Ad_Bandages", "Art/Skins/Mummy#portrait", Color.Rgb(0x27578c)),
        new("Ad_Savings", "Art/Menu#urn-0", Palette.Dusk),
        new("Ad_Delivery", "Art/Stage#boulder", Palette.RedShade),
        new("Ad_Beds", "Art/Skins/Mummy#goal-idle-0", Palette.Night),
    ];

    private static int _next = Rng.Range(0, All.Length);

    public string NameKey => TextKey + "_Name";

    public string SloganKey => TextKey + "_Slogan";

    public string SmallPrintKey => TextKey + "_SmallPrint";

    /// <summary>The adverts take turns, so the same one never comes twice running.</summary>
    public static Advert Next() => All[_next++ % All.Length];
}
