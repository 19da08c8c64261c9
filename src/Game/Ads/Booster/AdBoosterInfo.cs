namespace VarnockGames.AdmobRevenueBoost;

/// <summary>One remotely listed ad unit with its price for a thousand impressions. Its name is its identity.</summary>
internal readonly record struct AdBoosterInfo(string name, int adType, AdsNetwork network, string id, float eCPM)
{
    public AdType AdType => (AdType)adType;

    public bool Equals(AdBoosterInfo other) => name == other.name;

    public override int GetHashCode() => name?.GetHashCode(StringComparison.Ordinal) ?? 0;

    public override string ToString() => FormattableString.Invariant($"{name}_{AdType}_{network}_{eCPM}");
}
