namespace Tombfoolery.PlatformerKit;

/// <summary>All the loose particles of a scene, in one fixed pool: when it is full the oldest make way.</summary>
internal sealed class ParticleField : Visual
{
    private const int Capacity = 256;

    // Just in front of the characters.
    private const int Depth = 55;

    private static ParticleField? _current;

    private readonly Particle[] _particles = new Particle[Capacity];
    private int _next;
    private double _busyUntil;

    public ParticleField() => SortOrder = Depth;

    public static ParticleField Current => Exists(_current) ? _current : _current = SceneObject.Spawn<ParticleField>("Particles");

    public void Add(in Particle particle)
    {
        _particles[_next] = particle;
        _next = (_next + 1) % Capacity;
        _busyUntil = Math.Max(_busyUntil, particle.BornAt + particle.Lifetime);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        for (int i = 0; i < Capacity && Time.Now < _busyUntil; i++)
        {
            if (_particles[i] is { Sprite: { } sprite } particle && Time.Now < particle.BornAt + particle.Lifetime)
            {
                Matrix3x2 toScreen = Matrix3x2.CreateScale(state.UnitsPerPixel) * particle.Pose * state.Matrix;
                list.Sprite(sprite, sprite.Bounds, particle.Color, toScreen);
            }
        }
    }
}
