using System.Text.Json.Nodes;

namespace Tombfoolery.Tests;

/// <summary>What the running app has written to <c>analytics.jsonl</c>.</summary>
internal static class Records
{
    public static List<JsonNode> All()
    {
        string path = Path.Combine(App.DataFolder, "analytics.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    public static List<string> Names(string kind = "event") =>
        [.. All().Where(record => (string?)record["kind"] == kind).Select(record => (string)record["name"]!)];

    /// <summary>The parameters, as compact JSON, of each record of this name.</summary>
    public static List<string> Parameters(string name) =>
        [.. All().Where(record => (string?)record["name"] == name).Select(record => record["params"]!.ToJsonString())];
}
