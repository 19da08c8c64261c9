/*
 * Chooses on its first frame between the shared input manager and the one serving the player id;
 * when there is none, the character's input is left alone.
 */
namespace VarnockGames.Platformer;

/// <summary>Gives a character the input manager that steers it.</summary>
internal sealed class InputLinker : Component
{
    [Authored]
    internal string _playerId = "";

    [Authored]
    internal Character _character = null!;

    [Authored]
    internal bool _useSingleInputManager = false;

    protected override void OnFirstFrame()
    {
        if ((_useSingleInputManager ? InputManager.Instance : InputManager.Serving(_playerId)) is { } input)
        {
            _character.TakeInputFrom(input);
        }
    }
}
