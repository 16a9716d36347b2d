namespace Grazewing.Content;

/// <summary>Meshes of directions rather than places: their shaders draw them infinitely far away.</summary>
static class SkyMeshes
{
    const int Segments = 32;

    /// <summary>The belt of the sky through these elevations in degrees. Uv runs once around it, and up it.</summary>
    public static Mesh Band(float[] elevations)
    {
        var corners = new List<(Vector3, Vector2)>();
        for (int ring = 0; ring < elevations.Length - 1; ring++)
        {
            for (int segment = 0; segment < Segments; segment++)
            {
                foreach (Vector2 corner in Drawing.UnitQuad.Uv.Items)
                {
                    (float around, int level) = ((segment + corner.X) / Segments, ring + (int)corner.Y);
                    Quaternion turn = Rotations.FromAngles(-elevations[level], 360 * around, 0);
                    corners.Add((Vector3.UnitZ.Turned(turn), new Vector2(around, level / (elevations.Length - 1f))));
                }
            }
        }

        return Quads(corners);
    }

    /// <summary>Quads that are shrunk to points, for the shader to open. The second uv holds a brightness and a phase.</summary>
    public static Mesh Stars(int count)
    {
        var corners = new List<(Vector3, Vector2)>();
        var traits = new List<Vector2>();
        for (int star = 0; star < count; star++)
        {
            // They crowd towards the horizon, where one mostly looks.
            float elevation = float.RadiansToDegrees(MathF.Asin(0.06f + 0.94f * MathF.Pow(Noise.Hash(star, 0), 1.6f)));
            Vector3 direction = Vector3.UnitZ.Turned(Rotations.FromAngles(-elevation, 360 * Noise.Hash(star, 1), 0));
            foreach (Vector2 corner in Drawing.UnitQuad.Uv.Items)
            {
                corners.Add((direction, corner));
                traits.Add(new Vector2(MathF.Pow(Noise.Hash(star, 2), 4), Noise.Hash(star, 3)));
            }
        }

        Mesh mesh = Quads(corners);
        mesh.Uv2.Upload([.. traits]);
        mesh.Picker = new StarPicker();
        return mesh;
    }

    static Mesh Quads(List<(Vector3 Direction, Vector2 Uv)> corners)
    {
        var mesh = new Mesh();
        mesh.Vertices.Upload([.. corners.Select(corner => corner.Direction)]);
        mesh.Uv.Upload([.. corners.Select(corner => corner.Uv)]);
        Span<int> indices = mesh.Indices.Rewrite(corners.Count / 4 * 6);
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + Drawing.UnitQuad.Indices.Items[i % 6];
        return mesh;
    }
}
