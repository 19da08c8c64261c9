namespace VarnockGames.AdmobRevenueBoost;

/// <summary>The booster's settings for one ad type, which is also its identity.</summary>
internal sealed class AdBoosterConfig
{
    public readonly AdType adType;

    /// <summary>The floor: only dearer units are loaded. It is 0 until the type has been activated.</summary>
    public float min_eCPM;

    /// <summary>The most units that one load cycle tries.</summary>
    public int numberAdLoad;

    public float eCPM_ratioIncrease;

    public AdBoosterConfig(AdType adType)
    {
        this.adType = adType;
        Init();
    }

    public void Init() => (min_eCPM, numberAdLoad, eCPM_ratioIncrease) = (0, 5, 1.1f);

    public override bool Equals(object? obj) => obj is AdBoosterConfig other && other.adType == adType;

    public override int GetHashCode() => (int)adType;

    public override string ToString() =>
        FormattableString.Invariant($"adType : {adType}, min_eCPM : {min_eCPM}, numberAdLoad : {numberAdLoad}");
}
