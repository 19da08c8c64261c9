using System.Reflection;
using System.Runtime.Loader;

namespace Tombfoolery.Desktop;

/// <summary>
/// Runs code against its own copy of the game's assemblies, so that every static starts anew, as after a real restart.
/// The code may capture and return only values that do not belong to the game: numbers, texts, enumerations, lists of those.
/// </summary>
public static class FreshApp
{
    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new GameContext();
        Module module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        MethodBase method = module.ResolveMethod(body.Method.MetadataToken)!;
        object? closure = body.Target == null ? null : Copy(body.Target, method.DeclaringType!);
        return method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static object Copy(object closure, Type type)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in type.GetFields(Fields))
        {
            Type target = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
            field.SetValue(copy, closure.GetType().GetField(field.Name, Fields)!.GetValue(closure) switch
            {
                // The compiler caches lambdas in closures; the copy makes its own.
                null or Delegate => null,
                var value when target.IsInstanceOfType(value) => value,
                Enum value => Enum.Parse(target, value.ToString()),
                var value => Copy(value, target),
            });
        }

        return copy;
    }

    private sealed class GameContext() : AssemblyLoadContext("Fresh app")
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Tombfoolery", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
