namespace Zorvane.Utils.DebuggerTool;

/// <summary>Keeps its label at the value of the achievement counter that a field names.</summary>
internal sealed class CounterReadout(InputField counterId) : Component
{
    private int? _shown;

    protected override void OnFrame()
    {
        // Asking the store for the counter would create one for every half-typed name.
        int value = AchievementSaveManager.Instance.Data.progress.GetValueOrDefault(counterId.Text)?.Value ?? 0;
        if (value != _shown)
        {
            _shown = value;
            Require<Label>().Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
