/*
 * Turns the text of event links into one Action that can be run later. Read splits each link into
 * words, ReadCall finds the named thing and its operation, and FindOperation searches the public
 * methods of the thing's parts by reflection. Names, argument counts and values are all checked
 * while reading, so a mistake in the file stops the build instead of showing up during play.
 */
using System.Reflection;

namespace VarnockGames.Platformer;

/// <summary>Reads event links such as "floor", "floor.Slide 0 -3 0.2" and "spikes.Hide after 1.5".</summary>
internal static class Links
{
    /// <summary>
    /// Does two jobs: it parses the words, and its keys decide in IsOperation which methods a link
    /// may call. A new type here therefore opens every otherwise fitting method that takes it.
    /// </summary>
    private static readonly Dictionary<Type, Func<YamlNode, string, object>> ArgumentReaders = new()
    {
        [typeof(float)] = static (link, word) => link.ToFloat(word),
        [typeof(string)] = static (_, word) => word,
        [typeof(AudioClip)] = ValueReader.ReadClip,
        [typeof(bool)] = static (link, word) =>
            bool.TryParse(word, out bool value) ? value : throw link.Error($"Expected true or false, not '{word}'."),
    };

    private static readonly Dictionary<Type, MethodInfo[]> OperationsByType = [];

    public static Action Read(StageBuilder stage, YamlNode links)
    {
        // Starts from an empty action so that the result can be run even when there are no links.
        Action all = static () => { };
        foreach (YamlNode link in links.OneOrMany())
        {
            // The case with "after" has to come first, since the one below it would take "after"
            // and the number as arguments. "spikes.Hide after 1.5" gives the call "spikes.Hide",
            // no arguments and 1.5 seconds.
            all += link.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
            {
                [var call, .. var arguments, "after", var seconds] =>
                    Delayed(stage, link.ToFloat(seconds), ReadCall(stage, link, call, arguments)),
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
        // Go is fetched at this moment, and handlers joined to it later are not part of the
        // delegate returned, so links must be read after the thing has been built.
        if (path is [_] or [_, "Go"] && words is [])
        {
            return thing.Go ?? throw link.Error($"'{thing.Name}' does nothing by itself: name an operation, such as '{thing.Name}.Hide'.");
        }

        (Component target, MethodInfo method) = FindOperation(thing, link, path[^1], words.Length);
        // Words fill the parameters from the left and defaults fill the rest. Takes has made sure
        // that the rest are optional, and IsOperation that each type has a reader.
        object?[] arguments = Array.ConvertAll(method.GetParameters(), parameter => parameter.Position < words.Length
            ? ArgumentReaders[parameter.ParameterType](link, words[parameter.Position])
            : parameter.DefaultValue);
        // The target can be gone by the time the event fires, in which case the link does nothing.
        return () =>
        {
            if (target.IsAlive)
            {
                // Lets an exception from the operation come through as itself, not inside a
                // TargetInvocationException.
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        };
    }

    private static (Component Part, MethodInfo Method) FindOperation(Thing thing, YamlNode link, string name, int argumentCount)
    {
        var operations = thing.Parts.SelectMany(part => OperationsOf(part.GetType()), (part, method) => (part, method)).ToList();
        var named = operations.FindAll(operation => operation.method.Name == name);
        if (named is [])
        {
            throw link.Unknown("operation", name, operations.Select(operation => operation.method.Name));
        }

        // Where several parts have a fitting method of this name, the first in the order of Parts
        // wins and the others are not called.
        int index = named.FindIndex(operation => Takes(operation.method.GetParameters(), argumentCount));
        IEnumerable<string?> expected = named[0].method.GetParameters().Select(parameter => parameter.Name);
        return index >= 0 ? named[index] : throw link.Error($"'{name}' takes ({string.Join(' ', expected)}).");
    }

    /// <summary>
    /// For a method with one required and one optional parameter, counts of 1 and 2 pass, while 0
    /// and 3 fail.
    /// </summary>
    private static bool Takes(ParameterInfo[] parameters, int count) =>
        count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.IsOptional);

    private static MethodInfo[] OperationsOf(Type type)
    {
        if (!OperationsByType.TryGetValue(type, out MethodInfo[]? operations))
        {
            OperationsByType[type] = operations = Array.FindAll(type.GetMethods(BindingFlags.Instance | BindingFlags.Public), IsOperation);
        }

        return operations;
    }

    /// <summary>
    /// IsSpecialName keeps out property setters, which are also public and void.
    /// </summary>
    private static bool IsOperation(MethodInfo method) =>
        method is { IsSpecialName: false, IsGenericMethod: false }
        && method.ReturnType == typeof(void)
        && method.DeclaringType != typeof(Component)
        && method.GetParameters().All(parameter => ArgumentReaders.ContainsKey(parameter.ParameterType));
}
