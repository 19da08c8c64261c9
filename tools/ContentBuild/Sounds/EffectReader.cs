/*
 * Turns an effect into a Sound for Mixer. Its notes can come from layers, read as an instrument of
 * its own and struck once at 0, and from phrases, which play the shared instruments.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>Reads one entry of effects.yaml into a score.</summary>
internal static class EffectReader
{
    // A layer of an effect has no note to take its length from.
    private const double DefaultLength = 0.25;

    public static Sound Read(YamlNode effect, IReadOnlyDictionary<string, Instrument> instruments)
    {
        effect.AllowOnly("peak", "room", "loop", "layers", "phrases");

        var notes = new List<Note>();
        if (effect.Find("layers") is YamlNode layers)
        {
            notes.Add(new Note(InstrumentReader.Read(layers), Start: 0, DefaultLength, Note.Unpitched, Level: 1));
        }

        foreach (YamlNode phrase in effect.Find("phrases")?.Items ?? [])
        {
            phrase.AllowOnly("play", "notes", "step", "at", "level");
            double start = phrase.Find("at")?.Number(0, 10) ?? 0;
            double level = phrase.Find("level")?.Number(0, 20) ?? 1;
            // Notation counts from the phrase's own beginning, so a note at 0.2 in a phrase at 1.5
            // starts at 1.7.
            notes.AddRange(Notation
                .Read(phrase["notes"], phrase["play"].Choose(instruments), phrase["step"].Number(0.005, 2))
                .Select(note => note with { Start = start + note.Start, Level = level * note.Level }));
        }

        // Without "loop" the length stays null, and Mixer trims the tail instead of wrapping it.
        return new Sound(
            effect,
            notes,
            effect["peak"].Number(-60, 0),
            effect.Find("room")?.Number(0, 1) ?? 0,
            effect.Find("loop")?.Number(0.1, 30));
    }
}
