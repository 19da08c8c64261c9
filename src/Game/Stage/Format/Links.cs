using System.Reflection;

namespace VarnockGames.Platformer;

/// <summary>Reads event links such as "floor", "floor.Slide 0 -3 0.2" and "spikes.Hide after 1.5".</summary>
internal static class Links
{
    private static readonly Dictionary<Type, MethodInfo[]> OperationsByType = [];

    public static Action Read(StageBuilder stage, YamlNode links)
    {
        Action all = static () => { };
        foreach (YamlNode link in links.OneOrMany())
        {
            all += link.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
            {
                [var call, .. var arguments, "after", var seconds] => Delayed(stage, link.ToFloat(seconds), ReadCall(stage, link, call, arguments)),
                [var call, .. var arguments] => ReadCall(stage, link, call, arguments),
                _ => throw link.Error("A link is empty."),
            };
        }

        return all;
    }

    private static Action Delayed(StageBuilder stage, float seconds, Action action) =>
        stage.Root.Add(new DelayCustomAction { _delayDuration = seconds, _onRunAction = action }).Run;

    private static Action ReadCall(StageBuilder stage, YamlNode link, string call, string[] words)
    {
        string[] path = call.Split('.', 2);
        Thing thing = stage.Find(link, path[0]);
        if (path is [_] or [_, "Go"] && words is [])
        {
            return thing.Go ?? throw link.Error($"'{thing.Name}' does nothing by itself: name an operation, such as '{thing.Name}.Hide'.");
        }

        var operations = thing.Parts.SelectMany(part => OperationsOf(part.GetType()), (Part, Method) => (Part, Method)).ToList();
        var named = operations.FindAll(operation => operation.Method.Name == path[^1]);
        if (named is [])
        {
            throw link.Unknown("operation", path[^1], operations.Select(operation => operation.Method.Name));
        }

        (Component? target, MethodInfo? method) = named.Find(operation => Takes(operation.Method, words.Length));
        if (method == null)
        {
            throw link.Error($"'{path[^1]}' takes ({string.Join(' ', named[0].Method.GetParameters().Select(parameter => parameter.Name))}).");
        }

        object?[] arguments =
            [.. method.GetParameters().Select((parameter, i) => i < words.Length ? ReadArgument(link, parameter, words[i]) : parameter.DefaultValue)];
        return () =>
        {
            if (target.IsAlive)
            {
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        };
    }

    private static bool Takes(MethodInfo method, int count) =>
        method.GetParameters() is var parameters && count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.IsOptional);

    private static object ReadArgument(YamlNode link, ParameterInfo parameter, string word) => parameter.ParameterType switch
    {
        var type when type == typeof(float) => link.ToFloat(word),
        var type when type == typeof(bool) => bool.TryParse(word, out bool value) ? value : throw link.Error($"Expected true or false, not '{word}'."),
        var type when type == typeof(AudioClip) => ValueReader.ReadClip(link, word),
        _ => word,
    };

    private static MethodInfo[] OperationsOf(Type type)
    {
        if (!OperationsByType.TryGetValue(type, out MethodInfo[]? operations))
        {
            OperationsByType[type] = operations = Array.FindAll(type.GetMethods(BindingFlags.Instance | BindingFlags.Public), IsOperation);
        }

        return operations;
    }

    private static bool IsOperation(MethodInfo method) =>
        method is { IsSpecialName: false, IsGenericMethod: false } && method.ReturnType == typeof(void) && method.DeclaringType != typeof(Component)
        && method.GetParameters().All(parameter => parameter.ParameterType is var type
            && (type == typeof(float) || type == typeof(bool) || type == typeof(string) || type == typeof(AudioClip)));
}
