using Microsoft.Xna.Framework;

namespace Tombfoolery.EmptyWindow;

/// <summary>The least that a MonoGame program can be: the yardstick for the game's start-up time and memory.</summary>
internal sealed class EmptyGame : Game
{
    private EmptyGame() => _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Teal);

    private static void Main()
    {
        using var game = new EmptyGame();
        game.Run();
    }
}
