namespace Tombfoolery.Engine;

/// <summary>The 32 named layers that objects lie on. A name gets its index when it is first asked for.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 1;
    public const int Ui = 2;

    private static readonly List<string> NameList = ["Default", "Ignore Raycast", "UI"];

    public static IReadOnlyList<string> Names => NameList;

    public static int Named(string name)
    {
        if (!NameList.Contains(name))
        {
            if (NameList.Count == 32)
            {
                throw new InvalidOperationException($"There is no room for the layer '{name}'.");
            }

            NameList.Add(name);
        }

        return NameList.IndexOf(name);
    }
}
