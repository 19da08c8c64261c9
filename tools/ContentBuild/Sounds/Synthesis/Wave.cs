namespace Tombfoolery.ContentBuild;

/// <summary>The raw material of a layer.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pluck,
    Noise,
    Grit,
}
