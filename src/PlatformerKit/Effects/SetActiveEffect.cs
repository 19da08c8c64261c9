/*
 * Switches Target on or off by Show when played; stopping the effect does not undo it.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Shows or hides an object.</summary>
public sealed class SetActiveEffect : ReactionEffect
{
    [Authored]
    public SceneObject Target = null!;

    [Authored]
    public bool Show;

    protected override void OnPlay(Vector2 position, float intensity) => Target.SetActive(Show);
}
