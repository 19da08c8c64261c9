namespace Tombfoolery.ContentBuild;

/// <summary>The score of one sound file, and how to mix it.</summary>
/// <param name="Source">Where to point when the mix turns out faulty.</param>
/// <param name="Notes">Everything that is played.</param>
/// <param name="Peak">The level of the loudest sample, in decibels below full scale.</param>
/// <param name="Room">How much reverberation to add.</param>
/// <param name="Loop">The length in seconds of a sound that repeats, or null for one that plays once.</param>
internal sealed record Sound(YamlNode Source, IReadOnlyList<Note> Notes, double Peak, double Room, double? Loop);
