using System.Runtime.InteropServices;

namespace Tombfoolery.Desktop;

/// <summary>A corner of a <see cref="Mesh"/>'s triangle.</summary>
/// <param name="Position">In window pixels from the bottom left.</param>
/// <param name="Texel">In fractions of the texture from its top left.</param>
/// <param name="Color">RGBA, premultiplied.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshVertex(Vector2 Position, Vector2 Texel, Vector4 Color)
{
    public static Vector4 Premultiplied(Color color) =>
        Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One) * Math.Clamp(color.A, 0, 1);

    public static MeshVertex Lerp(in MeshVertex from, in MeshVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Texel, to.Texel, t), Vector4.Lerp(from.Color, to.Color, t));
}
