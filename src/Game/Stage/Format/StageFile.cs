namespace VarnockGames.Platformer;

/// <summary>A stage as it is written down; <c>docs/stages.md</c> describes the format.</summary>
internal sealed class StageFile
{
    public StageFile(YamlNode root)
    {
        root.AllowOnly("idea", "map", "things", "onStart", "decor", "solution", "blunder", "afterDeaths");
        Root = root;
        Idea = root["idea"].Text;
        Map = new StageMap(root["map"]);
        Template = new Template(Path.GetFileNameWithoutExtension(root.File), stage => new StageBuilder(this, stage).Build());
    }

    public YamlNode Root { get; }

    public string Idea { get; }

    public StageMap Map { get; }

    /// <summary>Instantiating it throws a <see cref="ContentException"/> for a mistake among the things.</summary>
    public Template Template { get; }

    public static StageFile Read(string file) => new(YamlNode.Load(file));
}
