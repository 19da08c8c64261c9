/*
 * Finds or creates the debug signal on a component's object and hands values and log data to it.
 * Both writers go through GetSignal, whose null outside the authoring tool cancels the call, so
 * callers need no check of their own.
 */
namespace Zorvane.Utils;

/// <summary>Lets any component write to its object's <see cref="DebugInfoSignal"/>. Outside the authoring tool it does nothing.</summary>
public static class DebugInfoSignalManager
{
    private static Dictionary<SceneObject, DebugInfoSignal>? _componentSignalPairs;

    public static Dictionary<SceneObject, DebugInfoSignal> ComponentSignalPairs => _componentSignalPairs ??= [];

    public static DebugInfoSignal? GetSignal(Component sender)
    {
        if (!App.IsAuthoringTool)
        {
            return null;
        }

        return ComponentSignalPairs.GetValueOrDefault(sender.Owner)
            ?? (ComponentSignalPairs[sender.Owner] = sender.Get<DebugInfoSignal>() ?? sender.Owner.Add<DebugInfoSignal>());
    }

    /// <summary>
    /// The value is formatted only when there is a signal, and a null value becomes an empty text.
    /// </summary>
    public static void SetDisplayValue(Component sender, string label, object? value) =>
        GetSignal(sender)?.SetDisplayValue(label, FormattableString.Invariant($"{value}"));

    public static void SetDisplayValue(Component sender, string label, string value) => GetSignal(sender)?.SetDisplayValue(label, value);

    public static void Log(Component sender, object? data) => GetSignal(sender)?.Log(data);
}
