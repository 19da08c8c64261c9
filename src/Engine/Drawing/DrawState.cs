namespace Tombfoolery.Engine;

/// <summary>What a <see cref="Visual"/> inherits when it is drawn.</summary>
/// <param name="Matrix">From the visual's own space to screen pixels.</param>
/// <param name="Tint">The visual's colour, faded by the groups above it.</param>
/// <param name="UnitsPerPixel">The length of a design pixel here: 1 on a canvas, a fraction of a unit in the world.</param>
public readonly record struct DrawState(Matrix3x2 Matrix, Color Tint, float UnitsPerPixel);
