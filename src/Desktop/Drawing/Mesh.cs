using System.Runtime.InteropServices;

namespace Tombfoolery.Desktop;

/// <summary>A frame as textured triangles, clipped here so that masks cost no draw calls. It is all that a back end has to draw.</summary>
internal sealed class Mesh
{
    // A quad gains at most one corner from each side of the clip, and as many again if it is not convex.
    private const int MaxCorners = 24;

    private readonly List<Batch> _batches = [];
    private MeshVertex[] _vertices = new MeshVertex[1024];
    private ITexture _texture = null!;
    private Vector2 _origin;
    private int _count;

    public Color Background { get; private set; }

    /// <summary>Three for each triangle; only those that <see cref="Batches"/> name belong to this frame.</summary>
    public MeshVertex[] Vertices => _vertices;

    /// <summary>One draw call each.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>What is added is cut to this. Like the positions added, it is in <see cref="Screen"/> pixels.</summary>
    public Rect Clip { get; set; }

    public void Begin(Color background, Vector2 origin, ITexture firstTexture)
    {
        (Background, _origin, _texture, _count) = (background, origin, firstTexture, 0);
        _batches.Clear();
    }

    /// <summary>Adds a polygon as a fan from its first corner. Without a texture it is flat colour, from the page in use.</summary>
    public void Add(ITexture? texture, params ReadOnlySpan<MeshVertex> corners)
    {
        if (IsInsideClip(corners))
        {
            AddFan(texture, corners);
            return;
        }

        Span<MeshVertex> first = stackalloc MeshVertex[MaxCorners];
        Span<MeshVertex> second = stackalloc MeshVertex[MaxCorners];
        Span<MeshVertex> left = Cut(corners, first, Vector2.UnitX, Clip.Min.X);
        left = Cut(left, second, Vector2.UnitY, Clip.Min.Y);
        left = Cut(left, first, -Vector2.UnitX, -Clip.Max.X);
        AddFan(texture, Cut(left, second, -Vector2.UnitY, -Clip.Max.Y));
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="limit"/> along <paramref name="inwards"/>.</summary>
    private static Span<MeshVertex> Cut(ReadOnlySpan<MeshVertex> corners, Span<MeshVertex> kept, Vector2 inwards, float limit)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            (MeshVertex from, MeshVertex to) = (corners[i], corners[(i + 1) % corners.Length]);
            float fromDepth = Vector2.Dot(from.Position, inwards) - limit;
            float toDepth = Vector2.Dot(to.Position, inwards) - limit;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                kept[count++] = MeshVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return kept[..count];
    }

    private bool IsInsideClip(ReadOnlySpan<MeshVertex> corners)
    {
        foreach (MeshVertex corner in corners)
        {
            if (!Clip.Contains(corner.Position))
            {
                return false;
            }
        }

        return true;
    }

    private void AddFan(ITexture? texture, ReadOnlySpan<MeshVertex> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            _texture = texture ?? _texture;
            AddTriangle(isFlat: texture == null, corners[0], corners[i - 1], corners[i]);
        }
    }

    private void AddTriangle(bool isFlat, params ReadOnlySpan<MeshVertex> corners)
    {
        if (_batches is [.., var last] && last.Texture == _texture)
        {
            _batches[^1] = last with { VertexCount = last.VertexCount + 3 };
        }
        else
        {
            _batches.Add(new Batch(_texture, _count, 3));
        }

        if (_count + 3 > _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        // Three different white texels, because Skia skips a triangle that covers no area of its texture.
        ReadOnlySpan<Vector2> white = [new(1, 1), new(3, 1), new(1, 3)];
        var textureSize = new Vector2(_texture.Width, _texture.Height);
        for (int i = 0; i < 3; i++)
        {
            Vector2 texel = isFlat ? white[i] : corners[i].Texel;
            _vertices[_count++] = new MeshVertex(corners[i].Position + _origin, texel / textureSize, corners[i].Color);
        }
    }

    public readonly record struct Batch(ITexture Texture, int FirstVertex, int VertexCount);
}
