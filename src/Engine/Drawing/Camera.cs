namespace Tombfoolery.Engine;

/// <summary>A flat view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running camera of the highest priority, the newest among equals; it is the one that draws the world.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (Camera camera in Running)
            {
                if (camera.DrawsWorld && camera.Priority >= (best?.Priority ?? int.MinValue))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>Half the height of the view in world units. By default a design pixel of art is a design pixel of screen.</summary>
    public float HalfHeight { get; set; } = Screen.DesignSize.Y / 2 / Sprite.PixelsPerUnit;

    public Color BackgroundColor { get; set; } = Color.Black;

    public int Priority { get; set; }

    /// <summary>False for a camera that only serves canvases or an off-screen picture.</summary>
    public bool DrawsWorld { get; set; } = true;

    public Matrix3x2 ToScreen => Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation))
        * Matrix3x2.CreateScale(Screen.Size.Y / 2 / HalfHeight)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ToScreen);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : Transform.Position;

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
