namespace Zorvane.Utils;

/// <summary>Named values and a short log about one object, for the authoring tool.</summary>
public sealed class DebugInfoSignal : Component
{
    internal int _maxEntries = 300;

    private readonly Dictionary<string, string> _displayValues = [];
    private string _loggedText = "";

    public IReadOnlyDictionary<string, string> DisplayValues => _displayValues;

    public string LoggedText => _loggedText;

    /// <summary>Set at every change; whoever shows the values clears it.</summary>
    public bool ShouldRepaint { get; set; }

    public void SetDisplayValue(string label, string value)
    {
        _displayValues[label] = value;
        ShouldRepaint = true;
    }

    public void Log(object? data) => Log(FormattableString.Invariant($"{data}"));

    public void Log(string message)
    {
        string entry = FormattableString.Invariant($"[{Time.LocalNow:HH:mm:ss}] {message}");
        string all = _loggedText.Length == 0 ? entry : $"{_loggedText}\n{entry}";
        _loggedText = string.Join('\n', all.Split('\n').TakeLast(_maxEntries));
        ShouldRepaint = true;
    }
}
