namespace Tombfoolery.ContentBuild;

/// <summary>One stroke of an instrument, with its times in seconds and its pitch in hertz.</summary>
internal readonly record struct Note(Instrument Instrument, double Start, double Length, double Pitch, double Level)
{
    /// <summary>The pitch of a stroke that names none, such as a drum's.</summary>
    public const double Unpitched = 440;
}
