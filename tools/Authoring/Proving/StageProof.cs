namespace Tombfoolery.Authoring;

/// <summary>
/// Shows by playing that a stage can be won by ordinary hands, that it kills, and that it cannot be won without thinking.
/// </summary>
internal sealed class StageProof(StageBench bench, StageId id, List<string>? trace)
{
    private const int HumanRuns = 20;
    private const float MaxSeconds = 20;

    private static readonly (string Name, Script Script)[] MindlessWays =
    [
        .. from direction in new[] { Key.Left, Key.Right }
           from period in new[] { 0, 0.25f, 0.5f, 0.75f }
           let hopping = period > 0 ? FormattableString.Invariant($" while hopping every {period} s") : ""
           select ($"holding {direction.ToString().ToLowerInvariant()}{hopping}", Script.Mindless(direction, period)),
    ];

    private readonly List<string> _failures = [];

    /// <summary>The stage's line of the report, and whether it is proved.</summary>
    public (bool IsProved, string Report) Run()
    {
        List<string> results = [];
        try
        {
            List<StageForm> forms = StageBench.Read(id) is { } file && bench.Open(id) != null ? StageForm.AllOf(file) : [];
            results.AddRange(forms.Select(Prove));
        }
        catch (ContentException mistake)
        {
            _failures.Add(mistake.Message);
        }

        _failures.AddRange(bench.TakeErrors());
        string verdict = _failures.Count == 0 ? "proved" : "FAILED";
        IEnumerable<string> details = (trace ?? []).Concat(_failures).Select(line => "\n    " + line);
        return (_failures.Count == 0, $"Stage {id,-4} {verdict}  {string.Join("; ", results)}{string.Concat(details)}");
    }

    private string Prove(StageForm form)
    {
        string label = form.Deaths > 0 ? $"after {form.Deaths} deaths: " : "";
        Attempt solution = Play(form, form.Solution, traceAs: label + "solution");
        string result = FormattableString.Invariant($"{label}{solution.Seconds:F1} s");
        if (solution.HasWon)
        {
            result += $", ±{Hands.Slack} frames {ProveHuman(form, label)}/{HumanRuns}";
        }
        else
        {
            _failures.Add($"{label}the solution {solution}");
        }

        Attempt blunder = Play(form, form.Blunder, traceAs: label + "blunder");
        result += FormattableString.Invariant($", blunder {StageBench.DieReason} at {blunder.Seconds:F1} s");
        if (!blunder.HasDied)
        {
            _failures.Add($"{label}the blunder {blunder}");
        }

        _failures.AddRange(MindlessWays.Where(way => Play(form, way.Script).HasWon).Select(way => $"{label}won by only {way.Name}"));
        return result;
    }

    // Every run must be won: a stage that a tenth of a second early or late can lose is not fair to a person.
    private int ProveHuman(StageForm form, string label)
    {
        List<string> losses = [];
        for (int seed = 1; seed <= HumanRuns; seed++)
        {
            if (Play(form, form.Solution, seed) is { HasWon: false } loss)
            {
                losses.Add($"{label}human run {seed} {loss}");
            }
        }

        _failures.AddRange(losses.Take(3));
        return HumanRuns - losses.Count;
    }

    private Attempt Play(StageForm form, Script script, int? handsSeed = null, string? traceAs = null)
    {
        // Each human run also has its own dice, so a stage in which chance decides life or death fails.
        bench.Open(id, form.Deaths, handsSeed ?? 0);
        var attempt = new Attempt(bench.Host, script, handsSeed);
        if (trace == null || traceAs == null)
        {
            return attempt.Play(MaxSeconds);
        }

        trace.Add(traceAs + ":");
        attempt.StepBegun += step =>
            trace.Add(FormattableString.Invariant($"  {attempt.Seconds,5:F2} s ({attempt.Position.X:F1}, {attempt.Position.Y:F1}) {step}"));
        trace.Add($"  {attempt.Play(MaxSeconds)}");
        return attempt;
    }
}
