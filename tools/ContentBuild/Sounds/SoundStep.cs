/*
 * Renders the music and each effect to a WAV file, skipping those that GeneratedFile reports as up
 * to date. Run first loads the instruments, which both kinds of score need, then reads the scores
 * of the stale files one by one. Only after that does it build them in parallel, each through
 * Build, and wait for them all.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>Synthesises the music and the effects from their sources in the Sounds folder.</summary>
internal static class SoundStep
{
    public static void Run(string content)
    {
        string folder = Path.Combine(content, "Sounds");
        string instrumentsFile = Path.Combine(folder, "instruments.yaml");
        string effectsFile = Path.Combine(folder, "effects.yaml");
        string musicFile = Path.Combine(folder, "music.yaml");
        Dictionary<string, Instrument> instruments = InstrumentReader.ReadAll(YamlNode.Load(instrumentsFile));

        // Filled before any building starts, so a mistake that a reader throws ends the step with
        // no sound file replaced.
        var stale = new List<(string Path, Sound Sound)>();
        string musicPath = Path.Combine(folder, "Bgm", "BGM.wav");
        if (!GeneratedFile.IsUpToDate(musicPath, instrumentsFile, musicFile))
        {
            stale.Add((musicPath, MusicReader.Read(YamlNode.Load(musicFile), instruments)));
        }

        foreach ((YamlNode name, YamlNode effect) in YamlNode.Load(effectsFile).Entries)
        {
            string path = Path.Combine(folder, "Sfx", FileNameOf(name));
            // The effects share one source file, so it is checked for each of them, while the
            // music is checked against its own.
            if (!GeneratedFile.IsUpToDate(path, instrumentsFile, effectsFile))
            {
                stale.Add((path, EffectReader.Read(effect, instruments)));
            }
        }

        // Unlike Parallel.ForEach, awaiting hands back a mistake in a source as itself, unwrapped.
        Task.WhenAll(stale.Select(job => Task.Run(() => Build(job.Path, job.Sound)))).GetAwaiter().GetResult();
        if (stale.Count > 0)
        {
            Console.WriteLine($"Sounds: built {stale.Count}.");
        }
    }

    private static string FileNameOf(YamlNode name)
    {
        // The length test is needed because All is true for empty text. Barring separators and
        // dots keeps the path inside the Sfx folder.
        return name.Text.Length > 0 && name.Text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
            ? $"{name.Text}.wav"
            : throw name.Error("An effect's name has only letters, digits and underscores.");
    }

    private static void Build(string path, Sound sound)
    {
        float[] samples = Mixer.Render(sound);
        GeneratedFile.Replace(path, aside => WavFile.Write(aside, samples));
    }
}
