namespace Tombfoolery.Desktop;

/// <summary>Adds flat-coloured triangles to a mesh so that upright rectangles meet without seams and slanted edges are smooth.</summary>
internal static class Solids
{
    public static void Add(Mesh mesh, ReadOnlySpan<Vertex> vertices)
    {
        Span<MeshVertex> buffer = stackalloc MeshVertex[4];
        while (!vertices.IsEmpty)
        {
            // The draw list splits a quad into (a, b, c) and (a, c, d); its diagonal must not be taken for an edge.
            bool isQuad = vertices.Length >= 6 && vertices[3] == vertices[0] && vertices[4] == vertices[2];
            Span<MeshVertex> corners = buffer[..(isQuad ? 4 : 3)];
            for (int i = 0; i < corners.Length; i++)
            {
                Vertex vertex = vertices[i < 3 ? i : 5];
                corners[i] = new MeshVertex(vertex.Position, default, MeshVertex.Premultiplied(vertex.Color));
            }

            AddPolygon(mesh, corners);
            vertices = vertices[(isQuad ? 6 : 3)..];
        }
    }

    private static void AddPolygon(Mesh mesh, Span<MeshVertex> corners)
    {
        bool isOpaque = true;
        bool isUpright = true;
        for (int i = 0; i < corners.Length; i++)
        {
            isOpaque &= corners[i].Color.W >= 1;
            isUpright &= IsUpright(corners[i].Position, corners[(i + 1) % corners.Length].Position);
        }

        // Both treatments make neighbours overlap a little, which would show as a darker line through anything translucent.
        if (isUpright)
        {
            Snap(corners, isOpaque ? PixelGrid.Tolerance : 0);
        }
        else if (isOpaque)
        {
            AddFringe(mesh, corners);
        }

        mesh.Add(null, corners);
    }

    private static bool IsUpright(Vector2 from, Vector2 to) =>
        MathF.Min(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y)) < PixelGrid.Tolerance;

    private static void Snap(Span<MeshVertex> corners, float growth)
    {
        Vector2 middle = (corners[0].Position + corners[2].Position) / 2;
        foreach (ref MeshVertex corner in corners)
        {
            Vector2 outwards = Vector2.CopySign(new Vector2(growth), corner.Position - middle);
            corner = corner with { Position = PixelGrid.Snap(corner.Position + outwards) };
        }
    }

    /// <summary>Fades each edge out over one pixel.</summary>
    private static void AddFringe(Mesh mesh, ReadOnlySpan<MeshVertex> corners)
    {
        Vector2 first = corners[2].Position - corners[0].Position;
        Vector2 second = corners[^1].Position - corners[1].Position;
        float area = first.X * second.Y - first.Y * second.X;
        for (int i = 0; area != 0 && i < corners.Length; i++)
        {
            (MeshVertex from, MeshVertex to) = (corners[i], corners[(i + 1) % corners.Length]);
            Vector2 along = (to.Position - from.Position).Normalized();
            Vector2 outwards = new Vector2(along.Y, -along.X) * MathF.CopySign(1, area);
            mesh.Add(null, from, to, new(to.Position + outwards, default, default), new(from.Position + outwards, default, default));
        }
    }
}
