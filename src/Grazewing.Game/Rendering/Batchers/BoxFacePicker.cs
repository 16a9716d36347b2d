using System.Runtime.InteropServices;

namespace Grazewing.Game.Rendering;

/// <summary>
/// Picks the faces of a <see cref="CubeBatcher"/> that are in view and turned to the camera. The nearest boxes go first, so
/// that what they hide is never shaded.
/// </summary>
/// <param name="sight">From how far away a box can be seen, by the height of its top. Unseen, it still casts a shadow.</param>
/// <param name="share">
/// While it gives a light, a camera's faces turned away from it go to the material's first pass and the others to the pass
/// it names, in runs for each share of the distance, so that the nearest still go first. Else the first pass draws them all.
/// </param>
sealed class BoxFacePicker(int maxBoxes, Func<float, float>? sight = null, IFaceShare? share = null) : ITrianglePicker
{
    const int BOX_VERTICES = 24;

    /// <summary>The most that a material of boxes has.</summary>
    const int Passes = 4;

    static readonly int[] quad = IndexPatterns.Quads(1);

    /// <summary>A box's distance in the upper half and its number in the lower, so that they sort by distance.</summary>
    readonly int[] boxes = new int[maxBoxes];

    /// <summary>The pass for the lit faces of each sorted box.</summary>
    readonly int[] litPasses = new int[maxBoxes];

    readonly List<PickedRun> shared = [];

    public void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector3> vertices, MeshChannel<int> picked, MeshChannel<PickedRun> runs)
    {
        Vector3 eye = viewpoint.Position;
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
        if (!viewpoint.HasPerspective || share?.Light is not { } towards)
        {
            Add(viewpoint, vertices, picked, 0, count, 0);
            if (viewpoint.HasPerspective)
                runs.Upload([new PickedRun(0, 0, picked.Count)]);
            return;
        }

        for (int i = 0; i < count; i++)
        {
            (Vector3 min, Vector3 max) = Corners(vertices, boxes[i] & 0xFFFF);
            litPasses[i] = share.LitPass(min, max);
        }

        shared.Clear();
        for (int start = 0; start < count;)
        {
            int end = start + 1;
            while (end < count && ShareOf(boxes[end]) == ShareOf(boxes[start]))
                end++;
            for (int pass = 0; pass < Passes; pass++)
            {
                int first = picked.Count;
                Add(viewpoint, vertices, picked, start, end, pass, towards);
                AddRun(pass, first, picked.Count - first);
            }

            start = end;
        }

        runs.Upload(CollectionsMarshal.AsSpan(shared));
    }

    /// <summary>The share of the distance that a sorted box falls in: each is about 40% longer than the one before.</summary>
    static int ShareOf(int entry)
    {
        ulong beyond = (ulong)(entry >> 16) + 4;
        return BitOperations.Log2(beyond * beyond);
    }

    /// <summary>Lengthens the last run if it has the same pass.</summary>
    void AddRun(int pass, int start, int count)
    {
        if (count == 0)
            return;
        if (shared.Count > 0 && shared[^1].Pass == pass)
            shared[^1] = shared[^1] with { Count = shared[^1].Count + count };
        else
            shared.Add(new PickedRun(pass, start, count));
    }

    /// <summary>The faces of these boxes that the camera sees, of those that this pass draws in this light.</summary>
    void Add(Viewpoint viewpoint, ReadOnlySpan<Vector3> vertices, MeshChannel<int> picked, int start, int end, int pass,
        Vector3? light = null)
    {
        Vector3 eye = viewpoint.Position, along = viewpoint.Forward;
        for (int i = start; i < end; i++)
        {
            if (light is not null && pass > 0 && litPasses[i] != pass)
                continue;
            int box = boxes[i] & 0xFFFF;
            (Vector3 min, Vector3 max) = Corners(vertices, box);
            ReadOnlySpan<bool> isFacing = viewpoint.HasPerspective
                ? [eye.Z > max.Z, eye.Z < min.Z, eye.X > max.X, eye.X < min.X, eye.Y > max.Y, eye.Y < min.Y]
                : [along.Z < 0, along.Z > 0, along.X < 0, along.X > 0, along.Y < 0, along.Y > 0];
            for (int face = 0; face < isFacing.Length; face++)
            {
                if (isFacing[face] && (light is not { } towards || IsLit(face, towards) == (pass > 0)))
                    picked.AppendShape(quad, box * BOX_VERTICES + face * 4);
            }
        }
    }

    /// <summary>Whether the face, numbered as <see cref="CubeBatcher"/> lays them, has the light on it.</summary>
    static bool IsLit(int face, Vector3 towards)
    {
        float along = face switch
        {
            < 2 => towards.Z,
            < 4 => towards.X,
            _ => towards.Y,
        };
        return face % 2 == 0 ? along > 0 : along < 0;
    }

    /// <summary>The first face begins at the highest corner, and the second one's third vertex is the lowest.</summary>
    static (Vector3 Min, Vector3 Max) Corners(ReadOnlySpan<Vector3> vertices, int box) =>
        (vertices[box * BOX_VERTICES + 6], vertices[box * BOX_VERTICES]);
}
