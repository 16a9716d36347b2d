namespace Grazewing.Game.Rendering;

/// <summary>
/// Picks the faces of a <see cref="CubeBatcher"/> that are in view and turned to the camera. The nearest boxes go first, so
/// that what they hide is never shaded.
/// </summary>
/// <param name="sight">From how far away a box can be seen, by the height of its top. Unseen, it still casts a shadow.</param>
sealed class BoxFacePicker(int maxBoxes, Func<float, float>? sight = null) : ITrianglePicker
{
    const int BOX_VERTICES = 24;

    static readonly int[] quad = IndexPatterns.Quads(1);

    /// <summary>A box's distance in the upper half and its number in the lower, so that they sort by distance.</summary>
    readonly int[] boxes = new int[maxBoxes];

    public void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector3> vertices, MeshChannel<int> picked)
    {
        Vector3 eye = viewpoint.Position, along = viewpoint.Forward;
        int count = 0;
        for (int box = 0; box < vertices.Length / BOX_VERTICES; box++)
        {
            (Vector3 min, Vector3 max) = Corners(vertices, box);
            Vector3 size = max - min;
            if (!viewpoint.Sees((min + max) / 2, size / 2))
                continue;

            float distance = Vector3.Distance(eye, Vector3.ClampNative(eye, min, max));
            if (!viewpoint.HasPerspective || sight is null || distance - Math.Max(size.X, size.Z) < sight(max.Y))
                boxes[count++] = (int)distance << 16 | box;
        }

        boxes.AsSpan(0, count).Sort();
        foreach (int entry in boxes.AsSpan(0, count))
        {
            int box = entry & 0xFFFF;
            (Vector3 min, Vector3 max) = Corners(vertices, box);
            ReadOnlySpan<bool> isFacing = viewpoint.HasPerspective
                ? [eye.Z > max.Z, eye.Z < min.Z, eye.X > max.X, eye.X < min.X, eye.Y > max.Y, eye.Y < min.Y]
                : [along.Z < 0, along.Z > 0, along.X < 0, along.X > 0, along.Y < 0, along.Y > 0];
            for (int face = 0; face < isFacing.Length; face++)
            {
                if (isFacing[face])
                    picked.AppendShape(quad, box * BOX_VERTICES + face * 4);
            }
        }
    }

    /// <summary>The first face begins at the highest corner, and the second one's third vertex is the lowest.</summary>
    static (Vector3 Min, Vector3 Max) Corners(ReadOnlySpan<Vector3> vertices, int box) =>
        (vertices[box * BOX_VERTICES + 6], vertices[box * BOX_VERTICES]);
}
