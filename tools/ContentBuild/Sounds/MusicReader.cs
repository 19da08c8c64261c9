/*
 * Reads the sections in the order that the form names them and lays their bars end to end as timed
 * notes. One instance serves one tune: _barsRead is the place reached so far, and ReadSection and
 * ReadBar add to _notes from there.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>Reads music.yaml into a looping score.</summary>
internal sealed class MusicReader
{
    private const int BeatsPerBar = 4;
    private const int SixteenthsPerBar = 16;

    // No player strikes twice with the same force, and a tune that does soon tires the ear.
    private const double Unevenness = 0.08;

    private readonly Noise _touch = new(seed: 1);
    private readonly List<Note> _notes = [];
    private readonly IReadOnlyDictionary<string, Instrument> _instruments;
    private readonly Dictionary<string, double> _levels = [];
    private readonly double _barLength;
    private readonly double _swing;
    private int _barsRead;

    private MusicReader(YamlNode music, IReadOnlyDictionary<string, Instrument> instruments)
    {
        _instruments = instruments;
        // A tempo of 120 gives 4 * 60 / 120 = 2 s.
        _barLength = BeatsPerBar * 60 / music["tempo"].Number(40, 240);
        _swing = music["swing"].Number(0, 0.5);
        foreach ((YamlNode player, YamlNode level) in music["band"].Entries)
        {
            _levels[player.Text] = Signal.Gain(level.Number(-120, 20));
        }
    }

    public static Sound Read(YamlNode music, IReadOnlyDictionary<string, Instrument> instruments)
    {
        music.AllowOnly("tempo", "swing", "peak", "room", "band", "form", "sections");

        var reader = new MusicReader(music, instruments);
        var sections = music["sections"].Entries.ToDictionary(entry => entry.Key.Text, entry => entry.Value);
        foreach (YamlNode name in music["form"].Items)
        {
            reader.ReadSection(name.Choose(sections));
        }

        // The length comes from the bars, not from the last note's end, so whatever rings on is
        // wrapped round by Mixer.
        double length = reader._barsRead > 0 ? reader._barsRead * reader._barLength : throw music["form"].Error("No bars.");
        return new Sound(music, reader._notes, music["peak"].Number(-60, 0), music["room"].Number(0, 1), length);
    }

    private void ReadSection(YamlNode section)
    {
        int barCount = section.Entries.Select(line => line.Value.Items.Count).DefaultIfEmpty().Max();
        foreach ((YamlNode player, YamlNode line) in section.Entries)
        {
            YamlNode[] bars = [.. line.Items];
            // The longest line sets the section's length, and shorter ones repeat: 2 bars fill 8
            // in four rounds, while 3 are refused.
            if (bars.Length == 0 || barCount % bars.Length != 0)
            {
                throw player.Error($"{bars.Length} bars cannot be repeated to fill a section of {barCount}.");
            }

            for (int i = 0; i < barCount; i++)
            {
                ReadBar(bars[i % bars.Length], player, (_barsRead + i) * _barLength);
            }
        }

        // Moves on only after the last player, since all of them start the section at the same
        // bar.
        _barsRead += barCount;
    }

    private void ReadBar(YamlNode bar, YamlNode player, double barStart)
    {
        int steps = Notation.CountSteps(bar);
        if (steps == 0 || SixteenthsPerBar % steps != 0)
        {
            throw bar.Error($"A bar has 1, 2, 4, 8 or 16 steps, not {steps}.");
        }

        double sixteenth = _barLength / SixteenthsPerBar;
        // A player needs both a level in the band and an instrument of the same name.
        double level = player.Choose(_levels);
        foreach (Note note in Notation.Read(bar, player.Choose(_instruments), _barLength / steps))
        {
            // Delays every second sixteenth: at tempo 120 a sixteenth is 0.125 s, so a swing of
            // 0.2 adds 0.025 s. Rounding absorbs the small errors of the division. Steps in bars
            // of 8 or fewer fall on even sixteenths and stay put.
            double lateness = double.IsOddInteger(Math.Round(note.Start / sixteenth)) ? _swing * sixteenth : 0;
            _notes.Add(note with
            {
                Start = barStart + note.Start + lateness,
                Level = level * note.Level * (1 + (Unevenness * _touch.Next())),
            });
        }
    }
}
