namespace Tombfoolery.ContentBuild;

/// <summary>Which side of its cutoff a filter lets through.</summary>
internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
