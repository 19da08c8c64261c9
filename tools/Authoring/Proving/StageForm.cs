using VarnockGames;
using VarnockGames.Platformer;

namespace Tombfoolery.Authoring;

/// <summary>A stage as it is after some number of deaths, with the way to win it and a natural way to die in it.</summary>
internal sealed record StageForm(int Deaths, Script Solution, Script Blunder)
{
    /// <summary>The first form of the stage that is on the stage screen.</summary>
    public static StageForm Running => Read(0, GamePlatformerController.Instance!.Stage!.Require<StageSource>().File.Root);

    public static List<StageForm> AllOf(StageFile file)
    {
        List<StageForm> forms = [Read(0, file.Root)];
        foreach ((YamlNode deaths, YamlNode scripts) in file.Root.Find("afterDeaths")?.Entries ?? [])
        {
            scripts.AllowOnly("solution", "blunder");
            forms.Add(Read(deaths.AsInt(), scripts));
        }

        return forms;
    }

    private static StageForm Read(int deaths, YamlNode node) => new(deaths, Script.Read(node["solution"]), Script.Read(node["blunder"]));
}
