namespace Grazewing.Game.Rendering;

/// <summary>Leaves out the instances of a batch that are out of view, and draws the small ones with fewer triangles.</summary>
/// <param name="patterns">
/// The indices of one instance, from the coarsest up, each with the radius in pixels up to which it will do.
/// </param>
sealed class InstancePicker(int vertsNum, params (float Pixels, int[] Indices)[] patterns) : ITrianglePicker
{
    public void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector3> vertices, MeshChannel<int> picked, MeshChannel<PickedRun> runs)
    {
        for (int first = 0; first < vertices.Length; first += vertsNum)
        {
            Vector3 min = vertices[first], max = min;
            foreach (Vector3 vertex in vertices.Slice(first + 1, vertsNum - 1))
                (min, max) = (Vector3.MinNative(min, vertex), Vector3.MaxNative(max, vertex));

            (Vector3 center, Vector3 halfSize) = ((min + max) / 2, (max - min) / 2);
            if (!viewpoint.Sees(center, halfSize))
                continue;

            int level = 0;
            while (level < patterns.Length - 1 && halfSize.Length() > patterns[level].Pixels * viewpoint.PixelSizeAt(center))
                level++;
            picked.AppendShape(patterns[level].Indices, first);
        }
    }
}
