/*
 * Turns a content file with a type and a template path into the record that CacheManager indexes
 * by type.
 */
namespace VarnockGames;

/// <summary>Says which template plays a kind of mini-game.</summary>
public sealed record ChallengeDataAsset(TypeChallenge TypeChallenge, Template Challage)
{
    internal static ChallengeDataAsset Read(YamlNode file)
    {
        file.AllowOnly("type", "template");
        YamlNode path = file["template"];
        // An unregistered path fails here, at load, with the nearest registered path suggested.
        return new ChallengeDataAsset(
            file["type"].AsEnum<TypeChallenge>(),
            Resources.Load<Template>(path.Text) ?? throw path.Unknown("template", path.Text, Resources.RegisteredPaths));
    }
}
