/*
 * Turns a line of space-separated steps into timed notes. Read walks the steps in order, gives
 * each sounding step a length that covers the holds after it, and yields one note for each name
 * joined by '+', with PitchOf supplying the frequency. Read is an iterator, so its errors surface
 * only while the notes are enumerated.
 */
using System.Text.RegularExpressions;

namespace Tombfoolery.ContentBuild;

/// <summary>Reads a line of steps such as "D4! . F#4 - A4+D5 x?", in the form that the top of music.yaml describes.</summary>
internal static partial class Notation
{
    private const string Rest = ".";
    private const string Hold = "-";

    public static int CountSteps(YamlNode line) => Split(line).Length;

    /// <summary>The notes of a line, with the first step at time zero and each lasting <paramref name="step"/> seconds.</summary>
    public static IEnumerable<Note> Read(YamlNode line, Instrument instrument, double step)
    {
        string[] steps = Split(line);
        for (int i = 0; i < steps.Length; i++)
        {
            // A hold that follows another hold passes, because the first of the run was already
            // checked against the step before it.
            if (steps[i] == Hold && (i == 0 || steps[i - 1] == Rest))
            {
                throw line.Error($"Step {i + 1} has no note to hold.");
            }

            if (steps[i] is Rest or Hold)
            {
                continue;
            }

            // "D4 - - ." gives D4 a length of 3 steps, and the loop then skips the two holds.
            int length = 1 + steps.Skip(i + 1).TakeWhile(next => next == Hold).Count();
            double level = steps[i][^1] switch
            {
                '!' => 1.25,
                '?' => 0.5,
                _ => 1,
            };
            foreach (string name in steps[i].TrimEnd('!', '?').Split('+'))
            {
                yield return new Note(instrument, i * step, length * step, PitchOf(name, line), level);
            }
        }
    }

    private static string[] Split(YamlNode line) => line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static double PitchOf(string name, YamlNode line)
    {
        if (name == "x")
        {
            return Note.Unpitched;
        }

        if (!NoteName().IsMatch(name))
        {
            throw line.Error($"'{name}' is not a note. Write one like D4, F#4 or Bb3, or x for a drum.");
        }

        // The pattern guarantees a second character, which is the octave digit when there is no
        // accidental.
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // The spaces stand for the black keys, so an index counts semitones above C, with A at 9.
        // Bb3 gives 11 - 9 - 1 - 12 = -11, about 233.1 Hz.
        int semitonesFromA4 = "C D EF G A B".IndexOf(name[0]) - 9 + accidental + (12 * (name[^1] - '4'));
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[1-8]$")]
    private static partial Regex NoteName();
}
